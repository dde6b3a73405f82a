/*
 * Builds the defeat screen: the result stage, a window with four shortcuts to grow stronger, the
 * home and retry buttons, and the guide that points at the upgrade shortcut. The constructor binds
 * the parts whose state changes to fields, and Show in the other half of the class sets them for
 * each defeat.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupLose
{
    /// <summary>
    /// Both the window and the button row rest here, and the Enter clip slides the window from 1200
    /// to this same value, so layout and animation end in one place.
    /// </summary>
    private const float PanelX = 312;

    private readonly ResultStage stage;
    private readonly Button rtfShop;
    /// <summary>
    /// Greyed below the talents level but still pressable, because OnTalents then explains what is
    /// missing.
    /// </summary>
    private readonly Button rtfTalent;
    private readonly Image noteUpgrade;
    private readonly Image noteSpin;
    private readonly KitButton btnReplay;
    private readonly TutorialView1 tutorialView;

    /// <summary>
    /// Arguments are evaluated from top to bottom, so rtfShop, panel and buttons must be bound
    /// before the clip and the guide step that use them; moving the guide above the window would
    /// hand it an unset button.
    /// </summary>
    public PopupLose() =>
        this.With(
            new ResultStage(isWin: false).Bind(out stage),
            Kit.Window("Result.GrowStronger", 580, 446)
                .At(PanelX, -6)
                .Bind(out var panel)
                .With(
                    LayoutGroup
                        .Grid(2, 18, 16)
                        .At(0, -16)
                        .With(
                            Shortcut("Result.Upgrade", "icons/heroes", Theme.Green, OnUpgrade)
                                .With(Kit.Badge().Bind(out noteUpgrade))
                                .Bind(out rtfShop),
                            Shortcut("Other.Talents", "icons/talents", Theme.Violet, OnTalents).Bind(out rtfTalent),
                            Shortcut("Menu.Casino", "icons/casino", Theme.Danger, OnSpine)
                                .With(Kit.Badge().Bind(out noteSpin)),
                            Shortcut("Menu.Convert", "icons/convert", Theme.Sky, OnConvert)
                        )
                ),
            LayoutGroup
                .Row(14)
                .At(PanelX, -292)
                .Bind(out var buttons)
                .With(
                    Kit.Button("Result.Home", Tone.Violet, 240, 76, OnHome, "icons/home"),
                    Kit.Button("Result.Retry", Tone.Gold, 320, 76, OnReplay, "icons/replay").Bind(out btnReplay)
                ),
            new TopUIMenu(),
            new ClipPlayer(
                new Clip("Enter")
                    .X(panel, (0, 1200), (0.45f, PanelX, Ease.OutBack))
                    .Y(buttons, (0.25f, -600), (0.6f, -292, Ease.OutBack))
            )
            {
                AutoPlay = true,
            },
            new TutorialView1(UpgradeGuideKey, new GuideStep(rtfShop, "Guide.UpgradeAfterDefeat", 0.8f)).Bind(
                out tutorialView
            )
        );

    /// <summary>
    /// The key serves twice, as the node's name and as the caption's text key.
    /// </summary>
    private static Button Shortcut(string key, string icon, Color color, Action onClick) =>
        new Button(onClick)
            .Named(key)
            .Sized(252, 164)
            .With(
                new Image(Shapes.Card(color)).Stretched(),
                Kit.Icon(icon, 112).At(0, 20),
                Kit.Text(key, Theme.Caption, 224, 34).At(0, -54)
            );
}
