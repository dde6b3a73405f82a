/*
 * Draws a menu button with a lock plate that names the level which opens it. The button doesn't
 * look at the player's progress itself; its owner sets IsLocked, which grays the face and shows
 * the plate together.
 */
namespace Quorvex.Game.Screens;

/// <summary>A menu entry that is grey, and says which level opens it, until the story is that far.</summary>
public sealed class GatedButton : Button
{
    private readonly int level;
    private readonly Node look;
    private readonly Node gate;
    private readonly Label txtGate;
    private readonly Label caption;

    public GatedButton(string key, string icon, Tone tone, int level, Action onClick)
        : base(onClick)
    {
        this.level = level;
        this.Named(key)
            .Sized(272, 70)
            .With(
                new Image(Shapes.Face(tone))
                    .Stretched()
                    .Bind(out look)
                    .With(
                        Kit.Icon(icon, 80).At(Anchor.Left, 38, 8),
                        Kit.Text(key, Theme.Caption, 168, 36).At(30, 5).Bind(out caption)
                    ),
                Kit.Shape(Shapes.Pill(Theme.Well), 160, 24)
                    .At(Anchor.Bottom, 30, 5)
                    .Bind(out gate)
                    .With(
                        Kit.Icon("icons/lock", 30).At(Anchor.Left, 4, 2),
                        Kit.Label(Theme.Small with { Size = 14 }, 130, 18)
                            .Colored(Theme.Gold)
                            .At(8, 0)
                            .Bind(out txtGate)
                    )
            );
    }

    public Label Caption => caption;

    /// <summary>
    /// The plate's visibility is the state itself, so there is no second flag to keep in step.
    /// Setting it leaves the click alone: onClick is still attached while the button is locked.
    /// </summary>
    public bool IsLocked
    {
        get => gate.Active;
        set
        {
            look.Gray = gate.Active = value;
            // Fetched at each setting, even when unlocking, where the hidden plate keeps it
            // unseen.
            txtGate.Text = Loc.Get("Menu.OpensAfter", level);
        }
    }
}
