namespace Quorvex.Game.Fight;

public sealed partial class InputNote
{
    private const string Plate = "hud/button";

    private readonly Node notices;

    // Two rows, in the order of their keys: J K L below, U I O above.
    public InputNote()
    {
        Stick = new TouchStick().At(Anchor.BottomLeft, 134, 124);
        Charge = Plated(FightControls.Charge, Key.Space, "charge", 80).At(Anchor.BottomRight, -392, 70);
        Attack = Plated(FightControls.Attack, Key.J, "attack", 112, "hud/button-attack")
            .At(Anchor.BottomRight, -280, 86);
        Block = Plated(FightControls.Block, Key.K, "block", 80).At(Anchor.BottomRight, -168, 70);
        Teleport = Plated(FightControls.Teleport, Key.L, "teleport", 80).At(Anchor.BottomRight, -72, 70);
        Ki = Plated(FightControls.Ki, Key.U, "blast", 72).At(Anchor.BottomRight, -262, 204);
        Pyrel = new TouchButton(FightControls.Pyrel, Key.I, 92).At(Anchor.BottomRight, -168, 186);
        Ultra = new TouchButton(FightControls.Ultra, Key.O, 92).At(Anchor.BottomRight, -66, 186);
        (lockUltra, lockPyrel, lockKi, lockFlash) = (new(Ultra), new(Pyrel), KeepingFace(Ki), KeepingFace(Teleport));
        (coolDownPyrel, coolDownUltra) = (new(Pyrel), new(Ultra));
        this.Stretched().With(Stick).With(Buttons).With(new Node("Notices").At(0, 40).Bind(out notices));
    }

    public TouchStick Stick { get; }
    public TouchButton Attack { get; }
    public TouchButton Block { get; }
    public TouchButton Teleport { get; }
    public TouchButton Charge { get; }
    public TouchButton Ki { get; }
    public TouchButton Pyrel { get; }
    public TouchButton Ultra { get; }

    public TouchButton[] Buttons => [Charge, Attack, Block, Teleport, Ki, Pyrel, Ultra];

    private static TouchButton Plated(string control, Key key, string icon, float side, string plate = Plate) =>
        new(control, key, side, Art.Get($"icons/control-{icon}"), plate);

    private static LockInput KeepingFace(TouchButton button) =>
        new(button) { normalSprite = button.Face.Sprite, spriteLock = button.Face.Sprite };
}
