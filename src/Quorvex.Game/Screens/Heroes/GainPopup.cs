/*
 * Builds a full-screen button once, hidden, and reuses it for each bonus. The heading is fixed by
 * the constructor, while Show fills in the picture, texts and level and then makes the node
 * active. A click hides it again without destroying it, so Show can be called any number of times.
 */
namespace Quorvex.Game.Screens;

/// <summary>Covers its screen with a lasting bonus that the player has just gained, until the next click.</summary>
public sealed class GainPopup : Button
{
    private readonly Image icon;
    private readonly Label title;
    private readonly Label figure;
    private readonly Label info;
    /// <summary>
    /// Sits in the round green badge, which Show reaches as this label's parent; a node put between
    /// the two would break that.
    /// </summary>
    private readonly Label level;

    public GainPopup(string headingKey)
    {
        (Name, IsStill) = ("Continue", true);
        OnClick = () =>
        {
            AudioManager.PlaySound(MenuSoundIndex.CLICK);
            Active = false;
        };
        this.Stretched()
            .Hidden()
            .With(
                RewardKit.Stage(),
                Kit.Shine(Theme.Gold, 640).At(0, 80),
                Kit.Ribbon(headingKey, 600).At(0, 264).With(Motion.PopIn()),
                Kit.Shape(Shapes.Card(Theme.Amber), 210, 210)
                    .At(0, 80)
                    .With(
                        Motion.PopIn(0.05f),
                        Kit.Icon((Sprite?)null, 164).With(Motion.Bob(4)).Bind(out icon),
                        Kit.Shape(Shapes.Round(Tone.Green), 64, 64)
                            .At(Anchor.BottomRight, -8, 8)
                            .With(Kit.Label(Theme.Caption, 46, 36).At(0, 3).Bind(out level))
                    ),
                Kit.Label(Theme.Title, 900, 48).Colored(Theme.Gold).At(0, -76).Bind(out title),
                Kit.Label(Theme.Banner with { Size = 54 }, 900, 70)
                    .At(0, -142)
                    .With(Motion.PopIn(0.25f))
                    .Bind(out figure),
                Kit.Label(Theme.Body, 900, 32).At(0, -206).Bind(out info),
                RewardKit.TapHint().At(0, -290)
            );
    }

    /// <summary>
    /// Overwrites all the fields on each call, so nothing remains of the bonus before. Without
    /// newLevel the text is empty and the whole badge is hidden, not just its number.
    /// </summary>
    public void Show(Sprite picture, string name, string gain, string explanation = "", int? newLevel = null)
    {
        (icon.Sprite, title.Text, figure.Text, info.Text) = (picture, name, gain, explanation);
        (level.Text, level.Parent!.Active) = ($"{newLevel}", newLevel is not null);
        // Comes last, so the popup appears with its contents in place.
        Active = true;
    }
}
