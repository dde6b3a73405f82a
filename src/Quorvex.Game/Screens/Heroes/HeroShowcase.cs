/*
 * Puts a ground light, an aura and a figure together and keeps the figure moving. Enter and
 * Celebrate both go through Rest, which brings the figure back to idle and restarts the Practise
 * routine. Tweens and waits run on unscaled time, so a changed game speed does not affect them.
 */
namespace Quorvex.Game.Screens;

/// <summary>A hero in the light and aura of its rank, with its feet at the node's position.</summary>
public sealed class HeroShowcase : Node
{
    private const float RigHeight = 60;

    /// <summary>
    /// Each strike is given its time before the next one starts; the whole drill takes 1.05
    /// seconds.
    /// </summary>
    private static readonly (string Clip, float Seconds)[] drill =
    [
        (AnimationIndex.ATK_COMBO_0, 0.3f),
        (AnimationIndex.ATK_COMBO_1, 0.33f),
        (AnimationIndex.ATK_COMBO_2, 0.42f),
    ];

    private readonly Image light;
    private readonly FxHero aura;

    public HeroShowcase(float height)
    {
        light = Add(Kit.Glow(Color.White, 0).Sized(height * 1.3f, height * 0.3f));
        // The aura is scaled from a rig 60 high: a height of 340 gives a scale of about 5.67,
        // centred 170 above the feet.
        aura = Add(new FxHero().Scaled(height / RigHeight).At(0, height / 2));
        heroUI = Add(new HeroUIManager(height));
    }

    public HeroUIManager heroUI { get; }

    public void ShowRank(ERank rank)
    {
        light.Color = Theme.Rank((int)rank).WithAlpha(0.6f);
        aura.OnShow(rank);
    }

    /// <summary>Steps in from one side, and from then on shows a few strikes every so often.</summary>
    public void Enter(float fromX)
    {
        // Ends an entrance still under way, which would otherwise go on moving the figure from its
        // old place.
        heroUI.KillTweens();
        (heroUI.X, heroUI.Alpha) = (fromX, 0);
        heroUI.MoveTo(Vector2.Zero, 0.25f).Eased(Ease.OutCubic).Unscaled();
        heroUI.FadeTo(1, 0.15f).Unscaled();
        Rest();
    }

    public void Celebrate()
    {
        // Rest must come first, as it may start the idle clip. Its fresh wait also leaves the
        // celebration at least four seconds before the next strike.
        Rest();
        heroUI.Figure.Celebrate();
    }

    private void Rest()
    {
        // Without this, each Enter or Celebrate would add another endless Practise loop, and their
        // strikes would cut into each other.
        StopRoutines();
        if (heroUI.Figure.Skeleton.CurrentClip != FighterFigure.IdleClip)
            heroUI.Figure.Skeleton.Play(FighterFigure.IdleClip, true);
        StartRoutine(Practise());
    }

    private IEnumerator<Wait> Practise()
    {
        while (true)
        {
            yield return Wait.RealSeconds(Rng.Cosmetic.Range(4f, 7f));
            foreach (var (clip, seconds) in drill)
            {
                heroUI.Figure.Skeleton.Play(clip, false);
                yield return Wait.RealSeconds(seconds);
            }
            heroUI.Figure.Skeleton.Play(FighterFigure.IdleClip, true);
        }
    }
}
