/*
 * Lays out a hero's damage, HP, KI and speed as rows with an icon, a title and a value. The table
 * sets the titles itself, and its owner writes each Value through the row properties. WithGain
 * makes coloured text for that: 120 with a gain of 8 reads 120 +8, and with a null gain just 120.
 */
namespace Quorvex.Game.Screens;

/// <summary>A hero's four figures, one to a row. Its owner writes the titles and the values.</summary>
public sealed class StatTable : LayoutGroup
{
    public StatTable(float width, float rowHeight)
        : base(1, new Vector2(6))
    {
        // Adds the row as it makes it, so the order of the calls below is the order on screen.
        StatRow Line(string icon) => Add(new StatRow(icon, width, rowHeight));
        (Damage, Hp, Ki, Speed) = (
            Line("icons/stat-damage"),
            Line("icons/stat-hp"),
            Line("icons/stat-ki"),
            Line("icons/stat-speed")
        );
        ShowTitles(asMaxima: false);
    }

    public StatRow Damage { get; }
    public StatRow Hp { get; }
    public StatRow Ki { get; }
    public StatRow Speed { get; }

    /// <summary>A value, and after it what the next step adds.</summary>
    public static string WithGain(int value, int? gain) =>
        $"<color=#00e4fe>{value}</color>" + (gain is null ? "" : $" <color=#75FA59>+{gain}</color>");

    /// <summary>
    /// Swaps the captions between present and maximum figures. The values stay as they are, so an
    /// owner that switches must write them as well.
    /// </summary>
    public void ShowTitles(bool asMaxima)
    {
        Damage.Title.Keyed(asMaxima ? "Heroes.MaxDamage" : "Heroes.Damage");
        Hp.Title.Keyed(asMaxima ? "Heroes.MaxHP" : "Heroes.HP");
        Ki.Title.Keyed(asMaxima ? "Heroes.MaxKI" : "Heroes.KI");
        Speed.Title.Keyed(asMaxima ? "Heroes.MaxSpeed" : "Heroes.Speed");
    }

    public sealed class StatRow : Image
    {
        public StatRow(string icon, float width, float height)
            : base(Shapes.Inset)
        {
            // What is left after a square for the icon and 14 of spacing, shared by title and
            // value. A row of 300 by 46 gives 120: the title gets 112 and the value, in larger
            // figures, 126.
            var half = (width - height - 14) / 2;
            this.Sized(width, height)
                .With(
                    Kit.Icon(icon, height * 0.82f).At(Anchor.Left, height / 2 + 2, 0),
                    Kit.Label(Theme.Tag, half - 8, 24)
                        .Colored(Theme.Muted)
                        .Aligned(Anchor.Left)
                        .Pivoted(Anchor.Left)
                        .At(Anchor.Left, height + 4, 0)
                        .Bind(out var title),
                    Kit.Label(Theme.Number, half + 6, 28)
                        .Aligned(Anchor.Right)
                        .Pivoted(Anchor.Right)
                        .At(Anchor.Right, -10, 0)
                        .Bind(out var value)
                );
            (Title, Value) = (title, value);
        }

        public Label Title { get; }
        public Label Value { get; }
    }
}
