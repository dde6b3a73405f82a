/*
 * Builds a chapter's map from its enemy teams and handles taps on its levels. The resource loader
 * creates a group from a name such as "Map1"; the constructor places one node per team, and Start
 * shows their state, puts the marker on the level to play next and picks the arena. A tap fields
 * the level's enemies and opens the booster dialog. Only the first chapter has a guide layer,
 * which borrows the first level's node until that level is tapped.
 */
namespace Quorvex.Game.Screens;

/// <summary>A chapter's map with a node on each stop: the templates "ui/Map/Map1" and up.</summary>
public sealed class SelectLevelGroup : Node
{
    public const string PathPrefix = "ui/Map/Map";

    private readonly ChapterMap tfLevelParent;
    private readonly Node objFxTarget;
    private readonly Node? objTutorial;

    private SelectLevelGroup(int chapter)
    {
        mapId = chapter;
        tfLevelParent = this.Stretched().Add(new ChapterMap(chapter));
        // A node's index is its level, which Reached and tfLevel1 rely on. Each team needs at
        // least three ids and each level a stop on the map.
        levelNodes =
        [
            .. Campaign
                .Teams[chapter]
                .Select(
                    (team, level) =>
                        new SelectLevelNode(level, new(team[0], team[1], team[2]), OnSelectLevel)
                        {
                            Position = tfLevelParent.Stops[level],
                        }
                ),
        ];
        // Added before the nodes, so the marker lies beneath them.
        objFxTarget = tfLevelParent.Add(Marker());
        // Higher stops are added first, so a lower node overlaps the one behind it. The sort
        // yields a new sequence and leaves levelNodes in level order.
        tfLevelParent.With(levelNodes.OrderByDescending(node => node.Y));
        if (chapter == 0)
            objTutorial = Add(new Node("Guide").Stretched().Hidden().With(Kit.Dim(), new GuideMessage()));
    }

    public int mapId { get; }
    public SelectLevelNode[] levelNodes { get; }

    /// <summary>The newcomer is being led to the first level, and nothing else answers.</summary>
    public bool IsGuiding => objTutorial is { Active: true };

    /// <summary>The level to play next, under the marker.</summary>
    public SelectLevelNode Reached => levelNodes[Math.Clamp(LevelReached(), 0, levelNodes.Length - 1)];

    private SelectLevelNode tfLevel1 => levelNodes[0];

    public void OnSelectLevel(SelectLevelNode node)
    {
        // The enemies are set before the dialog opens, so it finds this level's team in place.
        node.Team.FieldForStory();
        if (objTutorial is not null && CampaignGuide.State == CampaignGuide.Shown)
        {
            CampaignGuide.State = CampaignGuide.Done;
            // Returns the node that Guide moved onto the guide layer; hiding the layer first would
            // hide the node with it.
            tfLevel1.SetParent(tfLevelParent, keepWorldPosition: true);
            objTutorial.Active = false;
        }
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Show(DialogIndex.BoosterDialog);
    }

    protected override void Start()
    {
        foreach (var node in levelNodes)
            node.Show(mapId);
        var reached = Reached;
        (objFxTarget.Position, objFxTarget.Scale) = (reached.Position, reached.Scale);
        reached.ShowAsNext();
        var arenas = ConfigDataManager.configBattleMap.records.Count;
        // Chapters beyond the number of arenas start over: with 4 arenas, chapter index 5 gets
        // arena 1. The zero check avoids a division by zero.
        GameManager.I.map = arenas == 0 ? mapId : mapId % arenas;
        if (objTutorial is not null && CampaignGuide.IsDue)
            Guide(objTutorial);
    }

    /// <summary>
    /// Uses the saved target when it belongs to this chapter and is unlocked; otherwise counts the
    /// completed levels. With levels 0 to 3 done the count is 4, the next level's index. With all
    /// done it equals the number of nodes, which Reached clamps to the last one.
    /// </summary>
    private int LevelReached()
    {
        var (data, dif) = (DataManager.I, GameManager.I.dif);
        var (chapter, level) =
            dif == Campaign.Easy ? (data.MapCurrent, data.LevelCurrent) : (data.MapHardCurrent, data.LevelHardCurrent);

        // The hard target's chapter follows the easy progress, and its level may still be an earlier chapter's.
        return chapter == mapId && data.OnGetUnlockLevel(level, dif, mapId) == 1
            ? level
            : levelNodes.Count(node => data.GetCompletedLevel(node.levelId, dif, mapId));
    }

    private void Guide(Node layer)
    {
        // OnSelectLevel ends the guide only in this state, so it is stored before the layer
        // appears.
        CampaignGuide.State = CampaignGuide.Shown;
        layer.Active = true;
        // Lifts the first level above the dimming while keeping its place on screen. The message
        // is brought forward afterwards, because the node has just been added on top of it.
        tfLevel1.SetParent(layer, keepWorldPosition: true);
        var message = layer.Find<GuideMessage>()!;
        message.BringToFront();
        message.Show("Guide.Level", tfLevel1, withHand: true);
    }

    private static Node Marker() =>
        new Node("Marker").With(
            Kit.Shine(Theme.Gold, 300).At(0, 20),
            new Node()
                .Scaled(1, 0.55f)
                .With(Kit.Shape(Shapes.Highlight(Theme.Gold, 80), 160, 160).With(Motion.Pulse(0.08f)))
        );

    /// <summary>
    /// Names count from one and chapters from zero, so "Map1" builds chapter 0. A suffix that isn't
    /// a number, or that lies outside the chapters, gives null.
    /// </summary>
    [Resource(PathPrefix)]
    private static object? Load(string number) =>
        int.TryParse(number, out var chapter) && Campaign.Has(0, chapter - 1)
            ? new Template(PathPrefix + number, () => new SelectLevelGroup(chapter - 1))
            : null;
}
