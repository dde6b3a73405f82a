using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Game.Economy;

/// <summary>The store: packs, gems, coins and chests, one panel at a time.</summary>
[Template("ui/Dialog/PopupIAP")]
public sealed partial class PopupIAP : BaseDialog
{
    private static readonly string[] nameTab = ["Pack.Title", "Gem.Title", "Coin.Title", "Chest.Title"];

    private bool hasPanel;

    /// <summary>Whether some chest opens for free or with a key that the player holds.</summary>
    public static bool IsChestWaiting =>
        !User._CommonChestSchedule.IsCounDown()
        || !User._EpicChestSchedule.IsCounDown()
        || DataManager.I.commonkey > 0
        || DataManager.I.epickey > 0;

    public int startingPanel { get; private set; }
    public int targetPanel { get; private set; }

    private static CurrentUser User => CurrentUser.main;

    public override void Setup(DialogParams? dialogParams)
    {
        hasPanel = dialogParams is PopupIapParams;
        if (dialogParams is not PopupIapParams record)
            return;
        var skin = User._X2SuperSaleSchedule.IsCounDown() ? 4 : 1;
        (skeletonCoin.Sprite, skeletonGem.Sprite) = (Art.Get($"store/coins-{skin}"), Art.Get($"store/gems-{skin}"));
        (tfButtonBack.X, tfTab.X) = ThisPlatform.IsIphoneX ? (100, 140) : (48, 67);
        txtTitle.X = tfButtonBack.X + 62;
        objChest.Active = !RemoteConfig.isLockFeature();
        ShowPanel(startingPanel = (int)record.targetPanel);
    }

    public override void WalkIn()
    {
        base.WalkIn();

        // Only now is this the dialog on top; a hide during the set-up would close the one below.
        if (!hasPanel)
        {
            DialogManager.Hide(this);
            return;
        }
        ShowCoin();
        DataManager.I.OnItemChange -= ShowCoin;
        DataManager.I.OnItemChange += ShowCoin;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        DataManager.I.OnItemChange -= ShowCoin;
    }

    /// <summary>Marks the tabs where something waits.</summary>
    public void ShowCoin()
    {
        objPacksNote.Active = false;
        objGemsNote.Active = !User._freeGemSchedule.IsCounDown() || !User._freeGemVideoSchedule.IsCounDown();
        objCoinsNote.Active = !User._freeCoinSchedule.IsCounDown() || !User._freeCoinVideoSchedule.IsCounDown();
        objChestNote.Active = IsChestWaiting;
    }

    public void GoToPanel(TypePopup panel) => GoToPanel((int)panel);

    public void GoToPanel(int panelNumber)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ShowPanel(panelNumber);
    }

    public void Back()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    // Or the next opening would run the last panel's enabling steps before it knows which panel is wanted.
    protected override void OnDisable()
    {
        foreach (var panel in panels)
            panel.Active = false;
        base.OnDisable();
    }

    private void ShowPanel(int number)
    {
        targetPanel = number;
        for (var i = 0; i < panels.Length; i++)
        {
            toggles[i].Show(i == number);
            toggles[i].Interactable = i != number;
            txtNameTabs[i].Color = colorsNameTab[i == number ? 0 : 1];
            panels[i].Active = i == number;
        }
        txtTitle.Keyed(nameTab[number]);
    }
}
