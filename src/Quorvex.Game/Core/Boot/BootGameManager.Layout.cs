namespace Quorvex.Game.Core;

public sealed partial class BootGameManager
{
    private readonly Label txtVersion;
    private readonly Label txtLoading;
    private readonly Bar objFakeLoading;
    private readonly ClipPlayer animTxtLoading;
    private readonly Button btnPlay;
    private readonly Image objLoading1;
    private readonly Image objLoading2;

    public BootGameManager()
    {
        Loc.Language = Languages.Chosen.Column;
        Add(new Canvas(Layers.Scene))
            .With(
                Backdrop.Boot(),
                Hero(10, -420, -205, 300),
                Hero(14, 420, -205, 300),
                Hero(0, 0, -225, 290),
                new Image(Shapes.Fade).Colored(Theme.Ink).Band(Anchor.Bottom, 90, 180).Scaled(1, -1),
                Kit.Glow(Theme.Amber.WithAlpha(0.3f), 900).Scaled(1, 0.4f).At(0, 235),
                new Image("logo").Sized(660, 220).At(0, 240).With(Motion.Bob(4, 3)),
                Kit.Label(Theme.Title, 700, 48)
                    .At(Anchor.Bottom, 0, 84)
                    .Bind(out txtLoading)
                    .With(
                        Kit.Icon(Shapes.Sparkle, 44).Colored(Theme.Gold).At(-270, 0).Hidden().Bind(out objLoading1),
                        Kit.Icon(Shapes.Sparkle, 44).Colored(Theme.Gold).At(270, 0).Hidden().Bind(out objLoading2)
                    ),
                new Bar(Tone.Gold, 420, 14).At(Anchor.Bottom, 0, 38).Bind(out objFakeLoading),
                Kit.Text("Boot.Motto", Theme.Small, 380, 24)
                    .Colored(Theme.Muted)
                    .Aligned(Anchor.Left)
                    .At(Anchor.BottomLeft, 210, 24),
                Kit.Label(Theme.Small, 200, 24)
                    .Colored(Theme.Muted)
                    .Aligned(Anchor.Right)
                    .At(Anchor.BottomRight, -120, 24)
                    .Bind(out txtVersion),
                Kit.TapArea("Tap to play", InitGame).Bind(out btnPlay)
            );
        animTxtLoading = Add(
            new ClipPlayer(new Clip("Beckon", loop: true).Scale(txtLoading, (0, 1), (0.6f, 1.07f), (1.2f, 1)))
        );
        (btnPlay.Interactable, objFakeLoading.Level.Fill) = (false, 0);
    }

    private static FighterFigure Hero(int id, float x, float y, float height)
    {
        var figure = new FighterFigure(height, faceLeft: x > 0).At(x, y);
        figure.ShowHero(id, 2);
        return figure;
    }
}
