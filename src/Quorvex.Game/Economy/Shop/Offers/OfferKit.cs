namespace Quorvex.Game.Economy;

/// <summary>The parts that the store and the offers add to the kit.</summary>
public static class OfferKit
{
    /// <summary>The window that an <see cref="OfferPage"/> fills.</summary>
    public static Image Window(Action onClose) => Kit.Window(null, 900, 600, onClose).At(0, -22);

    public static Button Previous(Action onClick) =>
        Kit.IconButton("Previous", "icons/arrow-left", Tone.Violet, 70, onClick);

    public static Button Next(Action onClick) => Kit.IconButton("Next", "icons/arrow-right", Tone.Violet, 70, onClick);

    /// <summary>Shows a price; the face turns pale while it cannot be paid, because red is hard to read on a colour.</summary>
    public static void ShowCost(this KitButton button, int price, int held, Tone tone)
    {
        button.ShowPrice(price, held >= price);
        button.Tone = held >= price ? tone : Tone.Of(Theme.Muted);
    }

    /// <summary>A clock and the time that is left.</summary>
    public static Image Countdown(float width, out Label time) =>
        Kit.Shape(Shapes.Track, width, 42)
            .With(
                Kit.Icon("icons/clock", 52).At(Anchor.Left, 14, 0),
                Kit.Label(Theme.Heading, width - 62, 30).Colored(Theme.Gold).At(16, 0).Bind(out time)
            );
}

/// <summary>An offered hero at a glance: rank, name, and the four figures the roster shows.</summary>
public sealed class HeroFacts : Node
{
    private const float ChipGap = 8;
    private readonly RankBadge rank;
    private readonly Label name;
    private readonly Label damage,
        health,
        energy,
        speed;

    public HeroFacts(float width, bool withBadge)
    {
        var badge = withBadge ? 112f : 0;
        var room = width - badge - (withBadge ? 14 : 0);
        var chip = (room - 3 * ChipGap) / 4;
        Size = new Vector2(width, 130);
        this.With(
            new RankBadge(badge).At(Anchor.Left, badge / 2, 0).Bind(out rank),
            Kit.Label(Theme.Banner with { Size = 52 }, room, 62)
                .Colored(Theme.Gold)
                .Aligned(Anchor.Left)
                .At(Anchor.Right, -room / 2, 28)
                .Bind(out name),
            LayoutGroup
                .Row(ChipGap)
                .At(Anchor.Right, -room / 2, -34)
                .With(
                    Chip("icons/stat-damage", chip, out damage),
                    Chip("icons/stat-hp", chip, out health),
                    Chip("icons/stat-ki", chip, out energy),
                    Chip("icons/stat-speed", chip, out speed)
                )
        );
        rank.Active = withBadge;
    }

    public Label HeroName => name;

    public void Show(int id)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        var (stats, level) = (InforHero.GetCharacterInfor(id), hero.getLevel());
        rank.Show(hero.getRank());
        name.Text = hero.name;
        damage.Text = $"{stats.totalDamage(level)}";
        health.Text = $"{stats.getMaxHP(level)}";
        energy.Text = $"{hero.GetKI_RankCurrent()}";
        speed.Text = $"{stats.totalMoveSpeed(level)}";
    }

    private static Image Chip(string icon, float width, out Label value) =>
        Kit.Shape(Shapes.Track, width, 40)
            .With(
                Kit.Icon(icon, 34).At(Anchor.Left, 20, 0),
                Kit.Label(Theme.Number, width - 44, 26).At(Anchor.Right, -(width - 44) / 2 - 6, 0).Bind(out value)
            );
}
