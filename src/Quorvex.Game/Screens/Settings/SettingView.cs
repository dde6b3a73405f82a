/*
 * Shows the player's settings and writes each change straight back to the shared state. Setup
 * fills in the version, the language and the switches. WalkIn then shows the money and subscribes
 * to item changes, and WalkOut ends that subscription. The switch handlers follow one path: flip
 * the stored flag, then call OnSwitched, which clicks and redraws the switches from what is
 * stored, so the dialog keeps no copy of its own.
 */
namespace Quorvex.Game.Screens;

/// <summary>The settings: four switches, the language, and ways to the store and the community.</summary>
[Template("ui/Dialog/SettingView")]
public sealed partial class SettingView : BaseDialog
{
    public override void Setup(DialogParams? dialogParams)
    {
        txtVersion.Text = "v." + Device.Version;
        btnSocial.Active = GameSettings.Current.SocialWebLink != "";
        OnResetBgSelect(Languages.Chosen);
        ShowSwitches();
    }

    public override void WalkIn()
    {
        base.WalkIn();
        GlobalGUI.I.loadUIView.EndLoadView();
        // The event only reports later changes, so the counters are filled once by hand.
        OnChangeMoney();
        // Removing the handler first keeps it attached once even if WalkIn runs twice without a
        // WalkOut; removing one that isn't attached does nothing.
        DataManager.I.OnItemChange -= OnChangeMoney;
        DataManager.I.OnItemChange += OnChangeMoney;
    }

    public override void WalkOut()
    {
        base.WalkOut();
        DataManager.I.OnItemChange -= OnChangeMoney;
    }

    public void OnChangeMoney() =>
        (txtCoin.Text, txtGem.Text) = (DataManager.I.crelt.ToString(), DataManager.I.diamond.ToString());

    public void OnSoundChange()
    {
        DataManager.isSoundOn = !DataManager.isSoundOn;
        OnSwitched();
    }

    public void OnMusicChange()
    {
        DataManager.isMusicOn = !DataManager.isMusicOn;
        OnSwitched();
        // Reads the flag after the flip, so true means the music was just switched on and has to
        // start.
        if (DataManager.isMusicOn)
            AudioManager.PlayMusic(MusicIndex.MENU);
        else
            AudioManager.StopMusic();
    }

    public void OnVibrateChange()
    {
        DataManager.isVibrateOn = !DataManager.isVibrateOn;
        OnSwitched();
    }

    public void OnNotificationChange()
    {
        // The flag isn't written here: the manager gets the wanted value, and the redraw then
        // shows whatever isNotification holds.
        GameNotificationsManager.I.SetEnableNotification(!DataManager.I.isNotification);
        OnSwitched();
    }

    public void OnShowTableLang() => DialogManager.I.ShowPopupLanguage(() => OnResetBgSelect(Languages.Chosen));

    public void OnSelectLang(int id)
    {
        Languages.Choose(id);
        OnResetBgSelect(Languages.Chosen);
    }

    public void OnResetBgSelect(Language language) =>
        (imgCountryCurrent.Sprite, txtCountryCurrent.Text) = (PopupLanguage.Flag(language), language.Name);

    public void OnClose()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    public void OnFB()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        var social = GameSettings.Current;
        // The app's link is used only when checkPackageAppIsPresent finds the package in a PATH
        // folder; otherwise the web link opens.
        Device.OpenUrl(checkPackageAppIsPresent(social.SocialAppPackage) ? social.SocialAppLink : social.SocialWebLink);
    }

    public void OnShowIAP()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ViewManager.SwitchBehindCurtain(ViewIndex.IAPShopView);
    }

    public void OnCredit() { }

    public void OnGiftCode() { }

    /// <summary>On a desktop, an app is installed when a program of its name is on the search path.</summary>
    public static bool checkPackageAppIsPresent(string package) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Join(folder, package)));

    private void OnSwitched()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // Redraws all four switches, so a handler needn't say which one it changed.
        ShowSwitches();
    }

    private void ShowSwitches()
    {
        btnSound.Show(DataManager.isSoundOn);
        btnMusic.Show(DataManager.isMusicOn);
        btnVibrate.Show(DataManager.isVibrateOn);
        btnNotification.Show(DataManager.I.isNotification);
    }
}
