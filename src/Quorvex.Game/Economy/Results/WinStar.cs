/*
 * Shows an empty star with its rule below, and lays a full star over it when that star is earned.
 * Earn sets the starting pose and queues three tweens with one shared delay; the end of the
 * scaling runs Land, which adds sound, punch and glints.
 */
namespace Quorvex.Game.Economy;

/// <summary>The socket of one of a win's stars. An earned star slams into it.</summary>
public sealed class WinStar : Node
{
    private readonly Node star;
    private readonly Particles glints;
    private readonly Label rule;

    public WinStar(string ruleKey, float size, float ruleY) =>
        this.With(
            Kit.Icon("icons/star-empty", size),
            new Node()
                .Hidden()
                .Bind(out star)
                .With(
                    Kit.Glow(Theme.Amber.WithAlpha(0.7f), size * 1.8f).With(Motion.Pulse(0.1f)),
                    Kit.Icon("icons/star", size)
                ),
            Kit.Glints(Theme.Gold, size * 0.7f).Bind(out glints),
            Kit.Paragraph(ruleKey, 166, 44, Theme.Small).At(0, ruleY).Bind(out rule)
        );

    public void Earn(bool isEarned, float delay)
    {
        (star.Active, rule.Alpha) = (isEarned, 0.45f);
        // An unearned star leaves here with its rule still at 0.45, since only Land raises it to
        // 1.
        if (!isEarned)
            return;
        (star.Scale, star.Alpha, star.Rotation) = (new Vector2(3), 0, 60);
        star.FadeTo(1, 0.12f).After(delay);
        star.RotateTo(0, 0.22f).After(delay);
        star.ScaleTo(1, 0.22f).Eased(Ease.InCubic).After(delay).Then(Land);
    }

    private void Land()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        rule.Alpha = 1;
        star.Punch(0.8f);
        glints.Play();
    }
}
