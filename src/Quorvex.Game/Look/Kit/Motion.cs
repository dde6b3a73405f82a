namespace Quorvex.Game.Look;

/// <summary>Small idle movements to attach to a node. All run in real time.</summary>
public sealed class Motion : Component
{
    private readonly Action<Node, float, float> move;
    private float time;

    /// <param name="move">Takes the node, and the seconds since it was enabled, before and after this step.</param>
    private Motion(Action<Node, float, float> move) => this.move = move;

    public static Motion Pulse(float amount = 0.05f, float period = 1.2f) =>
        new((node, _, now) => node.Scale = new Vector2(1 + amount * Wave(now / period)));

    public static Motion Bob(float height = 6, float period = 2) =>
        new((node, before, now) => node.Y += height * (Wave(now / period) - Wave(before / period)));

    public static Motion Sway(float degrees = 6, float period = 1.6f) =>
        new((node, before, now) => node.Rotation += degrees * (Wave(now / period) - Wave(before / period)));

    public static Motion Spin(float degreesPerSecond) =>
        new((node, before, now) => node.Rotation = (node.Rotation + degreesPerSecond * (now - before)) % 360);

    public static Motion Blink(float period = 1.4f) =>
        new((node, _, now) => node.Alpha = 0.7f + 0.3f * Wave(now / period));

    /// <summary>Springs from nothing to full size each time the node is enabled.</summary>
    public static Component PopIn(float delay = 0) =>
        new Entrance(node => node.Scaled(0).ScaleTo(1, 0.3f).Eased(Ease.OutBack).After(delay));

    /// <summary>Appears each time the node is enabled. Nothing is baked before it shows, so delays spread a screen's first work.</summary>
    public static Component FadeIn(float delay) => new Entrance(node => node.Faded(0).FadeTo(1, 0.15f).After(delay));

    protected override void Update() => move(Node, time, time += Frame.UnscaledDelta);

    private static float Wave(float turns) => float.SinPi(2 * turns);

    private sealed class Entrance(Func<Node, Tween> begin) : Component
    {
        private Tween? tween;

        protected override void OnEnable()
        {
            tween?.Kill();
            tween = begin(Node).Unscaled();
        }
    }
}
