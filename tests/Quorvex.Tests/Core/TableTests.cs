/*
 * Checks that faults in the game's data tables are reported by file and entry, and how a table
 * finds records by key. The tests on faults copy the content into a temporary folder, alter one
 * table there and start a game on that copy, so the real content stays as it is. xUnit makes a new
 * instance for each case, which gives each its own folder.
 */
namespace Quorvex.Tests;

public sealed class TableTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("quorvex-content-").FullName;

    [Theory]
    [InlineData(null)]
    [InlineData("""{ "records": [ { "target": "many" } ] }""")]
    public void A_missing_or_malformed_table_stops_the_start_and_is_named(string? text)
    {
        var table = CopyContent("ConfigDailyMission");
        File.Delete(table);
        if (text is not null)
            File.WriteAllText(table, text);
        using var game = TestGame
            .Start(new Machine { ContentFolder = content })
            .ExpectError("ConfigDailyMission")
            .Wait(1);

        Assert.True(game.HasLogged("DataTable/ConfigDailyMission.json"));
        Assert.True(game.ShowsText("DataTable/ConfigDailyMission"));
        // The talent record is normally written while the player's data loads, so its absence
        // shows that the start stopped before that.
        Assert.False(Prefs.Has(DataManager.talentDataKey));
    }

    [Theory]
    [InlineData("ConfigHeroData", "[20, 30, 40, 45, 50]", "[20, 30]", "Kitsu: MAX_LEVELUP does not cover 4 rank-ups")]
    [InlineData(
        "ConfigHeroUpgrade",
        "\"LevelRankUp\": 10",
        "\"LevelRankUp\": 11",
        "true level 126, which Ignivar can reach"
    )]
    [InlineData("ConfigFighter", "\"skin_name\": \"e7\"", "\"skin_name\": \"x\"", "Madam Wick: no skin \"x\"")]
    [InlineData("ConfigDailyMission", "Mission.Merge", "Mission.Gone", "MERGE: no text \"Mission.Gone\"")]
    public void The_check_names_the_file_and_the_entry(string name, string sound, string broken, string problem)
    {
        var table = CopyContent(name);
        // Replace changes each occurrence and does nothing if the sound text is no longer in the
        // table, in which case the expected problem is not reported and the test fails.
        File.WriteAllText(table, File.ReadAllText(table).Replace(sound, broken));
        using var game = TestGame.Start(new Machine { ContentFolder = content }).Step(2);

        Assert.Contains(
            new TableCheck().Problems(),
            line => line.StartsWith($"DataTable/{name}.json") && line.EndsWith(problem)
        );
    }

    [Fact]
    public void Equal_keys_are_gathered_outward_from_the_middle()
    {
        int[] keys = [1, 2, 2, 2, 2, 2, 3];
        var table = new ConfigBattleMap
        {
            primaryKeyName = "id",
            records = [.. keys.Select((key, row) => new ConfigBattleMapRecord { id = key, name = $"{row}" })],
        };

        // Rows 1 to 5 hold key 2, and row 3 is the middle of all seven. The rows before it come
        // first, walking back (2, 1), followed by row 3 and those after it (3, 4, 5). GetRecord
        // still returns the first matching row.
        Assert.Equal("21345", string.Concat(table.GetRecords(2)!.Select(record => record.name)));
        Assert.Equal("1", table.GetRecord(2)!.name);
        Assert.Null(table.GetRecords(4));
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    /// <summary>Returns the path of one table in the copy.</summary>
    private string CopyContent(string table) => Path.Combine(ContentCopy.In(content), "DataTable", table + ".json");
}
