/*
 * Pictures the start of the game, its loading screens and its small dialogs. The boot shots stop a
 * start at different moments, while Dialog builds a shot that opens one dialog over the main menu.
 * BrokenStart runs the game on an incomplete copy of the content.
 */
namespace Quorvex.Dev;

/// <summary>The boot and loading screens, the settings and the small dialogs.</summary>
internal sealed class FrameworkShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("Boot-loading", machine => TestGame.Start(machine).Wait(1.6f)),
            new("Boot", machine => TestGame.Booted(machine).Wait(0.2f)),
            new("Boot-failure", BrokenStart),
            new("LoadMainMenu", machine => TestGame.Booted(machine).Click("Tap to play").Step(19)),
            Dialog(DialogIndex.MessageDialog, () => new MessageDialogParams { msg = Loc.Get("Tutorial.UpdateGame") }),
            Dialog(
                DialogIndex.MessageWithOptionDialog,
                () =>
                    new MessageWithOptionDialogParams
                    {
                        msg = Loc.Get("Heroes.NotiValue", Loc.Get("Heroes.Gem")),
                        option = Loc.Get("Common.Go").ToUpperInvariant(),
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

    /// <summary>A start with one table gone, which stops at the boot screen and names it.</summary>
    private static TestGame BrokenStart(Machine machine)
    {
        const string missing = "DataTable/ConfigDailyMission.json";
        var source = machine.ContentFolder;
        // Must be set before the game starts. The copy lies under the machine's data folder, which
        // has to be free of an earlier one, since File.Copy throws when the target exists.
        machine.ContentFolder = Path.Combine(machine.DataFolder, "content");
        foreach (var file in Directory.EnumerateFiles(source, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(source, file);
            var copy = Path.Combine(machine.ContentFolder, name);
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            // Separators are made uniform first, so the comparison also holds on Windows.
            if (name.Replace('\\', '/') != missing)
                File.Copy(file, copy);
        }
        return TestGame.Start(machine).ExpectError("ConfigDailyMission").Wait(1);
    }

    /// <summary>
    /// The parameters come from a function because they look up texts: it runs only after
    /// InMainMenu has started the game. The shot takes its name from the index, so one index can
    /// serve only one shot here without a clash.
    /// </summary>
    private static Shot Dialog(DialogIndex index, Func<DialogParams?> record) =>
        new(index.ToString(), machine => TestGame.InMainMenu(machine).Open(index, record()));
}
