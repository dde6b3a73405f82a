/*
 * Shows both teams, waits, and hands over to the battle without any input. Setup fills the
 * fighters and starts the entrance, WalkedIn starts music and the Effect routine, and Effect
 * reveals the boss sign where there is one before it calls EnterBattle. The team comes from
 * TeamSlots and the enemies from GameManager.I, so both must be settled before the view opens.
 */
namespace Quorvex.Game.Screens;

/// <summary>The two teams face each other for a moment, and then the battle loads.</summary>
[Template("ui/View/PrepareFightView")]
public sealed partial class PrepareFightView : View
{
    private const float SecondsBeforeBoss = 0.5f;
    /// <summary>
    /// Counted from the end of the first wait, so the battle is entered 3.5 seconds after the
    /// walk-in.
    /// </summary>
    private const float SecondsBeforeBattle = 3;
    private const string bossStart = "start";
    private const string bossIdle = "idle";

    private static bool isBoss => GameManager.I.isLevelBoss(SelectMapView.LevelSelected);

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        int[] enemies = [GameManager.I.npc, GameManager.I.npc2, GameManager.I.npc3];
        for (var slot = 0; slot < TeamSlots.Count; slot++)
        {
            p1UIs[slot].ShowHero(TeamSlots.Get(slot));
            p2UIs[slot].ShowEnemy(enemies[slot]);
        }
        // Hidden until WalkedIn, which shows it only when the level has no boss; a boss level gets
        // the boss sign in its place.
        objVS.Active = false;
        var isStory =
            GameManager.I.gameMode == GameMode.VERSUS
            && Campaign.Has(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        // The parent is the bar behind the label, so hiding it removes both. Only a story fight on
        // an existing stage shows it.
        txtStage.Parent!.Active = isStory;
        txtStage.Text = Campaign.LevelTitle(SelectMapView.LevelSelected, SelectMapView.MapSelected);
        entrance.Play();
    }

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.ARCADE);

    public override void WalkedIn()
    {
        base.WalkedIn();
        UI2DManager.I.PlayVS();
        AudioManager.PlayMusic(MusicIndex.PREPARE);
        StartRoutine(Effect());
        objVS.Active = !isBoss;
    }

    public override void WalkedOut()
    {
        base.WalkedOut();
        AudioManager.StopMusic();
        // The view can be shown again, and the next fight may have no boss.
        skeletonBoss.Active = false;
    }

    /// <summary>
    /// The switch to the empty view is passed as a callback, leaving its moment to the loading
    /// screen.
    /// </summary>
    public void EnterBattle() => GlobalGUI.I.loadBattle.EnterBattle(() => ViewManager.SwitchView(ViewIndex.EmptyView));

    private IEnumerator<Wait> Effect()
    {
        yield return Wait.Seconds(SecondsBeforeBoss);
        skeletonBoss.Active = isBoss;
        if (isBoss)
        {
            bossClips.Play(bossStart);
            // Queued rather than played, so the loop follows the start clip instead of replacing
            // it.
            bossClips.Queue(bossIdle);
        }
        yield return Wait.Seconds(SecondsBeforeBattle);
        EnterBattle();
    }
}
