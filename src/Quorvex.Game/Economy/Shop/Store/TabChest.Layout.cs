/*
 * Lays out one chest's tab: a poster with the chest and its contents, a free button or timer below
 * it, and a row of paid ways to open it. The constructor adds the key and gem ways itself, and a
 * derived tab can append more through AddWay. Kind supplies the art, colour, land and title, so
 * the same layout serves different chests.
 */
namespace Quorvex.Game.Economy;

public abstract partial class TabChest
{
    /// <summary>
    /// Shares its place with objTimer, at -156 against -154, so showing one calls for hiding the
    /// other.
    /// </summary>
    protected readonly KitButton objFree;
    protected readonly KitButton btnKey;
    private readonly KitButton btnGem;
    private readonly LayoutGroup ways;
    /// <summary>
    /// Every way is 500 / wayCount - 4 wide, so that the row with its gaps of 4 always fills 496:
    /// two ways get 246 each, three about 163. The count must include the key and gem ways and
    /// can't be zero.
    /// </summary>
    private readonly float wayWidth;
    private readonly Poster poster;
    private readonly ChestFigure skeletonGraphic;
    private readonly Image objTimer;
    private readonly Image objHasKey;
    private readonly Image objNokey;
    private readonly Label txtTimeSchedule;
    /// <summary>
    /// This is the caption on the key button itself, while txtKey2 sits in the pulsing pill on the
    /// poster.
    /// </summary>
    private readonly Label txtKey;
    private readonly Label txtKey2;
    private readonly Label txtOpenKey;
    private readonly Label txtOpen1;
    private readonly Label txtCoins;
    private readonly Label txtFragments;
    private readonly Label txtStones;

    /// <param name="wayCount">How many paid ways there are to open it.</param>
    protected TabChest(PopupIAP iapView, Kind kind, int wayCount)
    {
        (this.iapView, this.kind, wayWidth) = (iapView, kind, 500f / wayCount - 4);
        this.With(
            Kit.Shape(Shapes.Row, 548, 616),
            new Poster(548, 420, kind.Color, turn: kind.Turn).In(kind.Land).At(0, 98).Bind(out poster),
            Kit.Ribbon(kind.TitleKey, 460, Tone.Of(kind.Color)).Scaled(0.85f).At(0, 284),
            Kit.Button("Common.Free", Tone.Gold, 400, 64, OnOpenFree, "icons/chest")
                .Named($"Free {kind.Art} chest")
                .At(0, -156)
                .Bind(out objFree),
            Kit.Inset(496, 56)
                .At(0, -154)
                .Bind(out objTimer)
                .With(
                    Kit.Icon("icons/clock", 42).At(Anchor.Left, 34, 0),
                    Kit.Label(Theme.Heading, 400, 32).Colored(Theme.Energy).At(16, 0).Bind(out txtTimeSchedule)
                ),
            LayoutGroup.Row(4).At(0, -246).Bind(out ways)
        );
        // All this stands in the poster's Scene, so calling In on the poster again would destroy
        // the chest and the amounts. The poster's floor is at 36 - 420 / 2 = -174, and the chest
        // stands 14 above it.
        poster.Scene.With(
            new ChestFigure("store/chest-" + kind.Art, kind.Color.Lighter(0.3f))
                .At(-98, -160)
                .Bind(out skeletonGraphic),
            Kit.Shape(Shapes.Pill(Theme.Danger), 54, 44)
                .At(10, 62)
                .With(Kit.Label(Theme.Heading, 44, 30).Bind(out txtKey2), Motion.Pulse())
                .Bind(out objHasKey),
            Kit.Icon("icons/lock", 62).At(16, -140).Bind(out objNokey),
            LayoutGroup
                .Column(10)
                .At(148, -30)
                .With(
                    Line("icons/coin", "Heroes.Coin", out txtCoins),
                    Line("icons/fragment", "Heroes.Fragment", out txtFragments),
                    Line("icons/stone-2", "Other.Soul", out txtStones)
                )
        );
        // The key and gem ways are added here, before a derived constructor's body runs, so they
        // come first in the row. AddWay needs ways and wayWidth to be set already.
        btnKey = AddWay($"Key for {kind.Art} chest", "icons/key-" + kind.Art, OnOpenKey, out txtOpenKey);
        btnGem = AddWay($"Gems for {kind.Art} chest", "icons/gem", OnOpenGem, out txtOpen1);
        txtKey = btnKey.Caption;
    }

    /// <summary>Adds a button with a price, under a caption that says what it opens.</summary>
    protected KitButton AddWay(string name, string icon, Action onClick, out Label caption)
    {
        // In the 88-high slot the button spans -43 to 17 and the caption 21 to 43, which leaves a
        // gap of 4 between them.
        var button = Kit.Button(null, Tone.Violet, wayWidth, 60, onClick, icon).Named(name).At(0, -13);
        ways.Add(
            new Node()
                .Sized(wayWidth, 88)
                .With(Kit.Label(Theme.Tag, wayWidth - 16, 22).Colored(Theme.Muted).At(4, 32).Bind(out caption), button)
        );
        // Only the button is returned, so hiding it leaves its caption and its slot in the row.
        return button;
    }

    // Wide enough for the epic chest's five-figure range at full size; it grows to the left, since the poster's right
    // edge is near at 4:3.
    private static Image Line(string icon, string nameKey, out Label amount) =>
        Kit.Inset(212, 66)
            .With(
                Kit.Icon(icon, 48).At(Anchor.Left, 30, 0),
                Kit.Text(nameKey, Theme.Tag, 138, 20).Colored(Theme.Muted).Aligned(Anchor.Left).At(23, 14),
                Kit.Label(Theme.Number, 142, 26).Aligned(Anchor.Left).At(25, -11).Bind(out amount)
            );
}
