namespace Quorvex.Game.Look;

/// <summary>Places its node further to the right the wider the screen is.</summary>
public sealed class MenuIcon : Component
{
    protected override void Start() => Node.LocalPosition = Node.LocalPosition with { X = Screen.Aspect * 125 };
}

/// <summary>Turns its node about the upright axis, as a coin spins.</summary>
public sealed class Rotate : Component
{
    private const float DegreesPerSecond = 100;

    private float angle;

    protected override void Update()
    {
        angle += DegreesPerSecond * Frame.Delta;
        Node.Scale.X = Node.Scale.Y * Maths.Direction(angle).X;
    }
}

/// <summary>Scrolls the texture of the line it is attached to.</summary>
public sealed class ScrollTexture : Component
{
    /// <summary>Texture widths a second.</summary>
    public float scrollSpeed { get; init; } = 0.5f;

    protected override void Update() => Node.Get<LineRenderer>()?.TextureOffset = Frame.Time * scrollSpeed;
}
