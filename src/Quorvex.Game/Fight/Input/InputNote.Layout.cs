/*
 * Builds the on-screen controls: the stick at the lower left, a row of seven buttons at the lower
 * right, and a node for notices. The constructor makes the buttons first, because the locks and
 * cool-downs are then built on them, and adds everything to the tree last. InputManager consults
 * those locks and cool-downs in a fight.
 */
namespace Quorvex.Game.Fight;

public sealed partial class InputNote
{
    private const string Plate = "hud/button";

    private readonly Node notices;

    // One low row in the order of the keys, so that the buttons lie on the floor and not over the fighters.
    public InputNote()
    {
        Stick = new TouchStick().At(Anchor.BottomLeft, 98, 96);
        // Each height in the row is half the button's side plus 20: 52 for 64, 62 for 84, 66 for
        // 92. A button that changes size needs a new height, and its neighbours new offsets.
        Charge = Plated(FightControls.Charge, Key.Space, "charge", 64).At(Anchor.BottomRight, -540, 52);
        Attack = Plated(FightControls.Attack, Key.J, "attack", 84, "hud/button-attack")
            .At(Anchor.BottomRight, -459, 62);
        Block = Plated(FightControls.Block, Key.K, "block", 64).At(Anchor.BottomRight, -378, 52);
        Teleport = Plated(FightControls.Teleport, Key.L, "teleport", 64).At(Anchor.BottomRight, -307, 52);
        Ki = Plated(FightControls.Ki, Key.U, "blast", 64).At(Anchor.BottomRight, -228, 52);
        Pyrel = new TouchButton(FightControls.Pyrel, Key.I, 84).At(Anchor.BottomRight, -148, 62);
        Ultra = new TouchButton(FightControls.Ultra, Key.O, 92).At(Anchor.BottomRight, -56, 66);
        (lockUltra, lockPyrel, lockKi, lockFlash) = (new(Ultra), new(Pyrel), KeepingFace(Ki), KeepingFace(Teleport));
        (coolDownPyrel, coolDownUltra) = (new(Pyrel), new(Ultra));
        this.Stretched().With(Stick).With(Buttons).With(new Node("Notices").At(0, 20).Bind(out notices));
    }

    public TouchStick Stick { get; }
    public TouchButton Attack { get; }
    public TouchButton Block { get; }
    public TouchButton Teleport { get; }
    public TouchButton Charge { get; }
    public TouchButton Ki { get; }
    public TouchButton Pyrel { get; }
    public TouchButton Ultra { get; }

    /// <summary>
    /// Listed from left to right as they stand on screen. Each read makes a new array, so changing
    /// it does not change the layout.
    /// </summary>
    public TouchButton[] Buttons => [Charge, Attack, Block, Teleport, Ki, Pyrel, Ultra];

    private static TouchButton Plated(string control, Key key, string icon, float side, string plate = Plate) =>
        new(control, key, side, Art.Get($"icons/control-{icon}"), plate);

    /// <summary>
    /// Gives the lock the button's own picture for both states, so locking does not swap the icon.
    /// </summary>
    private static LockInput KeepingFace(TouchButton button) =>
        new(button) { normalSprite = button.Face.Sprite, spriteLock = button.Face.Sprite };
}
