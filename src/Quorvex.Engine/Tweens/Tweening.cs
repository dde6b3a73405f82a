/*
 * Each method builds a Tween, whose constructor adds it to the current launch's runner, so nothing
 * more is needed to start it. Most go through Vector, which pairs a getter and a setter for one
 * property. Starting a tween does not stop an earlier one on the same property: both go on
 * writing, and the one added later writes last.
 */
namespace Quorvex.Engine;

/// <summary>Starts tweens: <c>icon.ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(0.1f).Then(Done)</c>.</summary>
public static class Tweening
{
    /// <summary>
    /// The start is given here, not read from the target. The lerp does not clamp, so an ease like
    /// OutBack carries the value past its end for a while.
    /// </summary>
    public static Tween TweenValue(this Behaviour target, float from, float to, float seconds, Action<float> set) =>
        new(target, seconds, () => share => set(float.Lerp(from, to, share)));

    public static Tween MoveTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, () => node.Position, value => node.Position = value, position, seconds);

    public static Tween MoveLocalTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, () => node.LocalPosition, value => node.LocalPosition = value, position, seconds);

    public static Tween MoveWorldTo(this Node node, Vector2 position, float seconds) =>
        Vector(node, () => node.WorldPosition, value => node.WorldPosition = value, position, seconds);

    public static Tween ScaleTo(this Node node, Vector2 scale, float seconds) =>
        Vector(node, () => node.Scale, value => node.Scale = value, scale, seconds);

    public static Tween ScaleTo(this Node node, float scale, float seconds) =>
        node.ScaleTo(new Vector2(scale), seconds);

    /// <summary>
    /// Goes straight from number to number: from 350 to 10 it turns back through 180, not across
    /// 360.
    /// </summary>
    public static Tween RotateTo(this Node node, float degrees, float seconds) =>
        Number(node, () => node.Rotation, value => node.Rotation = value, degrees, seconds);

    public static Tween FadeTo(this Node node, float alpha, float seconds) =>
        Number(node, () => node.Alpha, value => node.Alpha = value, alpha, seconds);

    public static Tween FillTo(this Image image, float fill, float seconds) =>
        Number(image, () => image.Fill, value => image.Fill = value, fill, seconds);

    /// <summary>
    /// Only marks the tweens as stopped, without running their completions; the runner drops them
    /// when it next advances.
    /// </summary>
    public static void KillTweens(this Behaviour target) => Launch.Current.Tweens.Kill(target);

    /// <summary>
    /// Puts the number in both components and reads back X, so that one lerp serves both kinds.
    /// </summary>
    private static Tween Number(Node node, Func<float> get, Action<float> set, float to, float seconds) =>
        Vector(node, () => new Vector2(get()), value => set(value.X), new Vector2(to), seconds);

    private static Tween Vector(Node node, Func<Vector2> get, Action<Vector2> set, Vector2 to, float seconds) =>
        new(
            node,
            seconds,
            () =>
            {
                // Read once, when the delay is over, so a tween queued behind another starts from
                // where that one left the value, and each loop repeats the same way.
                var from = get();
                return share => set(Vector2.Lerp(from, to, share));
            }
        );
}
