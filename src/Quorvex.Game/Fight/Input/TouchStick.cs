/*
 * Turns a pointer's drag into a stick direction and draws whatever direction is in force. Pointer
 * events only write to Controls, through Deflect or a reset to zero. LateUpdate reads the stick
 * back from Controls each frame, so knob and key caps show keyboard and pad input by the same
 * path.
 */
namespace Quorvex.Game.Fight;

/// <summary>The on-screen stick. Its knob and its keys also follow the keyboard and the pad.</summary>
public sealed class TouchStick : Node, IPointerHandler
{
    private const float Reach = 34;
    private const float DeadZone = 10;

    private readonly Node knob;
    private readonly (KeyCap Cap, Vector2 Way)[] keys;

    public TouchStick()
    {
        BlocksPointer = true;
        this.Sized(190)
            .With(new Image("hud/stick-base").Sized(144), new Image("hud/stick-knob").Sized(62).Bind(out knob));
        keys =
        [
            Cap(Key.W, Vector2.UnitY),
            Cap(Key.A, -Vector2.UnitX),
            Cap(Key.S, -Vector2.UnitY),
            Cap(Key.D, Vector2.UnitX),
        ];
    }

    void IPointerHandler.OnPointerDown(Vector2 point) => Deflect(point);

    void IPointerHandler.OnPointerMove(Vector2 point) => Deflect(point);

    void IPointerHandler.OnPointerUp(bool isClick) => Controls.TouchStick(default);

    protected override void OnDisable() => Controls.TouchStick(default);

    protected override void LateUpdate()
    {
        var stick = Controls.Stick;
        // Halves the remaining gap each frame, so the knob glides to its place and back to the
        // centre.
        knob.Position = Vector2.Lerp(knob.Position, stick * Reach, 0.5f);
        foreach (var (cap, way) in keys)
            cap.IsLit = Vector2.Dot(stick, way) > 0.4f;
    }

    private (KeyCap, Vector2) Cap(Key key, Vector2 way) => (Add(new KeyCap(key, 28) { Position = way * 67 }), way);

    /// <summary>
    /// Short of 10 units from the centre gives zero; from there the strength is distance over 34,
    /// so 17 units give 0.5. Beyond 34 the divisor is the length itself, which caps the result at
    /// 1.
    /// </summary>
    private void Deflect(Vector2 point)
    {
        var offset = ToLocal(point);
        var length = offset.Length();
        Controls.TouchStick(length < DeadZone ? default : offset / MathF.Max(length, Reach));
    }
}
