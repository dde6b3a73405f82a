using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Quorvex.Engine;

/// <summary>A small JSON file in the data folder whose loss costs the player nothing, so its failures are only logged.</summary>
/// <param name="contract">How to read and write it, worked out when the game is built; else at its first use.</param>
public sealed class DataFile<T>(string name, JsonTypeInfo<T>? contract = null)
    where T : class
{
    private static readonly JsonSerializerOptions options = new() { RespectRequiredConstructorParameters = true };

    private readonly string path = Path.Combine(Device.DataFolder, name);

    /// <summary>Null when the file is absent or unreadable.</summary>
    public T? Read()
    {
        try
        {
            if (!File.Exists(path))
                return null;
            var bytes = File.ReadAllBytes(path);
            return contract is null
                ? JsonSerializer.Deserialize<T>(bytes, options)
                : JsonSerializer.Deserialize(bytes, contract);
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
            var bytes = contract is null
                ? JsonSerializer.SerializeToUtf8Bytes(value, options)
                : JsonSerializer.SerializeToUtf8Bytes(value, contract);
            File.WriteAllBytes(path + ".new", bytes);
            File.Move(path + ".new", path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Info($"{name} could not be written: {error.Message}");
        }
    }
}
