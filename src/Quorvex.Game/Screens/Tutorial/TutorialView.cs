/*
 * Keeps the index of the current page and turns it with wrap-around. Setup and Turn both end in
 * ShowPage, which brings pages and dots in line with that index.
 */
namespace Quorvex.Game.Screens;

/// <summary>How to play: a slideshow of the moves, three to a page. It resumes at the page shown last.</summary>
[Template("ui/View/TutorialView")]
public sealed partial class TutorialView : View
{
    /// <summary>
    /// Setup leaves this alone, which is how the last page is kept.
    /// </summary>
    public int currentStep { get; private set; }

    public override void Setup(ViewParams? viewParams) => ShowPage();

    public override bool PreWalkIn() => WalkInOver(UI2DManager.UI2D.ARCADE);

    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView(null);

    public void OnNext() => Turn(1);

    public void OnPre() => Turn(-1);

    public override void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.BackEmptyWithView(ViewIndex.MenuView));
    }

    private void Turn(int pages)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        // Adding the length keeps the remainder from going negative: of four pages, back from 0
        // gives 3 and on from 3 gives 0.
        currentStep = (currentStep + pages + tutorialStep.Length) % tutorialStep.Length;
        ShowPage();
    }

    private void ShowPage()
    {
        for (var i = 0; i < tutorialStep.Length; i++)
        {
            tutorialStep[i].Active = i == currentStep;
            dots[i].Sprite = Shapes.Pill(i == currentStep ? Theme.Gold : Theme.PanelLight);
        }
    }
}
