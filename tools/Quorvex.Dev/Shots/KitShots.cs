/*
 * Lays out the interface kit's controls in one window on an empty stage, to show their looks side
 * by side. Sheet builds the whole tree in a single expression, so position and nesting are read
 * straight from the calls; only the tabs and the bar need a variable, because they get their state
 * outside it. Nothing here is meant to be clicked: handlers are null or empty.
 */
namespace Quorvex.Dev;

/// <summary>The parts of the interface kit on one sheet.</summary>
internal sealed class KitShots : IShotSet
{
    public IEnumerable<Shot> Shots() => [new("sheet-kit", Sheet)];

    private static TestGame Sheet(Machine machine)
    {
        var game = TestGame.Empty(machine);
        // Set before the first control is built, because the kit is given text keys such as
        // Heroes.Gem and needs a language to turn them into words.
        Loc.Language = Languages.Chosen.Column;
        var tabs = Kit.Group(
            Kit.Tab("Heroes.Gem", 200, 52, null, "icons/gem"),
            Kit.Tab("Heroes.Coin", 200, 52, null, "icons/coin")
        );
        // Turned on after grouping, so one tab shows the chosen look and the other the plain one.
        tabs[0].IsOn = true;
        // The plain background goes in before the window, so that it lies behind it. In the button
        // row the widths add up to 200 + 220 + 200 + 280 = 900, and with three gaps of 12 to 936,
        // which fits the window's 1080.
        Stage
            .Add(new Canvas(0))
            .With(
                new Image(Art.Solid).Colored(Theme.Well).Stretched(),
                Kit.Window("Tournament.Title", 1080, 600, () => { })
                    .At(0, -15)
                    .With(
                        LayoutGroup.Row(8).With(tabs).At(-280, 210),
                        Kit.Inset(480, 130).At(-260, 90).With(Kit.Paragraph("Heroes.NotiValue", 440, 110)),
                        Kit.Shine(Theme.Gold, 380).At(290, 110),
                        Kit.Icon("store/chest-epic", 200).At(290, 110),
                        LayoutGroup
                            .Row(14)
                            .At(-250, -50)
                            .With(
                                new ItemCell(100).Show(Art.Get("icons/gem"), "x250", Theme.Sky),
                                new ItemCell(100)
                                    .Show(Art.Get("icons/stone-4"), "x3", Theme.Rank(6))
                                    .With(Kit.Sticker("x2")),
                                Kit.Tile("Other.Talents", "icons/talents", null).With(Kit.Badge()),
                                new RankBadge(90).Show(ERank.SS),
                                Kit.KeyCap("Space")
                            ),
                        new Bar(Tone.Green, 380, 28).At(280, -40).Bind(out var bar),
                        Kit.Shape(Shapes.Row, 400, 64)
                            .At(280, -110)
                            .With(new Image(Shapes.Highlight(Theme.Gold)).Stretched()),
                        LayoutGroup
                            .Row(12)
                            .At(0, -220)
                            .With(
                                Kit.Button("Common.Cancel", Tone.Violet, 200, 64, null),
                                Kit.Button("Common.Free", Tone.Blue, 220, 64, null, "icons/video"),
                                Kit.Button("Common.Claim", Tone.Green, 200, 64, null),
                                Kit.Button("Common.Play", Tone.Gold, 280, 84, null)
                            )
                    )
            );
        // Bind handed out the bar while the tree was built, so this line must follow it. 7 of 10
        // leaves both the filled and the empty part in view.
        bar.Show(7, 10);
        return game.Wait(0.5f);
    }
}
