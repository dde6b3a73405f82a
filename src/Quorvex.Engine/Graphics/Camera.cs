namespace Quorvex.Engine;

/// <summary>The orthographic eye on the world. Without one, only the interface is drawn.</summary>
public sealed class Camera : Node
{
    private static readonly PerLaunch<Camera?> main = new();

    public static Camera? Main => main.Value;

    /// <summary>Half the height of the view, in world units.</summary>
    public float OrthographicSize { get; set; } = 85;

    /// <summary>The zoom at which world art is baked, so that zooming never bakes again.</summary>
    public float BakeSize { get; set; } = 80;

    /// <summary>Set while the interface covers the whole window opaquely: the world behind it is then not drawn.</summary>
    public bool IsCovered { get; set; }

    internal Matrix3x2 WorldToPixels
    {
        get
        {
            var scale = Screen.Height / (2 * OrthographicSize);
            Matrix3x2.Invert(WorldMatrix, out var view);
            return view * new Matrix3x2(scale, 0, 0, -scale, Screen.Width / 2f, Screen.Height / 2f);
        }
    }

    protected internal override void OnEnable() => main.Value = this;

    protected internal override void OnDisable()
    {
        if (main.Value == this)
            main.Value = null;
    }
}
