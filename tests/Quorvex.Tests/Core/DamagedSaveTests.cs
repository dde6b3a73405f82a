/*
 * Damages a rich save in one place at a time and plays each result up to a fight, to show that no
 * single bad value or file locks a player out. RichSave plays once and takes down the stored
 * values and files, and Damages turns them into a list of named changes. For each change CopyWith
 * builds a machine of its own, and PlayToAFight starts the game on it. The plays run in parallel,
 * and their failures are gathered and reported together.
 */
using System.Collections.Concurrent;
using System.Text.RegularExpressions;

namespace Quorvex.Tests;

public class DamagedSaveTests
{
    /// <summary>
    /// The first group keeps the name with its quotes and colon, so a new number can be put behind
    /// it: "coins":12 becomes "coins":-7.
    /// </summary>
    private const string Member = """("\w+":)-?\d+""";

    [Fact]
    public void Any_one_damaged_value_or_file_still_lets_the_game_reach_a_fight()
    {
        var save = RichSave();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(
            Damages(save),
            new ParallelOptions { MaxDegreeOfParallelism = 3 },
            damage =>
            {
                // Catches whatever goes wrong, so that one bad damage does not end the run and
                // hide the others. The first three lines of a message are enough to tell them
                // apart.
                try
                {
                    PlayToAFight(save.CopyWith(damage.Apply));
                }
                catch (Exception error)
                {
                    failures.Add($"{damage.What}: {string.Join('\n', error.Message.Split('\n').Take(3))}");
                }
            }
        );
        Assert.True(failures.IsEmpty, string.Join('\n', failures.Order()));
    }

    /// <summary>What a player in the third chapter has stored after the monkey has been at it.</summary>
    private static Save RichSave()
    {
        // With 15 levels to a chapter, 35 wins are two full chapters and five levels of the third.
        using var game = TestGame.InMainMenu(
            coins: 90_000,
            gems: 9000,
            levelsWon: 35,
            arrange: () => TestGame.Train(0, 22, 1)
        );
        // The fixed seed makes the monkey press the same things in each run, so a failure can be
        // repeated.
        new Monkey(game, new Rng(1)).Play(TimeSpan.FromMinutes(4));
        DataManager.I.CacheLevelWin(
            new WinCache
            {
                level = 5,
                map = 2,
                isWin = true,
            }
        );
        (DataManager.I.MapHardCurrent, DataManager.I.LevelHardCurrent, GameManager.I.dif) = (1, 3, 0);
        DataManager.I.StarReward = 7;
        CurrentUser.main.lifeSystem.LifeCurrent = 50;
        // The game has to quit before its settings and files are read below, so that they hold
        // what it stores on the way out.
        game.Step().Launch.Quit();
        File.WriteAllText(Path.Combine(game.Machine.DataFolder, LocalRemoteConfig.FileName), """{"version": 1}""");
        return new Save(
            game.Machine.Now,
            game.Machine.Settings.Load(),
            Directory.GetFiles(game.Machine.DataFolder).ToDictionary(file => Path.GetFileName(file), File.ReadAllText)
        );
    }

    private static IEnumerable<(string What, Action<Machine> Apply)> Damages(Save save)
    {
        // Keys that differ only in their numbers, as those of the stars do, are read by the same code.
        foreach (var (key, value) in save.Values.DistinctBy(stored => Regex.Replace(stored.Key, @"\d+", "")))
        {
            // A text is swapped for a number and then spoiled as text; other values become an
            // empty text, a negative and the largest number. The wrong type matters as much as the
            // wrong value.
            object[] spoiled = value is string text ? [7, .. Spoil(text)] : ["", -7, int.MaxValue];
            foreach (var nonsense in spoiled)
                yield return (
                    $"{key} = {Difference(value, nonsense)}",
                    machine => machine.Settings.Values[key] = nonsense
                );
        }
        // A log is not worth spoiling member by member, so the short word stands in for its text.
        // It yields an empty file and "l", and with the two nulls that makes four cases.
        foreach (var (file, text) in save.Files)
        foreach (var nonsense in Spoil(file.EndsWith(".jsonl") ? "log" : text).Concat(["null", "[null]"]))
            yield return (
                $"{file} = {Difference(text, nonsense)}",
                machine => File.WriteAllText(Path.Combine(machine.DataFolder, file), nonsense)
            );
    }

    /// <summary>Emptied, cut short, and with each numeric member of a record in turn negative and huge.</summary>
    private static IEnumerable<string> Spoil(string text) =>
        [
            "",
            text[..(text.Length / 2)],
            .. from member in Regex
                .Matches(text, Member)
                .DistinctBy(match => Regex.Replace(match.Groups[1].Value, @"\d", ""))
            from number in new[] { -7, int.MaxValue }
            select text[..member.Index] + member.Groups[1].Value + number + text[(member.Index + member.Length)..],
        ];

    private static string Difference(object sound, object spoiled)
    {
        var text = $"{spoiled}";
        // Starts 20 characters before the first difference and shows up to 40, so a change at
        // position 100 is shown from 80 to 120. Near the start it begins at 0.
        var from = Math.Max(0, text.AsSpan().CommonPrefixLength($"{sound}") - 20);
        return text[from..Math.Min(text.Length, from + 40)];
    }

    private static void PlayToAFight(Machine machine)
    {
        // Setting a damaged file aside is logged as an error, which would otherwise count against
        // the game.
        using var game = TestGame.Start(machine).ExpectError("was set aside").Step(2);
        new WayHome(game, new Rng(1)).Walk();
        // The damage may have left too few lives to enter a level. An hour on the machine's clock
        // lets them grow back.
        if (CurrentUser.main.lifeSystem.LifeCurrent < 10)
            machine.Now += TimeSpan.FromHours(1);
        game.OpenChapter(1).Click("Level 1").FillTeam().Click("Play").SkipAdvert().WaitFor<BattleScene>();
        game.WaitUntil(() => game.Battle.isFighting, what: "the fight");
        // The fight must also go on for 180 frames, since some values may first be read once it
        // has begun.
        var end = Frame.Count + 180;
        new SparringPlayer(game).FightUntil(() => Frame.Count >= end);
    }

    private sealed record Save(DateTime Now, Dictionary<string, object> Values, Dictionary<string, string> Files)
    {
        public Machine CopyWith(Action<Machine> damage)
        {
            var machine = new Machine { Now = Now };
            machine.Settings.Write(Values!);
            foreach (var (file, text) in Files)
                File.WriteAllText(Path.Combine(machine.DataFolder, file), text);
            // Comes last, because writing the sound values and files after it would undo the
            // damage.
            damage(machine);
            return machine;
        }
    }
}
