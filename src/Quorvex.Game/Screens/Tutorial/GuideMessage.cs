namespace Quorvex.Game.Screens;

/// <summary>What a guide says about an element: a bubble on the side where there is room, and a pointing hand.</summary>
/// <remarks>
/// Both stay off the element: the hand's fingertip rests on its edge and the hand lies outside, so that the words and
/// numbers on the element can still be read.
/// </remarks>
public sealed class GuideMessage : Node
{
    private const float Clearance = 30;

    // How far the hand reaches from its fingertip, and how wide it is, with its bob.
    private const float HandLength = 104;
    private const float HandWidth = 100;

    // The bob carries the fingertip this far towards the element.
    private const float HandGap = 10;

    // The emblem stands out of the bubble's left side.
    private const float Emblem = 40;

    private readonly Image bubble;
    private readonly Label text;
    private readonly Node hand;

    public GuideMessage() =>
        this.Stretched()
            .With(
                Kit.Shape(Shapes.Bubble, 500, 132)
                    .Bind(out bubble)
                    .With(
                        Kit.Icon("emblem", 124).At(Anchor.Left, 34, 14),
                        Kit.Paragraph(null, 380, 104).Colored(Theme.Ink).At(42, 3).Bind(out text),
                        Motion.PopIn()
                    ),
                Kit.Hand().Bind(out hand)
            );

    /// <summary>The element it speaks of.</summary>
    public Node? Target { get; private set; }

    public void Show(string key, Node element, bool withHand)
    {
        Target = element;
        var middle = ToLocal(element.ToWorld(element.Rect.Center));
        var half = Vector2.Abs(ToLocal(element.ToWorld(element.Rect.Max)) - middle);
        text.Keyed(key);
        hand.Active = withHand;

        // From below while there is room for the hand there, else from above, pointing down.
        var isLow = middle.Y - half.Y - HandGap - HandLength < -RectSize.Y / 2;
        var tip = new Vector2(
            middle.X + half.X * 0.35f,
            isLow ? middle.Y + half.Y + HandGap : middle.Y - half.Y - HandGap
        );
        (hand.Position, hand.Rotation) = (tip, isLow ? 180 : 0);
        var handArea = Rect.Around(
            tip + new Vector2(0, isLow ? HandLength / 2 : -HandLength / 2),
            new Vector2(HandWidth, HandLength)
        );

        // A tall element in the middle leaves room only for a narrow bubble.
        var isCramped = half.Y > RectSize.Y / 4 && RectSize.X / 2 + MathF.Abs(middle.X) - half.X < 640;
        bubble.Size = isCramped ? new Vector2(360, 190) : new Vector2(500, 132);
        text.Size = bubble.Size - new Vector2(120, 28);
        var target = Rect.Around(middle, half * 2);
        bubble.Position = Place(target, withHand ? handArea : target);
        Active = true;
    }

    /// <summary>The bubble's place: above, beside or below the element, the first that keeps clear of it and of the hand.</summary>
    private Vector2 Place(Rect target, Rect handArea)
    {
        var room = (RectSize - bubble.Size) / 2 - new Vector2(Clearance + 10);
        var (middle, half) = (target.Center, target.Size / 2);
        var step = half + bubble.Size / 2 + new Vector2(Clearance);
        var top = MathF.Max(target.Max.Y, handArea.Max.Y);
        var bottom = MathF.Min(target.Min.Y, handArea.Min.Y);
        var inward = middle.X > 0 ? -1 : 1;
        Vector2[] places =
        [
            new(middle.X, top + Clearance + 10 + bubble.Size.Y / 2),
            middle + new Vector2(inward > 0 ? step.X + Emblem : -step.X, 0),
            new(middle.X, bottom - Clearance - 10 - bubble.Size.Y / 2),
            middle + new Vector2(inward > 0 ? -step.X : step.X + Emblem, 0),
        ];
        var clamped = places.Select(place => Vector2.Clamp(place, -room, room)).ToArray();
        return clamped.FirstOrDefault(place => !Covers(place, target) && !Covers(place, handArea), clamped[0]);
    }

    private bool Covers(Vector2 place, Rect area)
    {
        var box = Rect.Around(place, bubble.Size);
        box = new Rect(box.Min - new Vector2(Emblem, 0), box.Size + new Vector2(Emblem, 0));
        return box.Min.X < area.Max.X && area.Min.X < box.Max.X && box.Min.Y < area.Max.Y && area.Min.Y < box.Max.Y;
    }
}
