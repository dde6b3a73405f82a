/*
 * Shows one level as a numbered button whose lock state lives only in the visibility of its violet
 * tile. OnShow sets that tile, and a tap reads it back.
 */
namespace Quorvex.Game.Screens;

/// <summary>A level's button for a plain list of levels.</summary>
public sealed class LevelItem : Button
{
    private readonly Label txtLevel;
    private readonly Node objUnlocked;
    private readonly Node imgSelected;

    public LevelItem() =>
        this.Sized(80)
            .With(
                new Image(Shapes.Tile(Tone.Gray)).Stretched(),
                new Image(Shapes.Tile(Tone.Violet)).Stretched().Bind(out objUnlocked),
                new Image(Shapes.Highlight(Theme.Gold)).Stretched().Hidden().Bind(out imgSelected),
                Kit.Label(Theme.Caption, 60, 40).Bind(out txtLevel)
            );

    /// <summary>
    /// Levels count from zero, so level 0 is labelled 1.
    /// </summary>
    public void OnShow(int level, bool isUnlocked, SelectLevelView view) =>
        (txtLevel.Text, objUnlocked.Active, OnClick) = ($"{level + 1}", isUnlocked, OnPlayLevel);

    public void OnSelected(bool isSelected) => imgSelected.Active = isSelected;

    public void OnPlayLevel()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // The violet tile covers the gray one when the level is open, so changing its visibility
        // also changes what a tap does.
        if (objUnlocked.Active)
            AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        else
            DialogManager.ShowMessage(Loc.Get("Story.LevelLocked"));
    }
}
