/*
 * Saves objects registered by name in a mandatory and an optional group, one file for each. Saving
 * turns each object's data into JSON, packs names and texts into two parallel arrays and scrambles
 * the bytes with the device's id; loading reverses this and hands each object its own text.
 * Objects must be registered before Load, which reaches only those known at that moment. File
 * errors are logged and reported as false rather than thrown.
 */
using System.Text;
using System.Text.Json;

namespace Quorvex.Game.Core;

/// <summary>An object that <see cref="SaveGameManager"/> can keep.</summary>
public interface ISaveData
{
    object GetData();

    /// <summary>Takes back the JSON of <see cref="GetData"/>, or an empty text when none was stored.</summary>
    void SetData(string json);
}

/// <summary>Keeps registered objects in two files of the data folder, each with a backup, scrambled for this device.</summary>
public sealed class SaveGameManager : Singleton<SaveGameManager>
{
    public const string MANDATORY_SAVE_NAME = "zuskwhdljimnpkudulukqiznmmq";
    public const string OPTIONAL_SAVE_NAME = "iwdrykiqzuyikbprzkpfdkxri";

    private readonly Dictionary<string, ISaveData> mMandatory = [];
    private readonly Dictionary<string, ISaveData> mOptional = [];

    /// <summary>
    /// Registering a name again replaces the earlier object, which is then neither saved nor
    /// loaded.
    /// </summary>
    public void RegisterMandatoryData(string name, ISaveData data) => mMandatory[name] = data;

    public void RegisterOptionalData(string name, ISaveData data) => mOptional[name] = data;

    public void Save(bool mandatory = true, bool optional = true)
    {
        if (mandatory)
            Save(mMandatory, MANDATORY_SAVE_NAME);
        if (optional)
            Save(mOptional, OPTIONAL_SAVE_NAME);
    }

    public void Load(bool mandatory = true, bool optional = true)
    {
        if (mandatory)
            Load(mMandatory, MANDATORY_SAVE_NAME);
        if (optional)
            Load(mOptional, OPTIONAL_SAVE_NAME);
    }

    /// <summary>The backup is replaced only by the file it backs up, so one without its file is kept.</summary>
    public bool SaveToFile(string fileName, byte[] data, bool hasBackup) =>
        Attempt(() =>
        {
            // The old file is moved before the new one is written, so if no new file can be
            // created, LoadFromFile still finds the last save under the backup name.
            if (hasBackup && File.Exists(PathOf(fileName)))
                File.Move(PathOf(fileName), BackupOf(fileName), overwrite: true);
            // SimpleEncrypt changes its argument, so it gets a copy and the caller's array stays
            // readable.
            File.WriteAllBytes(PathOf(fileName), SimpleEncrypt([.. data]));
        });

    /// <summary>Reads the backup when the file is missing, whatever <paramref name="hasBackup"/> says.</summary>
    public bool LoadFromFile(string fileName, out byte[] data, bool hasBackup)
    {
        byte[] read = [];
        // The file itself is tried first, then the backup. With neither, the result is false with
        // empty data, and nothing is logged.
        var path = Array.Find([PathOf(fileName), BackupOf(fileName)], File.Exists);
        var isRead = path is not null && Attempt(() => read = SimpleEncrypt(File.ReadAllBytes(path)));
        data = read;
        return isRead;
    }

    public bool SaveToMandatoryFile(byte[] data) => SaveToFile(MANDATORY_SAVE_NAME, data, hasBackup: true);

    public bool LoadMandatoryFile(out byte[] data) => LoadFromFile(MANDATORY_SAVE_NAME, out data, hasBackup: true);

    public string StringToEncryptBase64(string text) =>
        Convert.ToBase64String(SimpleEncrypt(Encoding.UTF8.GetBytes(text)));

    public string EncryptBase64ToString(string text)
    {
        // Stays empty when the text isn't valid Base64; Attempt logs the error.
        var plain = "";
        Attempt(() => plain = Encoding.UTF8.GetString(SimpleEncrypt(Convert.FromBase64String(text))));
        return plain;
    }

    public void DeleteAll()
    {
        DeleteSave(MANDATORY_SAVE_NAME);
        DeleteSave(OPTIONAL_SAVE_NAME);
        // The registrations go too, so objects must be registered again before Save or Load does
        // anything for them.
        mMandatory.Clear();
        mOptional.Clear();
    }

    public bool DeleteSave(string fileName) =>
        Attempt(() => Array.ForEach([PathOf(fileName), BackupOf(fileName)], File.Delete));

    private static string PathOf(string fileName) => Path.Combine(Device.DataFolder, fileName);

    private static string BackupOf(string fileName) => PathOf("_" + fileName);

    /// <summary>Scrambles in place; doing it twice gives the data back.</summary>
    private static byte[] SimpleEncrypt(byte[] data)
    {
        // The id's bytes repeat along the data: with an id of 3 bytes, data byte 4 is combined
        // with id byte 1. Data scrambled under one id doesn't come back under another.
        var device = Encoding.UTF8.GetBytes(Device.UniqueId);
        for (var i = 0; i < data.Length; i++)
            data[i] ^= device[i % device.Length];
        return data;
    }

    private static bool Attempt(Action action)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }
    }

    private void Save(Dictionary<string, ISaveData> registry, string fileName)
    {
        // With nothing registered, the file on disk is left as it is instead of being replaced by
        // an empty one.
        if (registry.Count == 0)
            return;
        // Covers GetData and the JSON step as well: if either throws, SaveToFile hasn't run yet
        // and the existing files stay untouched.
        Attempt(() =>
        {
            // Keys and values of an unchanged dictionary come in the same order, so position i in
            // both arrays belongs to one object; Load pairs them by position.
            var texts = new Texts(
                [.. registry.Keys],
                [.. registry.Values.Select(data => StoredRecord.ToJson(data.GetData()))]
            );
            SaveToFile(fileName, JsonSerializer.SerializeToUtf8Bytes(texts), hasBackup: true);
        });
    }

    private void Load(Dictionary<string, ISaveData> registry, string fileName)
    {
        var stored = new Dictionary<string, string>();
        try
        {
            // Missing arrays fail the pattern and leave the result empty. A repeated name makes
            // ToDictionary throw an ArgumentException, which is caught below.
            if (
                LoadFromFile(fileName, out var bytes, hasBackup: true)
                && JsonSerializer.Deserialize<Texts>(bytes) is ({ } keys, { } values)
            )
                stored = keys.Zip(values).ToDictionary();
        }
        catch (Exception error) when (error is JsonException or ArgumentException)
        {
            if (fileName == OPTIONAL_SAVE_NAME)
                Log.Error(error.Message);
        }
        // Runs after a failed read too, so each registered object gets a SetData call, with an
        // empty text if its name wasn't found. Stored names that nobody registered are skipped.
        foreach (var (name, data) in registry)
            data.SetData(stored.GetValueOrDefault(name) ?? "");
    }

    /// <summary>
    /// The parameter names are the names in the stored JSON, so renaming them would leave existing
    /// saves unread.
    /// </summary>
    private sealed record Texts(string[]? _keys, string[]? _values);
}
