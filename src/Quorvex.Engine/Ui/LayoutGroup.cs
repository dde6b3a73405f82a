/*
 * Arrange walks the children twice with MeasureRow, which moves the index past one row at a time.
 * The first walk adds up the rows to set Size, and the second places them from the top down,
 * centred on the node. It runs on enabling and at each LateUpdate, so positions and anchors set on
 * active children by other code are overwritten.
 */
namespace Quorvex.Engine;

/// <summary>Places its active children in rows, by their sizes, and takes the size of the whole. Off while not enabled.</summary>
public class LayoutGroup(int columns, Vector2 gap) : Node
{
    /// <summary>Room around the children, on each side.</summary>
    public Vector2 Padding { get; init; }

    public static LayoutGroup Row(float gap) => new(int.MaxValue, new Vector2(gap));

    public static LayoutGroup Column(float gap) => new(1, new Vector2(gap));

    public static LayoutGroup Grid(int columns, float gapX, float gapY) => new(columns, new Vector2(gapX, gapY));

    /// <summary>Runs at the end of every step; call it to have the places sooner.</summary>
    public void Arrange()
    {
        var size = Vector2.Zero;
        for (var first = 0; first < Children.Count; )
        {
            var row = MeasureRow(ref first);
            // A row without height, such as one left with only inactive children, adds neither
            // size nor gap.
            if (row.Y > 0)
                size = new Vector2(MathF.Max(size.X, row.X), size.Y + row.Y + (size.Y > 0 ? gap.Y : 0));
        }
        Size = size + 2 * Padding;

        // Leaves the padding out. Rows of 40 and 20 with a gap of 10 make 70, so top starts at 35
        // and the row centres fall at 15 and -25.
        var top = size.Y / 2;
        for (var first = 0; first < Children.Count; )
        {
            var start = first;
            var row = MeasureRow(ref first);
            PlaceRow(start, first, new Vector2(-row.X / 2, top - row.Y / 2));
            top -= row.Y + gap.Y;
        }
    }

    protected internal override void OnEnable() => Arrange();

    protected internal override void LateUpdate() => Arrange();

    private Vector2 MeasureRow(ref int index)
    {
        var row = Vector2.Zero;
        // Inactive children are passed over without using up a column. Columns must be at least 1,
        // or the index would stand still and Arrange would not end.
        for (var placed = 0; index < Children.Count && placed < columns; index++)
        {
            if (Children[index] is not { Active: true } child)
                continue;
            // An inner group must be arranged first, as its Size is only known afterwards.
            if (child is LayoutGroup { Enabled: true } inner)
                inner.Arrange();
            row = new Vector2(row.X + child.Size.X + (placed++ > 0 ? gap.X : 0), MathF.Max(row.Y, child.Size.Y));
        }
        return row;
    }

    private void PlaceRow(int first, int end, Vector2 left)
    {
        for (var i = first; i < end; i++)
        {
            if (Children[i] is not { Active: true } child)
                continue;
            child.AnchorMin = child.AnchorMax = Anchor.Center;
            // Position is that of the pivot, so a centred pivot lies half the child's width right
            // of left.
            child.Position = left + child.Size * (child.Pivot - Anchor.Left);
            left.X += child.Size.X + gap.X;
        }
    }
}
