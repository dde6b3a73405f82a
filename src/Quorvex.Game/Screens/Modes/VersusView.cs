/*
 * Runs the confirmation steps before a versus or training fight. The two flags hold the whole
 * state, and Confirm is the one place that writes them and brings buttons, drawers and start
 * button into line. Player 1 confirms first, then player 2; training confirms both at once.
 * WalkedIn returns to the first step on each entry, and OnBack does so too unless player 1 is
 * still choosing, when it leaves for the menu.
 */
namespace Quorvex.Game.Screens;

/// <summary>Both sides confirm in turn; then the stages are offered and the fight can start.</summary>
[Template("ui/View/VersusView")]
public sealed partial class VersusView : StageModeView
{
    /// <summary>Player 1 is still choosing.</summary>
    private bool p1Choose;

    /// <summary>Player 2 has confirmed.</summary>
    private bool p2Choose;

    private static bool IsTraining => GameManager.I.gameMode == GameMode.TRANING;

    public override void Setup(ViewParams? viewParams)
    {
        base.Setup(viewParams);
        FitMiddle();
    }

    public override void WalkedIn()
    {
        base.WalkedIn();
        txtTitleMode.Keyed(IsTraining ? "Mode.TitleTraining" : VersusTitle);
        standP1.ShowHero(GameManager.I.player);
        standP2.ShowEnemy(GameManager.I.npc);
        OnSelectBackground(0);
        Confirm(first: false, second: false);
    }

    public override void OnBack()
    {
        if (p1Choose)
        {
            BackTo(ViewIndex.MenuView);
            return;
        }
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        Confirm(first: false, second: false);
    }

    public void OnSelectBackground(int index)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ShowStage(index);
    }

    public void OnP1ChooseDone()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // p1Choose is true until player 1 confirms, so passing it on toggles the choice. While
        // choosing, it confirms player 1, and player 2 as well in training; once confirmed, it
        // yields (false, false) and cancels both.
        Confirm(first: p1Choose, second: p1Choose && IsTraining);
    }

    public void OnP2ChooseDone()
    {
        // Player 2 can act only after player 1 has confirmed; each further press toggles between
        // confirmed and cancelled.
        if (!p1Choose)
            Confirm(first: true, second: !p2Choose);
    }

    public void StartGame()
    {
        if (p2Choose)
            GoToFight();
    }

    // Both fighters are settled before this screen opens, and it sells nothing.
    public void OnChooseFighter(int index) { }

    public void CheckUnlockData() { }

    public void OnShowIAPPack() { }

    protected override void ShowStage(int map)
    {
        base.ShowStage(map);
        foreach (var (index, mark) in imgSelectBackgroundActive.Index())
            mark.Active = index == map;
    }

    /// <summary>
    /// Callers pass second as true only together with first. Note that p1Choose stores the opposite
    /// of first.
    /// </summary>
    private void Confirm(bool first, bool second)
    {
        (p1Choose, p2Choose) = (!first, second);
        ShowSide(btnSelectP1, isConfirmed: first, isWaiting: false);
        ShowSide(btnSelectP2, isConfirmed: second, isWaiting: !first);
        skelButtonStart.Available = startPulse.Enabled = second;
        // The drawers swap places: the prompt leaves as the stages come in, and the other way
        // round on a cancel.
        animSeletHero.Slide(isOut: second);
        animSelectBackground.Slide(isOut: !second);
    }

    private static void ShowSide(KitButton button, bool isConfirmed, bool isWaiting)
    {
        // Waiting outranks confirmed, so a side that has to wait is gray whatever else is passed.
        button.Tone =
            isWaiting ? Tone.Gray
            : isConfirmed ? Tone.Red
            : Tone.Green;
        button.Caption.Keyed(
            isWaiting ? "Mode.Waiting"
            : isConfirmed ? "Common.Cancel"
            : "Mode.Select"
        );
    }
}
