/*
 * Offers the booster named in BuyBoosterParams for gems or for a rewarded video. Setup fills in
 * the texts, WalkIn the price, and both ways of paying end in Grant followed by a hide. WalkOut
 * then reopens the pre-fight dialog, so buying and backing out return along the same path.
 */
namespace Quorvex.Game.Screens;

/// <summary>Sells one booster for gems or for a video, and then hands back to the pre-fight dialog.</summary>
[Template("ui/Dialog/BuyBoosterDialog")]
public sealed partial class BuyBoosterDialog : BaseDialog
{
    private const int BasePrice = 50;
    private const int PricePerChapter = 10;

    private BoosterDialog.BoosterType boosterType;

    /// <summary>
    /// Rises with MapCurrent: at 3 the price is 50 + 10 * 3 = 80 gems. It is worked out anew at
    /// each read.
    /// </summary>
    private static int Price => BasePrice + PricePerChapter * DataManager.I.MapCurrent;
    private string Location => "BuyBoosterDialog_" + boosterType;

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Without a booster in the parameters, the previous type and texts stay.
        if (dialogParams is not BuyBoosterParams given)
            return;
        boosterType = given.boosterType;
        imgIcon.Sprite = boosterType.Icon;
        (txtBoosterName.Text, txtBoosterName2.Text, txtBoosterDesc.Text) = (
            boosterType.Title,
            boosterType.Strength,
            boosterType.Description
        );
    }

    public override void WalkIn()
    {
        base.WalkIn();
        // Done on every walk-in rather than in the constructor, as both the price and the player's
        // gems can change between showings.
        btnGem.ShowPrice(Price, DataManager.I.diamond >= Price);
    }

    public override void WalkOut()
    {
        base.WalkOut();
        // Passes no parameters, which makes BoosterDialog keep the request it had before the
        // detour.
        DialogManager.Show(DialogIndex.BoosterDialog);
    }

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    public void OnGem()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // Too few gems lead to an offer to open the gem store; nothing is spent and this dialog is
        // not hidden here.
        if (DataManager.I.diamond < Price)
        {
            DialogManager.ShowShortage(
                "Heroes.Gem",
                Loc.Get("Other.OK"),
                () => DialogManager.ShowStore(PopupIapParams.TypePopup.GEMS)
            );
            return;
        }
        DataManager.I.SpendDiamond(Price, Location);
        // Granted before hiding, because hiding brings back the pre-fight dialog, whose Setup
        // redraws the boosters.
        boosterType.Grant();
        DialogManager.Hide();
    }

    public void OnVideo()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        AdsManager.Instance?.ShowRewardBasedVideo(Location, OnVideoClosed);
    }

    /// <summary>
    /// Called back when the video ends. A video that was not earned changes nothing, so the player
    /// can try again or pay.
    /// </summary>
    private void OnVideoClosed(bool isEarned)
    {
        if (!isEarned)
            return;
        boosterType.Grant();
        DataManager.I.SaveGameData();
        // Hide names no dialog, so it is called only while this one is still showing.
        if (isShow)
            DialogManager.Hide();
    }
}
