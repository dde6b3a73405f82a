/*
 * Builds the casino screen: the wheel in the middle, four ways to spin on the right, the featured
 * hero or the player's own on the left, and the menu bar on top. The constructor lays out the tree
 * once and binds the changing nodes to fields; the small factory methods at the end keep the rows
 * and the stat cells alike. Several nodes share a place, such as a button and its countdown, so
 * the code that updates the view has to show one and hide the other.
 */
namespace Quorvex.Game.Economy;

public sealed partial class CasinoView
{
    private const float ButtonWidth = 256;
    private const float ButtonHeight = 62;

    /// <summary>
    /// Pictures and amounts run in slot order: the same index in both arrays belongs to one slot.
    /// The sprites start as null, to be set once the prizes are known.
    /// </summary>
    private readonly Image[] RewardImages =
    [
        .. Enumerable.Range(0, PrizeWheel.Slots).Select(_ => Kit.Icon((Sprite?)null, 96).At(0, 18)),
    ];
    private readonly Label[] RewardTexts =
    [
        .. Enumerable.Range(0, PrizeWheel.Slots).Select(_ => Kit.Label(Theme.Heading, 88, 30).At(0, -40)),
    ];
    private readonly PrizeWheel wheel;
    /// <summary>
    /// Belongs to the top bar, which makes it; the constructor looks it up there.
    /// </summary>
    private readonly Node tfButtonBack;
    private readonly Label rtfTitle;
    /// <summary>
    /// The coin spin, despite the name; it calls FreeSpin.
    /// </summary>
    private readonly KitButton FreeButton;
    /// <summary>
    /// The daily free spin; it calls FreeSpin2 and shares its place with objFREE_WAIT.
    /// </summary>
    private readonly KitButton FreeButton2;
    private readonly KitButton AdsButton;
    private readonly KitButton GemButton;
    private readonly Node objFREE_WAIT;
    /// <summary>
    /// Lies in the same place as AdsButton and carries txtTimeCountdown.
    /// </summary>
    private readonly Node videoNotReaddy;
    private readonly Label txtTimerOneday;
    private readonly Label txtTimeCountdown;
    /// <summary>
    /// Sits on the video row and not on AdsButton, so hiding the button leaves it in view.
    /// </summary>
    private readonly Label txtRemaining;
    /// <summary>
    /// CheckFalquen shows either this panel or objHost, never both.
    /// </summary>
    private readonly Node objFalquen;
    private readonly Bar objGetFalquen;
    private readonly KitButton objBtnGetFalquen;
    private readonly HeroUIManager heroUI;
    private readonly RankBadge imgRank;
    private readonly Label txtNameHero;
    private readonly Label txtDmg;
    private readonly Label txtHP;
    private readonly Label txtKI;
    private readonly Label txtSpeed;
    private readonly Node objHost;
    private readonly FighterFigure hostFigure;

    /// <summary>
    /// The fields are readonly, and C# lets them be passed as out arguments only in a constructor,
    /// so the calls that bind them have to stay here.
    /// </summary>
    public CasinoView()
    {
        // Zip is lazy: the slot nodes come into being when the wheel reads the sequence. Reading
        // it twice would make new nodes around the same pictures and labels.
        var prizes = RewardImages.Zip(
            RewardTexts,
            (picture, amount) => new Node().With(picture, amount, Motion.PopIn(0.11f))
        );
        // Measured from their centres, the hero's panel spans x -622 to -298, the wheel -281 to
        // 289 and the window of spins 302 to 626, so widening one by much makes it overlap its
        // neighbour.
        this.With(
            new Image(Art.Solid).Colored(Theme.Ink.WithAlpha(0.3f)).Stretched(),
            new Node("Spin").With(
                new PrizeWheel(570, prizes).At(4, -50).With(Motion.PopIn(0.05f)).Bind(out wheel),
                Kit.Window(null, 324, 590)
                    .At(464, -36)
                    .With(Motion.PopIn(0.16f))
                    .With(
                        LayoutGroup
                            .Column(10)
                            .With(
                                Way("Casino.DailySpin")
                                    .With(
                                        Price("Menu.Free", Tone.Gold, FreeSpin2, "icons/casino")
                                            .Named("Free spin")
                                            .With(Motion.Pulse(0.02f))
                                            .Bind(out FreeButton2),
                                        Countdown(out txtTimerOneday).Bind(out objFREE_WAIT)
                                    ),
                                Way("Casino.CoinSpin")
                                    .With(
                                        Price(null, Tone.Green, FreeSpin, "icons/coin")
                                            .Named("Coin spin")
                                            .Bind(out FreeButton)
                                    ),
                                Way("Casino.VideoSpin")
                                    .With(
                                        Price("Gifts.Watch", Tone.Blue, AdsSpin, "icons/video")
                                            .Named("Video spin")
                                            .Bind(out AdsButton),
                                        Countdown(out txtTimeCountdown).Bind(out videoNotReaddy),
                                        Kit.Shape(Shapes.Pill(Theme.PanelDark), 52, 26)
                                            .At(Anchor.Right, -28, 12)
                                            .With(Kit.Label(Theme.Tag, 42, 20).Bind(out txtRemaining))
                                    ),
                                Way("Casino.TenPick")
                                    .With(
                                        Price(null, Tone.Violet, SpinByGem, "icons/gem")
                                            .Named("Ten-pick")
                                            .With(Kit.Sticker($"x{Picks}", 54))
                                            .Bind(out GemButton)
                                    )
                            )
                    )
            ),
            // With no hero left to win, the player's leader keeps the featured hero's place beside the wheel.
            new Node("Host")
                .At(-436, -41)
                .Hidden()
                .Bind(out objHost)
                .With(
                    Kit.Shine(Theme.Gold, 480).Faded(0.7f).At(0, 40),
                    Kit.Glow(Theme.Amber.WithAlpha(0.6f), 0).Sized(300, 70).At(0, -232),
                    new FighterFigure(265).At(0, -230).With(Motion.PopIn(0.2f)).Bind(out hostFigure)
                ),
            Kit.Shape(Shapes.Card(Theme.Amber), 324, 580)
                .At(-460, -41)
                .With(Motion.PopIn(0.2f))
                .Bind(out objFalquen)
                .With(
                    Kit.Shine(Theme.Gold, 440).At(0, 90),
                    Kit.Glow(Theme.Gold, 0).Sized(280, 60).At(0, -46),
                    new HeroUIManager(222).At(10, -46).With(Motion.PopIn(0.28f)).Bind(out heroUI),
                    Kit.Shape(Shapes.Face(Tone.Red), 290, 46)
                        .At(Anchor.Top, 0, 0)
                        .With(Kit.Text("Casino.Featured", Theme.Caption with { Size = 23 }, 250, 32).At(0, 2)),
                    Kit.Shape(Shapes.Row, 304, 216)
                        .At(Anchor.Bottom, 0, 118)
                        .With(
                            Kit.Label(Theme.Title with { Size = 34 }, 190, 40).At(14, 78).Bind(out txtNameHero),
                            new RankBadge(76).At(-112, 90).Bind(out imgRank),
                            LayoutGroup
                                .Grid(2, 8, 6)
                                .At(0, 16)
                                .With(
                                    Stat("icons/stat-damage", out txtDmg),
                                    Stat("icons/stat-hp", out txtHP),
                                    Stat("icons/stat-ki", out txtKI),
                                    Stat("icons/stat-speed", out txtSpeed)
                                ),
                            new Bar(Tone.Violet, 236, 36)
                                .At(18, -62)
                                .With(Kit.Icon("icons/ticket-spin", 62).At(Anchor.Left, -10, 2))
                                .Bind(out objGetFalquen),
                            Kit.Button("Casino.Unlock", Tone.Green, 270, 60, UnlockFalquen, "icons/ticket-spin")
                                .At(0, -62)
                                .With(Motion.Pulse(0.03f))
                                .Bind(out objBtnGetFalquen)
                        )
                ),
            new TopUIMenu(null, OnBack, showTickets: true)
                .Bind(out var bar)
                .With(
                    Kit.Text("Menu.Casino", Theme.Title with { Size = 34 }, 360, 44)
                        .Aligned(Anchor.Left)
                        .Pivoted(Anchor.Left)
                        .At(Anchor.Left, 0, 0)
                        .Bind(out rtfTitle)
                )
        );
        // The ticket icon, 62 wide and centred 10 outside the bar's left end, reaches 21 into the
        // bar (31 - 10), so the figure gives up 40 of its width. This has to follow the tree
        // above, which creates the bar.
        objGetFalquen.Figure.Size.X -= 40;
        // Found by name: renaming the bar's Back node would leave this null.
        tfButtonBack = bar.Child("Back")!;
    }

    /// <summary>
    /// The title fills y 27 to 53 and a button placed at -19 fills -50 to 12, so the two stay apart
    /// inside the height of 127. Four rows with gaps of 10 take 538 of the window's 590.
    /// </summary>
    private static Image Way(string titleKey) =>
        Kit.Inset(280, 127).With(Kit.Text(titleKey, Theme.Number, 256, 26).At(0, 40));

    /// <summary>
    /// The key is null for the coin spin and the ten-pick, whose labels are not fixed texts.
    /// </summary>
    private static KitButton Price(string? key, Tone tone, Action onClick, string icon) =>
        Kit.Button(key, tone, ButtonWidth, ButtonHeight, onClick, icon).At(0, -19);

    private static Image Countdown(out Label time) =>
        Kit.Shape(Shapes.Track, ButtonWidth - 8, ButtonHeight - 12)
            .At(0, -19)
            .With(
                Kit.Icon("icons/clock", 40).At(Anchor.Left, 34, 0),
                Kit.Label(Theme.Number, 168, 28).Colored(Theme.Muted).At(20, 0).Bind(out time)
            );

    /// <summary>
    /// Two cells of 136 and a gap of 8 take 280 of the 304-wide row; the caller gets the label to
    /// fill in later.
    /// </summary>
    private static Image Stat(string icon, out Label value) =>
        Kit.Inset(136, 34)
            .With(Kit.Icon(icon, 36).At(Anchor.Left, 20, 0), Kit.Label(Theme.Number, 86, 26).At(18, 0).Bind(out value));
}
