namespace Quorvex.Game.Screens;

/// <summary>What a guide says about an element: a bubble on the side where there is room, and a pointing hand.</summary>
public sealed class GuideMessage : Node
{
    private const float Clearance = 30;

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

    public void Show(string key, Node element, bool withHand)
    {
        var middle = ToLocal(element.ToWorld(element.Rect.Center));
        var half = Vector2.Abs(ToLocal(element.ToWorld(element.Rect.Max)) - middle);
        var isLow = middle.Y < -RectSize.Y / 2 + 110;
        text.Keyed(key);
        hand.Active = withHand;
        (hand.Position, hand.Rotation) = (
            middle + new Vector2(half.X * 0.4f, half.Y * (isLow ? 0.4f : -0.4f)),
            isLow ? 110 : 0
        );
        // A tall element in the middle leaves room only for a narrow bubble.
        var isCramped = half.Y > RectSize.Y / 4 && RectSize.X / 2 + MathF.Abs(middle.X) - half.X < 640;
        bubble.Size = isCramped ? new Vector2(360, 190) : new Vector2(500, 132);
        text.Size = bubble.Size - new Vector2(120, 28);
        bubble.Position = PlaceBeside(middle, half);
        Active = true;
    }

    private Vector2 PlaceBeside(Vector2 middle, Vector2 half)
    {
        var room = (RectSize - bubble.Size) / 2 - new Vector2(Clearance + 10);
        var step = half + bubble.Size / 2 + new Vector2(Clearance);
        var above = middle + new Vector2(0, step.Y + 10);
        var below = middle - new Vector2(0, step.Y + 50);
        var beside = middle + new Vector2(middle.X > 0 ? -step.X : step.X + 40, 0);
        var place =
            above.Y <= room.Y ? above
            : MathF.Abs(beside.X) <= room.X ? beside
            : below;
        return Vector2.Clamp(place, -room, room);
    }
}
