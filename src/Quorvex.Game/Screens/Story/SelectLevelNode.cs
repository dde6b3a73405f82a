/*
 * Draws one level on the chapter map and lets it be tapped once it is unlocked. The constructor
 * builds the parts and calls OnReset for what never changes: the portraits, the size, and a number
 * or boss mark. Show then reads the player's progress for the current difficulty and sets colours,
 * stars, chest and the unlock flag. A tap on an open level stores the choice in SelectMapView and
 * hands the node to the callback.
 */
namespace Quorvex.Game.Screens;

/// <summary>A level's stop on the map: its three enemies, its number or boss mark, and its stars.</summary>
public sealed class SelectLevelNode : Button
{
    private const int LevelsPerBoss = 5;

    private readonly Action<SelectLevelNode> onClick;
    /// <summary>
    /// Follows the order of the team's ids. Face 0 is the leader, drawn larger and added last so
    /// that it overlaps the two at its sides.
    /// </summary>
    private readonly Image[] faces = new Image[3];
    private readonly Image[] starRenderers = new Image[Story.StarsPerLevel];
    private readonly Node enemies;
    private readonly Image num;
    private readonly Image renderBoss;
    private readonly Image objReward;

    public SelectLevelNode(int level, SelectLevelView.EIds team, Action<SelectLevelNode> onClick)
    {
        (levelId, Team, this.onClick, OnClick) = (level, team, onClick, OnTap);

        this.Named($"Level {level + 1}")
            .Sized(140, 130)
            .Pivoted(new Vector2(0.5f, 0.35f))
            .With(
                new Node("Enemies")
                    .At(0, 16)
                    .Bind(out enemies)
                    .With(
                        Face(58, out faces[1]).At(-48, -6).Rotated(10),
                        Face(58, out faces[2]).At(48, -6).Rotated(-10),
                        Face(82, out faces[0]).At(0, 6)
                    ),
                new Image()
                    .Sized(50, 36)
                    .At(0, -22)
                    .Named("num")
                    .With(Kit.Label(Theme.Heading, 40, 30, $"{level + 1}").At(0, 2))
                    .Bind(out num),
                Kit.Icon("icons/boss", 42).At(0, -26).Bind(out renderBoss),
                Kit.Icon("icons/chest", 46).At(54, 50).With(Motion.Sway(8)).Bind(out objReward),
                Kit.Icon("icons/star", 36).At(-42, -36).Rotated(14).Bind(out starRenderers[0]),
                Kit.Icon("icons/star", 38).At(0, -57).Bind(out starRenderers[1]),
                Kit.Icon("icons/star", 36).At(42, -36).Rotated(-14).Bind(out starRenderers[2])
            );
        // Must follow the layout above, which creates the faces, number and boss mark that OnReset
        // fills.
        OnReset(Portrait(charId), Portrait(charId2), Portrait(charId3));
    }

    public int levelId { get; }
    public SelectLevelView.EIds Team { get; }
    public int charId => Team.id;
    public int charId2 => Team.id2;
    public int charId3 => Team.id3;
    /// <summary>
    /// Levels count from zero, so the last of every five is a boss: 4, 9, 14, labelled 5, 10 and
    /// 15.
    /// </summary>
    public bool isLevelBoss => levelId % LevelsPerBoss == LevelsPerBoss - 1;
    /// <summary>
    /// False until Show has run, so a tap before then only makes a sound.
    /// </summary>
    public bool unlock { get; private set; }

    /// <summary>How whoever authors the maps tells the nodes apart.</summary>
    public string AuthoringName => $"{levelId}_{charId}_{charId2}_{charId3}{(isLevelBoss ? "_boss" : "")}";

    /// <summary>
    /// Reads the saved progress once and doesn't watch it, so it has to run again for a change in
    /// progress or difficulty to be seen.
    /// </summary>
    public void Show(int mapId)
    {
        var (data, dif) = (DataManager.I, GameManager.I.dif);
        var isDone = data.GetCompletedLevel(levelId, dif, mapId);
        unlock = data.OnGetUnlockLevel(levelId, dif, mapId) == 1;
        renderBoss.Gray = !unlock;
        foreach (var face in faces)
        {
            // The portrait turns gray while locked; its parent is the frame made by Face, whose
            // colour tells boss, done, open and locked apart, in that order of precedence.
            face.Gray = !unlock;
            ((Image)face.Parent!).Sprite = Shapes.Card(
                isLevelBoss ? Theme.Danger
                : isDone ? Theme.Violet
                : unlock ? Theme.Gold
                : Theme.Muted
            );
        }
        num.Sprite = Shapes.Round(
            isDone ? Tone.Violet
            : unlock ? Tone.Gold
            : Tone.Gray
        );
        // The chest marks a boss level still to be beaten and goes once the level is done.
        objReward.Active = isLevelBoss && !isDone;
        for (var star = 0; star < starRenderers.Length; star++)
        {
            // All the stars appear once the level is done, and those not earned are gray. Before
            // that none is shown.
            starRenderers[star].Active = isDone;
            starRenderers[star].Gray = data.GetStarLevel(levelId, dif, mapId, star) <= 0;
        }
    }

    /// <summary>Its enemies grow restless, to draw the eye.</summary>
    public void ShowAsNext() => enemies.Add(Motion.Bob(4, 1.1f));

    /// <summary>Gives the node its faces, and the size and mark of its kind of level.</summary>
    public void OnReset(Sprite sprite, Sprite sprite2, Sprite sprite3)
    {
        (faces[0].Sprite, faces[1].Sprite, faces[2].Sprite) = (sprite, sprite2, sprite3);
        (num.Active, renderBoss.Active) = (!isLevelBoss, isLevelBoss);
        // The last level is the largest at 1.2, other bosses stand at 1 and ordinary levels at
        // 0.8. The last level is tested first because it can be a boss level as well.
        this.Scaled(
            levelId == Story.LevelsPerChapter - 1 ? 1.2f
            : isLevelBoss ? 1
            : 0.8f
        );
    }

    private static Sprite Portrait(int enemy) => Art.Get($"portraits/enemy/{enemy}");

    /// <summary>
    /// Returns the frame for the layout and passes out the picture inside it, inset by 4. Show
    /// reaches the frame through the picture's parent, so nothing may be put between them.
    /// </summary>
    private static Image Face(float size, out Image face) =>
        new Image().Sized(size).With(new Image().Stretched(4).Bind(out face));

    private void OnTap()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        if (!unlock)
            return;
        // Stored before the callback, which opens the next dialog, so the choice is already there
        // for whatever follows.
        SelectMapView.LevelSelected = levelId;
        onClick(this);
    }
}
