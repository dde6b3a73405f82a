/*
 * Builds the booster shop's window once, in the constructor, and keeps the nodes whose content
 * changes. Icon, name, strength and description are created empty, because Setup fills them for
 * the booster on sale, and WalkIn writes the price onto the gem button. The buttons call OnVideo,
 * OnGem and OnBack.
 */
namespace Quorvex.Game.Screens;

public sealed partial class BuyBoosterDialog
{
    private readonly Image imgIcon;
    private readonly Label txtBoosterName;
    private readonly Label txtBoosterName2;
    private readonly Label txtBoosterDesc;
    private readonly KitButton btnGem;

    public BuyBoosterDialog()
    {
        this.With(
            Kit.Dim(),
            Kit.Window(null, 700, 420, OnBack)
                .With(
                    Kit.Shine(Theme.Gold, 360).At(-195, 40),
                    Kit.Icon((Sprite?)null, 190).At(-195, 40).With(Motion.Bob()).Bind(out imgIcon),
                    Kit.Label(Theme.Title, 370, 50).Colored(Theme.Gain).At(120, 112).Bind(out txtBoosterName2),
                    Kit.Inset(380, 130).At(120, 10).With(Kit.Paragraph(null, 346, 112).Bind(out txtBoosterDesc)),
                    Kit.Button("Common.Free", Tone.Blue, 260, 74, OnVideo, "icons/video").Named("Video").At(-140, -136),
                    Kit.Button(null, Tone.Gold, 260, 74, OnGem, "icons/gem")
                        .Named("Gems")
                        .At(140, -136)
                        .Bind(out btnGem),
                    Kit.Ribbon(null, 460).At(Anchor.Top, 0, -2).Bind(out var ribbon)
                )
        );
        Add(new DoubleClickGuard());
        // Kit.Ribbon makes its own label, so it is fetched from inside the ribbon. The name stands
        // there, while txtBoosterName2 holds the strength.
        txtBoosterName = ribbon.Find<Label>()!;
    }
}
