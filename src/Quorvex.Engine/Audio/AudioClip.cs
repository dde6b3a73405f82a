using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvex.Engine;

/// <summary>A sound or a piece of music. It holds only its score, so it costs nothing until it is rendered.</summary>
[JsonConverter(typeof(ByName))]
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Score score;

    internal AudioClip(string name, Score score)
    {
        Name = name;
        this.score = score;
    }

    public string Name { get; }

    /// <summary>In seconds, at normal pitch.</summary>
    public float Length => (float)score.Frames / SampleRate;

    /// <summary>Whether the end was written to run into the beginning.</summary>
    public bool IsSeamless => score.Loops;

    /// <summary>Synthesises interleaved stereo samples. Slow, and safe on any thread.</summary>
    public Samples Render() => Mixdown.Render(score);

    private sealed class ByName : JsonConverter<AudioClip>
    {
        public override AudioClip Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            SoundBank.Current.Clips.GetValueOrDefault(reader.GetString()!)
            ?? throw new JsonException($"There is no sound '{reader.GetString()}'.");

        public override void Write(Utf8JsonWriter writer, AudioClip value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
