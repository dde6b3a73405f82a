/*
 * Tests that settings stored in SQLite survive reopening, a killed process, damaged files and
 * refused writes. Each test works in the data folder of its own Machine, opens the settings
 * through Open, and mostly closes them and opens them again, so that values are read back from
 * disk. Log lines from every opening gather in one list. The clock moves only by hand, which lets
 * a test pass the retry delay without waiting.
 */
using System.Diagnostics;

namespace Quorvex.Tests;

public sealed class StorageTests : IDisposable
{
    private readonly Machine machine = new();
    private readonly HandClock clock = new();
    private readonly List<string> log = [];

    private string Database => Path.Combine(machine.DataFolder, SqliteSettings.FileName);

    public void Dispose() => machine.Dispose();

    [Fact]
    public void ValuesKeepTheirTypesAndRemovalsLast()
    {
        using (var settings = Open())
        {
            settings.Write(Changes(("coins", int.MinValue), ("digits", "007"), ("it's", "炎"), ("gone", 1)));
            // A null value removes the key.
            settings.Write(Changes(("gone", null)));
        }
        using var reopened = Open();
        Assert.Equal(Changes(("coins", int.MinValue), ("digits", "007"), ("it's", "炎"))!, reopened.Load());
        Assert.Empty(log);
    }

    [Fact]
    public void AProcessKilledWhileItWritesLeavesTheEndOfSomeStep()
    {
        for (var round = 1; round <= 5; round++)
        {
            // The writer has to be another process, since only a process can be killed without any
            // of its cleanup running.
            var start = new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, machine.DataFolder])
            {
                RedirectStandardOutput = true,
            };
            using var writer = Process.Start(start)!;
            int finished;
            try
            {
                // ReadLine blocks until the writer has reported a step, so each round waits for 9
                // more steps than the one before.
                finished = Enumerable.Range(0, round * 9).Max(_ => int.Parse(writer.StandardOutput.ReadLine()!));
                Assert.Throws<StorageException>(() => new DataFolderLock(machine.DataFolder));

                // A step takes a millisecond or two, so each round is killed at another point of one.
                Thread.Sleep(round - 1);
            }
            finally
            {
                // Waiting for the exit matters: the lock taken below is still held while the
                // writer lives.
                writer.Kill();
                writer.WaitForExit();
            }

            using var folderLock = new DataFolderLock(machine.DataFolder);
            using var settings = Open();
            var values = settings.Load();
            var step = (int)values["step"];
            // The writer goes on after the last line read, so the stored step may be a later one.
            // All its keys must hold the value of that same step; a half-stored step would mix
            // two.
            Assert.True(step >= finished);
            Assert.Equal(EndlessWriter.Keys, values.Values.Count(EndlessWriter.Value(step).Equals));
        }
        Assert.Empty(log);
    }

    [Theory]
    [InlineData(0, false, 7)]
    [InlineData(4096, false, 7)]
    [InlineData(0, true, null)]
    public void ADamagedFileIsKeptAsideAndTheBackupIsUsed(int from, bool backupToo, int? coins)
    {
        using (var settings = Open())
            settings.Write(Changes(("coins", 7)));
        var damaged = File.ReadAllBytes(Database);
        damaged.AsSpan(from, 200).Fill(0xAB);
        File.WriteAllBytes(Database, damaged);
        if (backupToo)
            File.WriteAllBytes(Path.Combine(machine.DataFolder, SqliteSettings.BackupName), damaged);

        // Nothing is loaded first, so opening and writing alone must recover the old values before
        // the new one is added.
        using (var settings = Open())
            Assert.True(settings.Write(Changes(("gems", 1))));
        using var reopened = Open();
        Assert.Equal(coins, reopened.Load().GetValueOrDefault("coins"));
        Assert.Equal(1, reopened.Load()["gems"]);
        Assert.Equal(damaged, File.ReadAllBytes(Database + ".damaged1"));
        Assert.Equal(!backupToo, log.Exists(line => line.Contains("last good backup")));
    }

    [Fact]
    public void AnEmptiedFileDoesNotReplaceTheBackup()
    {
        using (var settings = Open())
            settings.Write(Changes(("coins", 7)));
        // SQLite takes a file of no bytes for a valid empty database, so this is not found as
        // damage.
        File.WriteAllBytes(Database, []);
        using var reopened = Open();
        Assert.Equal(7, reopened.Load()["coins"]);
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("", true)]
    [InlineData("-wal", false)]
    [InlineData("-wal", true)]
    public void AFailedWriteIsLoggedOnceAndStoredLaterOrAtTheQuit(string refusing, bool quitsFirst)
    {
        // The database can exist beforehand only when the folder takes the place of the
        // write-ahead log and not of the database itself.
        var hadGems = refusing != "";
        if (hadGems)
        {
            using var before = Open();
            before.Write(Changes(("gems", 3)));
        }
        var stored = File.Exists(Database) ? File.ReadAllBytes(Database) : null;

        // A folder in the file's place refuses even the administrator, as a read-only folder or a full disk would.
        Directory.CreateDirectory(Database + refusing);
        using (var settings = Open())
        {
            Assert.Equal(hadGems, settings.Load().ContainsKey("gems"));
            var changes = Changes(("coins", 7));
            // The clock moves by a full delay after each try, so the next one is due; five
            // failures must still leave a single log line.
            for (var tries = 0; tries < 5; tries++, clock.Elapsed += SqliteSettings.RetryDelay)
                Assert.False(settings.Write(changes));
            Assert.Contains("could not be stored", Assert.Single(log));
            // File.Exists is false for a folder, so both sides are null when the folder stands in
            // for the database.
            Assert.Equal(stored, File.Exists(Database) ? File.ReadAllBytes(Database) : null);
            Directory.Delete(Database + refusing);
            // When quitting first, Write is not called again, and closing the settings has to
            // store the refused changes.
            Assert.True(quitsFirst || settings.Write(changes));
        }
        using var reopened = Open();
        Assert.Equal(7, reopened.Load()["coins"]);
        Assert.Equal(hadGems ? 3 : null, reopened.Load().GetValueOrDefault("gems"));
    }

    private static Dictionary<string, object?> Changes(params (string, object?)[] changes) => changes.ToDictionary();

    private SqliteSettings Open() => new(machine.DataFolder, clock, (_, line) => log.Add(line));

    private sealed class HandClock : TimeProvider
    {
        public TimeSpan Elapsed { get; set; }
        /// <summary>
        /// Timestamps are plain TimeSpan ticks, so elapsed times come out exactly as Elapsed was
        /// set.
        /// </summary>
        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        public override long GetTimestamp() => Elapsed.Ticks;
    }
}
