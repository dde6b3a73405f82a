namespace Quorvex.Game.Fight;

/// <summary>An on-screen button of the fight. It lights up however its control is pressed: pointer, key or pad.</summary>
public sealed class TouchButton : Node, IPointerHandler
{
    private const float FadePerSecond = 7;

    private readonly Node body;
    private readonly Node light;
    private readonly KeyCap keyCap;
    private readonly bool hasPlate;
    private float glow;

    /// <param name="plate">The round plate beneath the face; a skill's emblem brings its own.</param>
    public TouchButton(string control, Key key, float side, Sprite? face = null, string? plate = null)
        : base(control)
    {
        (Key, BlocksPointer, hasPlate) = (key, true, plate is not null);
        Face = new Image(face).Sized(plate is null ? side : side * 0.62f);
        body = this.Sized(side).Add(new Node().Sized(side));
        if (plate is not null)
            body.Add(new Image(plate).Sized(side));
        body.With(
            Face,
            new Node()
                .Faded(0)
                .With(
                    new Image(Art.Glow) { Color = HudTheme.Gold.WithAlpha(0.7f), Blend = Blend.Additive }.Sized(
                        side * 1.7f
                    ),
                    new Image("hud/ring") { Color = HudTheme.Gold }.Sized(side * 1.08f)
                )
                .Bind(out light)
        );
        keyCap = Add(new KeyCap(key, 28).At(0, -side / 2 - 1));
    }

    public Key Key { get; }

    public Image Face { get; }

    /// <summary>Off while the button is locked: a press then does not light it.</summary>
    public bool ShowsPress { get; set; } = true;

    /// <summary>Greys the plate; an emblem has a locked picture of its own.</summary>
    public bool IsDimmed
    {
        set => body.Gray = value && hasPlate;
    }

    /// <summary>Lays a node over the face, beneath the key's picture.</summary>
    public void Cover(Node overlay) => body.Add(overlay);

    void IPointerHandler.OnPointerDown(Vector2 point) => Controls.Touch(Name, true);

    void IPointerHandler.OnPointerUp(bool isClick) => Controls.Touch(Name, false);

    protected override void OnDisable() => Controls.Touch(Name, false);

    protected override void LateUpdate()
    {
        var isHeld = Controls.Held(Name);
        glow = isHeld && ShowsPress ? 1 : MathF.Max(0, glow - FadePerSecond * Frame.UnscaledDelta);
        light.Alpha = glow;
        body.Scale = new Vector2(1 - 0.08f * glow);
        keyCap.IsLit = isHeld;
    }
}
