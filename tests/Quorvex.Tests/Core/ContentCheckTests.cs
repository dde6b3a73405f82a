/*
 * Breaks a copy of the content in several ways and checks that the content check reports all of
 * them. The faults are a lost placeholder, an empty translation, an effect path without a
 * template, an impossible number in a team and a deleted picture. They are put in together and
 * checked in one run, so a check that gave up at its first find would fail here. A last fault,
 * which stops the check early, is added afterwards and run by itself.
 */
namespace Quorvex.Tests;

public sealed class ContentCheckTests
{
    [Fact]
    public void The_whole_check_names_each_fault_of_a_broken_copy()
    {
        (string File, string Sound, string Broken, string Problem)[] faults =
        [
            ("Localization/Hud.csv", "Segure {0}", "Segure", "\"Lesson.Move\" has other placeholders in BDN"),
            ("Localization/Fighter.csv", "Requer nível 10", "", "\"Other.RequireLevel10\" has no BDN text"),
            (
                "fighters/common.json",
                "Effects/Nova/",
                "Effects/Gone/",
                "fighters/common.json, Kitsu: no template \"Effects/Gone/"
            ),
            ("chapters/teams.json", "[1, 0, 3]", "[1, 0, 300]", "level 1-2"),
        ];
        // Serves for its data folder alone; no game is started on it here.
        using var machine = new Machine();
        var content = ContentCopy.In(machine.DataFolder);
        foreach (var (file, sound, broken, _) in faults)
            ContentCopy.Alter(content, file, sound, broken);
        File.Delete(Path.Combine(content, "art/hud/marker.svg"));

        var found = string.Join('\n', CheckCommand.Run(content));

        // Each expected text is a part of a report, so the wording around it may change.
        Assert.All(faults, fault => Assert.Contains(fault.Problem, found));
        Assert.Contains("no art \"hud/marker\"", found);

        // This one keeps the game from starting at all, and so hides the others.
        ContentCopy.Alter(content, "sound/interface-sounds.json", "\"fight\"", "\"hush\"");
        Assert.Contains(
            CheckCommand.Run(content),
            line => line.Contains("interface-sounds.json") && line.Contains("hush")
        );
    }
}
