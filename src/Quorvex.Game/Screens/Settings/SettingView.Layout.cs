/*
 * Builds the settings window in one expression and keeps the nodes whose state changes later. From
 * top to bottom it holds four switches, the language row, a bar with coins, gems and two buttons,
 * and a footer with the full-screen key and the version. Entry gives switches and language row the
 * same look, Switch adds the on and off faces, and Purse makes an amount with its icon. Values
 * such as flag, amounts and version are left empty here.
 */
namespace Quorvex.Game.Screens;

public sealed partial class SettingView
{
    /// <summary>
    /// The four toggles are kept so their state can be set from outside the constructor; clicks go
    /// to the handlers passed to Switch.
    /// </summary>
    private readonly Toggle btnSound;
    private readonly Toggle btnMusic;
    private readonly Toggle btnVibrate;
    private readonly Toggle btnNotification;
    private readonly KitButton btnSocial;
    /// <summary>
    /// Flag and name of the current language, placed inside the language row. Both start empty.
    /// </summary>
    private readonly Image imgCountryCurrent;
    private readonly Label txtCountryCurrent;
    private readonly Label txtCoin;
    private readonly Label txtGem;
    private readonly Label txtVersion;

    /// <summary>
    /// Widths are matched by hand: two switches of 400 and a gap of 16 make 816, the width of the
    /// language row and of the bar below. Changing one means changing all three. The language row
    /// is a plain Button, as it opens a list and has no on or off state.
    /// </summary>
    public SettingView() =>
        this.With(
            Kit.Dim(),
            Kit.Window("Setting.Title", 900, 520, OnClose)
                .With(
                    LayoutGroup
                        .Grid(2, 16, 14)
                        .At(0, 108)
                        .With(
                            Switch("Setting.Sound", "icons/sound", OnSoundChange).Bind(out btnSound),
                            Switch("Setting.Music", "icons/music", OnMusicChange).Bind(out btnMusic),
                            Switch("Setting.Vibration", "icons/vibration", OnVibrateChange).Bind(out btnVibrate),
                            Switch("Setting.Notifications", "icons/notification", OnNotificationChange)
                                .Bind(out btnNotification)
                        ),
                    Entry(new Button(OnShowTableLang), "Setting.Language", "icons/language", 816)
                        .At(0, -36)
                        .With(
                            Kit.Inset(330, 58)
                                .At(Anchor.Right, -180, 3)
                                .With(
                                    Kit.Icon((Sprite?)null, 60).At(Anchor.Left, 44, 0).Bind(out imgCountryCurrent),
                                    Kit.Label(Theme.Heading, 180, 32).At(12, 0).Bind(out txtCountryCurrent),
                                    Kit.Icon("icons/arrow-right", 30).At(Anchor.Right, -26, 0)
                                )
                        ),
                    Kit.Inset(816, 92)
                        .At(0, -138)
                        .With(
                            Purse("icons/coin", out txtCoin).At(Anchor.Left, 44, 0),
                            Purse("icons/gem", out txtGem).At(Anchor.Left, 226, 0),
                            LayoutGroup
                                .Row(4)
                                .Pivoted(Anchor.Right)
                                .At(Anchor.Right, -16, 0)
                                .With(
                                    Kit.Button("Setting.Social", Tone.Violet, 220, 60, OnFB, "icons/social")
                                        .Bind(out btnSocial),
                                    Kit.Button("Setting.Store", Tone.Gold, 200, 60, OnShowIAP, "icons/store")
                                )
                        ),
                    Kit.KeyCap("F11").At(Anchor.BottomLeft, 84, 44),
                    Kit.Text("Setting.FullScreen", Theme.Small, 240, 24)
                        .Colored(Theme.Muted)
                        .Aligned(Anchor.Left)
                        .At(Anchor.BottomLeft, 238, 45),
                    Kit.Label(Theme.Small, 160, 24)
                        .Colored(Theme.Muted)
                        .Aligned(Anchor.Right)
                        .At(Anchor.BottomRight, -140, 45)
                        .Bind(out txtVersion)
                )
        );

    /// <summary>
    /// Returns the button it was given, in its own type, so Switch gets a Toggle back and can bind
    /// it. The key serves both as the node's name and as the key of the visible text.
    /// </summary>
    private static T Entry<T>(T button, string key, string icon, float width)
        where T : Button
    {
        // A Toggle already holds its on and off faces at this point. Without index 0 the row's
        // background would be drawn over them.
        button.Add(new Image(Shapes.Row).Stretched()).SiblingIndex = 0;
        return button
            .Named(key)
            .Sized(width, 82)
            .With(
                Kit.Icon(icon, 50).At(Anchor.Left, 46, 3),
                Kit.Text(key, Theme.Heading, 190, 34).Aligned(Anchor.Left).At(Anchor.Left, 180, 3)
            );
    }

    /// <summary>
    /// Makes both faces up front and lets the Toggle show the one that fits its state. The fixed
    /// width of 400 is what fits two in a row.
    /// </summary>
    private static Toggle Switch(string key, string icon, Action onClick)
    {
        // One face: a track with a round knob that carries a mark. The knob is 48 wide and sits 24
        // off the centre, so it reaches from the middle to 2 units past the end of the 92 wide
        // track.
        static Node Side(Color track, Tone knob, float x, string mark) =>
            Kit.Shape(Shapes.Pill(track), 92, 40)
                .At(Anchor.Right, -66, 3)
                .With(Kit.Shape(Shapes.Round(knob), 48, 48).At(x, 0).With(Kit.Icon(mark, 24).At(0, 2)));

        // On puts the knob to the right on green, off to the left on gray, so the state can be
        // read from position and mark as well as from color.
        var on = Side(Theme.Green.Darker(0.35f), Tone.Green, 24, "icons/check");
        var off = Side(Theme.Well, Tone.Gray, -24, "icons/close");
        // The order of the arguments counts: the on face comes first, then the off face.
        return Entry(new Toggle(on, off) { OnClick = onClick }, key, icon, 400);
    }

    /// <summary>
    /// The label is a child of the icon, so placing the icon moves both. It is 116 wide and
    /// centered 88 to the right, so its text starts 88 - 58 = 30 from the icon's center, just clear
    /// of the icon's half width of 24. Left alignment keeps that start fixed for short and long
    /// amounts.
    /// </summary>
    private static Image Purse(string icon, out Label amount) =>
        Kit.Icon(icon, 48).With(Kit.Label(Theme.Number, 116, 28).Aligned(Anchor.Left).At(88, 0).Bind(out amount));
}
