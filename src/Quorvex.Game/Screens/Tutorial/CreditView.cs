/*
 * Lays out the credits in its constructor and leaves through the loading curtain: OnClose hands
 * the switch to the loader as a callback, and WalkedIn ends the load when this view arrives.
 */
namespace Quorvex.Game.Screens;

/// <summary>Who made the game, over a line-up of its heroes.</summary>
[Template("ui/View/CreditView")]
public sealed class CreditView : View
{
    /// <summary>
    /// Hero ids from left to right. Index 3 stands at x 0 and the others 165 apart, from -495 to
    /// 495; those after index 3 face left, towards the middle.
    /// </summary>
    private static readonly int[] lineUp = [7, 1, 10, 0, 14, 5, 8];

    public CreditView() =>
        this.With(
            Backdrop.Arcade(),
            new Node("Heroes").With(
                lineUp.Select(
                    (id, i) => new FighterFigure(175, faceLeft: i > 3).ShowHero(id, 2).At(165 * (i - 3), -275)
                )
            ),
            new Image("logo").Sized(510, 170).At(0, 245),
            Kit.Text("Credits.Made", Theme.Body, 800, 32).Colored(Theme.Muted).At(0, 130),
            Kit.Text("Credits.Team", Theme.Title, 800, 50).Colored(Theme.Gold).At(0, 85),
            Kit.Text("Credits.Thanks", Theme.Body, 800, 32).At(0, 22),
            Kit.CloseButton(OnClose).At(Anchor.TopRight, -54, -46)
        );

    public override void WalkedIn() => GlobalGUI.I.loadUIView.EndLoadView(null);

    public void OnClose()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        GlobalGUI.I.loadUIView.StartoadView(() => ViewManager.SwitchPrevious(null, null));
    }
}
