using System.Text.Json;

namespace Quorvex.Engine;

/// <summary>A small JSON file in the data folder whose loss costs the player nothing, so its failures are only logged.</summary>
public sealed class DataFile<T>(string name)
    where T : class
{
    private static readonly JsonSerializerOptions options = new() { RespectRequiredConstructorParameters = true };

    private readonly string path = Path.Combine(Device.DataFolder, name);

    /// <summary>Null when the file is absent or unreadable.</summary>
    public T? Read()
    {
        try
        {
            return File.Exists(path) ? JsonSerializer.Deserialize<T>(File.ReadAllBytes(path), options) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            Log.Info($"{name} could not be read: {error.Message}");
            return null;
        }
    }

    /// <summary>Replaces the file in one move, so it is never found half written.</summary>
    public void Write(T value)
    {
        try
        {
            File.WriteAllBytes(path + ".new", JsonSerializer.SerializeToUtf8Bytes(value, options));
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"{name} could not be written: {error.Message}");
        }
    }
}
