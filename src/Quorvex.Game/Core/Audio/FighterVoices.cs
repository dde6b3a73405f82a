using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Game.Core;

/// <summary>The ready sound lists that fighter definitions name. All come from one list, so they agree in length and order.</summary>
public static class FighterVoices
{
    public const string File = "sound/fighter-voices.json";

    private static readonly PerLaunch<Dictionary<string, SoundData[]>> voices = new(Load);

    /// <summary>By name: "light", "normal" and "heavy".</summary>
    public static IReadOnlyDictionary<string, SoundData[]> All => voices.Value;

    private static Dictionary<string, SoundData[]> Load()
    {
        var table = Content.Json<Table>(File);
        return table.Voices.ToDictionary(
            voice => voice.Key,
            voice => Array.ConvertAll(table.Sounds, voice.Value.Apply)
        );
    }

    /// <summary>Lets a definition give its sound list as the name of a voice.</summary>
    public sealed class ByName : JsonConverter<SoundData[]>
    {
        public override SoundData[] Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            All.GetValueOrDefault(reader.GetString()!)
            ?? throw new JsonException($"There is no voice '{reader.GetString()}'.");

        public override void Write(Utf8JsonWriter writer, SoundData[] value, JsonSerializerOptions options) =>
            writer.WriteStringValue(All.First(voice => voice.Value == value).Key);
    }

    private sealed record Table(
        [property: JsonRequired] Dictionary<string, Voice> Voices,
        [property: JsonRequired] SoundData[] Sounds
    );

    private sealed record Voice(float Pitch = 1, float Volume = 1)
    {
        public SoundData Apply(SoundData data) =>
            data with
            {
                pitch = data.pitch * Pitch,
                volume = data.volume * Volume,
            };
    }
}
