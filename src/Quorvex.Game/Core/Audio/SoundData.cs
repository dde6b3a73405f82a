namespace Quorvex.Game.Core;

/// <summary>One entry of a fighter's sound list.</summary>
public sealed record SoundData
{
    public required SoundIndex soundIndex;
    public required AudioClip clip;
    public float volume = 0.7f;
    public float pitch = 1;
    public bool isLoop;
}
