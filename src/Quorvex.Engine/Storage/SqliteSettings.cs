/*
 * Keeps the settings in memory and mirrors them to a SQLite file that has a backup beside it. The
 * constructor takes the values from the main file, else from the backup, else starts empty, and at
 * once runs a first store. Write then passes a batch to Store; one that fails is kept in refused,
 * answered with false and tried again later. Dispose makes a last attempt, renews the backup if
 * nothing is left unstored, and closes the file.
 */
using Microsoft.Data.Sqlite;

namespace Quorvex.Engine;

/// <summary>Settings in the data folder, with a backup that is renewed at every sound start and every quit.</summary>
public sealed class SqliteSettings : ISettingsBackend, IDisposable
{
    public const string FileName = "settings.db";
    public const string BackupName = "settings.backup.db";
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    // The log goes first: left behind, it would be played into whichever database came next.
    private static readonly string[] fileSuffixes = ["-wal", "-shm", ""];

    private readonly string path;
    private readonly string backupPath;
    private readonly TimeProvider clock;
    private readonly Action<LogLevel, string> log;
    /// <summary>
    /// Holds the loaded values and the batches stored since; a refused batch enters it only once it
    /// has been stored.
    /// </summary>
    private readonly MemorySettings known;
    private SettingsDatabase? database;
    private IReadOnlyDictionary<string, object?>? refused;
    private long refusedAt;
    /// <summary>
    /// Set while a damaged main file still lies in its place; Store must move it aside before
    /// opening a database there.
    /// </summary>
    private bool isDamaged;

    // While false, the file lacks some of what is known, and the next write carries everything.
    private bool isComplete;

    public SqliteSettings(string folder, TimeProvider clock, Action<LogLevel, string> log)
    {
        (this.clock, this.log) = (clock, log);
        (path, backupPath) = (Path.Combine(folder, FileName), Path.Combine(folder, BackupName));
        var stored = Read(path);
        isComplete = stored is not null;
        known = new MemorySettings { Values = stored ?? ReadBackup() ?? [] };
        // An empty batch still writes everything when the file is incomplete: with no main file
        // and a backup of 40 keys, all 40 are written. If that fails, the old backup is left
        // alone.
        if (Store(new Dictionary<string, object?>()))
            BackUp();
    }

    public Dictionary<string, object> Load() => known.Load();

    public bool Write(IReadOnlyDictionary<string, object?> changes)
    {
        // Unstored changes are offered at every step, and each try may wait on the disk. A batch
        // refused at 10 s is turned away at 11.5 s without touching the file, and tried at 12 s.
        if (refused is null || clock.GetElapsedTime(refusedAt) >= RetryDelay)
            return Store(changes);
        // SettingsStore keeps its changes until a write succeeds, so the newer batch includes the
        // refused one.
        refused = changes;
        return false;
    }

    public void Dispose()
    {
        if (refused is null || Store(refused))
            BackUp();
        Close();
    }

    private static bool IsFileError(Exception error) =>
        error is SqliteException or IOException or UnauthorizedAccessException or InvalidDataException;

    private static Dictionary<string, object>? ReadCopy(string file)
    {
        var scratch = Directory.CreateTempSubdirectory();
        try
        {
            var copy = Path.Combine(scratch.FullName, FileName);
            // The log is copied too, since it may hold commits that are not yet in the main file.
            foreach (var suffix in fileSuffixes.Where(suffix => File.Exists(file + suffix)))
                File.WriteAllBytes(copy + suffix, File.ReadAllBytes(file + suffix));
            using var opened = new SettingsDatabase(copy);
            return opened.Read();
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    private static Dictionary<string, object>? ReadInPlaceOrCopy(string file)
    {
        try
        {
            using var opened = new SettingsDatabase(file);
            return opened.Read();
        }
        catch (SqliteException error) when (!SettingsDatabase.IsDamage(error))
        {
            // Even reading needs room beside the file, which a full disk or a read-only folder does not give.
            return ReadCopy(file);
        }
    }

    private Dictionary<string, object>? Read(string file)
    {
        try
        {
            return File.Exists(file) ? ReadInPlaceOrCopy(file) : null;
        }
        catch (Exception error) when (SettingsDatabase.IsDamage(error))
        {
            log(LogLevel.Error, $"{Path.GetFileName(file)} is damaged: {error.Message}");
            if (!TrySetAside(file) && file == path)
                isDamaged = true;
            return null;
        }
        catch (Exception error) when (IsFileError(error))
        {
            // Going on as a new player would in the end overwrite progress that may be perfectly sound.
            throw new StorageException($"{file} cannot be read: {error.Message}");
        }
    }

    private Dictionary<string, object>? ReadBackup()
    {
        var values = Read(backupPath);
        if (values is not null)
            log(LogLevel.Info, "The settings were restored from the last good backup.");
        return values;
    }

    private bool TrySetAside(string file)
    {
        // If a move fails midway, the main file, being last, has not moved. Its new name is then
        // still free, and the next try picks the same number.
        var aside = Enumerable
            .Range(1, int.MaxValue)
            .Select(n => $"{file}.damaged{n}")
            .First(name => !Path.Exists(name));
        try
        {
            foreach (var suffix in fileSuffixes.Where(suffix => File.Exists(file + suffix)))
                File.Move(file + suffix, aside + suffix, overwrite: true);
            log(LogLevel.Info, $"The damaged file was moved aside as {Path.GetFileName(aside)}.");
            return true;
        }
        catch (Exception error) when (IsFileError(error))
        {
            return false;
        }
    }

    private bool Store(IReadOnlyDictionary<string, object?> changes)
    {
        try
        {
            if (isDamaged && !TrySetAside(path))
                throw new IOException("the damaged file cannot be moved aside");
            isDamaged = false;
            // Must come before the database is opened, which would create the file. Once a damaged
            // file has been moved aside, none exists here, so isComplete turns false and all that
            // is known goes into the new one.
            isComplete &= database is not null || File.Exists(path);
            database ??= new SettingsDatabase(path);
            database.Write(isComplete ? changes : changes.Concat(Unchanged(changes)));
        }
        catch (Exception error) when (IsFileError(error))
        {
            if (refused is null)
                log(LogLevel.Error, $"The settings could not be stored, and will be tried again: {error.Message}");
            (refused, refusedAt) = (changes, clock.GetTimestamp());
            isDamaged |= SettingsDatabase.IsDamage(error);
            Close();
            return false;
        }
        if (refused is not null)
            log(LogLevel.Info, "The settings are being stored again.");
        (refused, isComplete) = (null, true);
        return known.Write(changes);
    }

    /// <summary>
    /// A key that the changes remove is left out as well, so a full write does not bring it back.
    /// </summary>
    private IEnumerable<KeyValuePair<string, object?>> Unchanged(IReadOnlyDictionary<string, object?> changes) =>
        known
            .Values.Where(pair => !changes.ContainsKey(pair.Key))
            .Select(pair => KeyValuePair.Create(pair.Key, (object?)pair.Value));

    private void BackUp()
    {
        var fresh = backupPath + ".new";
        try
        {
            // VACUUM INTO refuses a target that already has content, such as one left by an
            // interrupted backup.
            File.Delete(fresh);
            database?.CopyTo(fresh);
            // The bytes must reach the disk before the move, or a power cut could leave the
            // backup's name on an unfinished file.
            using (var written = File.Open(fresh, FileMode.Open))
                written.Flush(flushToDisk: true);
            File.Move(fresh, backupPath, overwrite: true);
        }
        catch (Exception error) when (IsFileError(error))
        {
            log(LogLevel.Error, $"The backup of the settings could not be renewed: {error.Message}");
        }
    }

    private void Close()
    {
        database?.Dispose();
        database = null;
    }
}
