namespace Quorvex.Dev;

/// <summary>The boot and loading screens, the settings and the small dialogs.</summary>
internal sealed class FrameworkShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("Boot-loading", machine => TestGame.Start(machine).Wait(1.6f)),
            new("Boot", machine => TestGame.Booted(machine).Wait(0.2f)),
            new("LoadMainMenu", machine => TestGame.Booted(machine).Click("Tap to play").Step(19)),
            Dialog(DialogIndex.MessageDialog, () => new MessageDialogParams { msg = Loc.Get("Tutorial.UpdateGame") }),
            Dialog(
                DialogIndex.MessageWithOptionDialog,
                () =>
                    new MessageWithOptionDialogParams
                    {
                        msg = Loc.Get("Heroes.NotiValue", Loc.Get("Heroes.Gem")),
                        option = "GO",
                    }
            ),
            Dialog(DialogIndex.YesNoDialog, () => new YesNoDialogParams { msg = Loc.Get("Exit.Question") }),
            Dialog(DialogIndex.ExitGameDialog, () => null),
            Dialog(DialogIndex.RatingDialog, () => null),
            Dialog(DialogIndex.SettingView, () => null),
            new(
                "PopupLanguage",
                machine =>
                    TestGame.InMainMenu(machine).Open(DialogIndex.SettingView).Click("Setting.Language").Wait(0.5f)
            ),
        ];

    private static Shot Dialog(DialogIndex index, Func<DialogParams?> record) =>
        new(index.ToString(), machine => TestGame.InMainMenu(machine).Open(index, record()));
}
