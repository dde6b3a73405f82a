/*
 * Opens one SQLite file and reads, changes or copies its settings table. SqliteSettings opens one
 * briefly to read, and keeps another open for its writes. Failures leave as exceptions, which
 * IsDamage sorts into a broken file and mere trouble in using it.
 */
using Microsoft.Data.Sqlite;

namespace Quorvex.Engine;

/// <summary>One open SQLite file of settings.</summary>
internal sealed class SettingsDatabase : IDisposable
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    private readonly SqliteConnection connection;

    public SettingsDatabase(string path)
    {
        // Without pooling, Dispose really closes the file, which has to happen before
        // SqliteSettings moves it aside or deletes its scratch copy.
        var source = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Pooling = false,
            DefaultTimeout = 1,
        };
        connection = new SqliteConnection(source.ToString());
        try
        {
            connection.Open();
            // With a write-ahead log a commit is whole or absent, and the frame does not wait for the disk.
            Run("PRAGMA journal_mode = WAL; PRAGMA synchronous = NORMAL");
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    public static bool IsDamage(Exception error) =>
        error is InvalidDataException or SqliteException { SqliteErrorCode: Corrupt or NotADatabase };

    /// <summary>Null when nothing was ever committed.</summary>
    public Dictionary<string, object>? Read()
    {
        if (Run("PRAGMA integrity_check(1)") is string verdict and not "ok")
            throw new InvalidDataException(verdict);
        // Write creates the table inside its transaction, so a missing table means no commit. Null
        // sends SqliteSettings to its backup, whereas an empty table gives an empty dictionary and
        // counts as sound.
        if (Run("SELECT 1 FROM sqlite_schema WHERE name = 'settings'") is null)
            return null;
        using var command = new SqliteCommand("SELECT * FROM settings", connection);
        using var rows = command.ExecuteReader();
        var values = new Dictionary<string, object>();
        while (rows.Read())
        {
            // Selecting all columns lets a table of another shape reach this check and count as
            // damage, instead of failing earlier as a plain SQL error.
            if (rows is not { FieldCount: 2 } || rows[0] is not string key || rows[1] is not (long or string))
                throw new InvalidDataException("a row is not a setting");
            // SQLite gives integers back as long, but Prefs looks for an int and would treat a
            // long as absent.
            values[key] = rows[1] is long number ? (int)number : rows[1];
        }
        return values;
    }

    public void Write(IEnumerable<KeyValuePair<string, object?>> changes)
    {
        using var transaction = connection.BeginTransaction();
        Run("CREATE TABLE IF NOT EXISTS settings (key TEXT PRIMARY KEY, value NOT NULL) WITHOUT ROWID");
        foreach (var (key, value) in changes)
        {
            if (value is null)
                Run("DELETE FROM settings WHERE key = $key", new SqliteParameter("$key", key));
            else
                Run("REPLACE INTO settings VALUES ($key, $value)", new("$key", key), new("$value", value));
        }
        transaction.Commit();
    }

    public void CopyTo(string path) => Run("VACUUM INTO $path", new SqliteParameter("$path", path));

    public void Dispose() => connection.Dispose();

    private object? Run(string sql, params SqliteParameter[] parameters)
    {
        // CreateCommand hands on the connection's open transaction, without which the statements
        // in Write would be refused.
        using var command = connection.CreateCommand();
        command.CommandText = sql;
        command.Parameters.AddRange(parameters);
        return command.ExecuteScalar();
    }
}
