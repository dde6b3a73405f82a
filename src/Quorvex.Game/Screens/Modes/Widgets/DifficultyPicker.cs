/*
 * Shows the current difficulty on a button and lists the choices in a window above it. Clicks only
 * call onToggle and onSelect; the owner answers by setting IsOpen and currentDifficult, and passes
 * its unlock rule to ShowLocks. The entries stand in enum order, and their array positions double
 * as difficulty values.
 */
namespace Quorvex.Game.Screens;

/// <summary>A button that names the difficulty, and the list of all four that opens above it.</summary>
public sealed class DifficultyPicker : Node
{
    private readonly KitButton btnSelectMode;
    private readonly Node tfArrow;
    private readonly Node objSelectMode;
    private readonly KitButton[] entries;

    public DifficultyPicker(Action onToggle, Action<int> onSelect)
    {
        // The values must run from 0 without gaps, because later loops cast the array position
        // back to GameDifficult. Each entry sits 62 below the one before: 93, 31, -31, -93.
        entries =
        [
            .. Enum.GetValues<GameDifficult>()
                .Select(dif =>
                    Kit.Button(NameKey(dif), Tone.Dark, 270, 54, () => onSelect((int)dif), "icons/lock")
                        .At(0, 93 - 62 * (int)dif)
                ),
        ];
        this.With(
            Kit.Button(null, Tone.Violet, 324, 62, onToggle)
                .Named("Difficulty")
                .Bind(out btnSelectMode)
                .With(Kit.Icon("icons/arrow-up", 34).At(Anchor.Right, -38, 2).Bind(out tfArrow)),
            Kit.Window(null, 340, 296)
                .Named("Difficulties")
                .At(0, 184)
                .Hidden()
                .With(entries)
                .With(Motion.PopIn())
                .Bind(out objSelectMode)
        );
        // Every entry is built with a lock icon, so all are shown as unlocked until the owner
        // supplies its rule.
        ShowLocks(_ => true);
    }

    public GameDifficult currentDifficult
    {
        get;
        set
        {
            field = value;
            btnSelectMode.Caption.Keyed(NameKey(value));
            foreach (var (dif, entry) in entries.Index())
                entry.Tone = dif == (int)value ? Tone.Green : Tone.Dark;
        }
    }

    public bool IsOpen
    {
        get => objSelectMode.Active;
        // Flipping the arrow's vertical scale to -1 turns it downwards while the list is open.
        set => (objSelectMode.Active, tfArrow.Scale.Y) = (value, value ? -1 : 1);
    }

    public static string NameKey(GameDifficult difficulty) => "Mode." + difficulty;

    public void ShowLocks(Func<GameDifficult, bool> isUnlocked)
    {
        foreach (var (dif, entry) in entries.Index())
        {
            // The lock's visibility also decides the caption colour on the next line, so the icon
            // has to be set first.
            entry.Icon.Active = !isUnlocked((GameDifficult)dif);
            entry.Caption.Color = entry.Icon.Active ? Tone.Gray.Top : Color.White;
        }
    }
}
