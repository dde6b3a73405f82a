/*
 * Gives each action one name, shared by the touch buttons and by InputManager, so the reader need
 * not know which device was used. Bind ties the names to keys and controller buttons; a new action
 * needs both a name and a binding here.
 */
namespace Quorvex.Game.Fight;

/// <summary>The names of a fight's virtual buttons, and the keys and controller buttons that press them.</summary>
public static class FightControls
{
    public const string Attack = "ATK";
    public const string Ki = "KI";
    public const string Pyrel = "PYREL";
    public const string Ultra = "ULTRA";
    public const string Teleport = "TELEPORT";
    public const string Block = "BLOCK";
    public const string Charge = "CHARGE";
    public const string ScreenTap = "SCREEN_TAB";
    public const string SwitchMember = "SWITCH";

    public static void Bind()
    {
        Controls.Bind(Attack, Key.J, Key.PadSouth);
        Controls.Bind(Block, Key.K, Key.PadLeftShoulder);
        Controls.Bind(Teleport, Key.L, Key.PadEast);
        Controls.Bind(Ki, Key.U, Key.PadWest);
        Controls.Bind(Pyrel, Key.I, Key.PadNorth);
        Controls.Bind(Ultra, Key.O, Key.PadRightShoulder);
        Controls.Bind(Charge, Key.Space, Key.PadLeftTrigger, Key.PadRightTrigger);
        Controls.Bind(SwitchMember, Key.E);
        // Shares J and the south button with Attack, so one press answers to both names. The
        // pointer counts as a tap as well.
        Controls.Bind(ScreenTap, Key.J, Key.PadSouth);
        Controls.BindPointer(ScreenTap);
    }
}
