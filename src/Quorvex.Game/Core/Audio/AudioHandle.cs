namespace Quorvex.Game.Core;

/// <summary>Plays one fighter's sounds. The sound setting is read once, when the fighter is built.</summary>
public sealed class AudioHandle : Component
{
    /// <summary>Empty while muted, which makes every call do nothing.</summary>
    public Sound[] sounds { get; private set; } = [];
    public bool isMute { get; private set; }

    public void InitAudio(SoundData[] list)
    {
        isMute = !DataManager.isSoundOn;
        if (isMute)
            return;
        sounds = [.. list.Select(data => new Sound(data))];
        // Nodes of the scene and not of the fighter, so that a sound rings out when its fighter is hidden.
        for (int i = 0; i < sounds.Length; i++)
            sounds[i].SetSource(Stage.Add(new Node($"{Node.Name}_sound_{i}")).Add(new AudioSource()));
    }

    /// <summary>Takes the same fighter's list for another power level.</summary>
    public void LoadAudio(SoundData[] list)
    {
        foreach (var (sound, data) in sounds.Zip(list))
            sound.SetSoundData(data);
    }

    public void PlaySound(SoundIndex index) => First(index)?.Play();

    public void StopSound(SoundIndex index) => First(index)?.Stop();

    public void StopSoundSmooth(SoundIndex index) => First(index)?.StopSmooth();

    /// <summary>Pauses all of the fighter's sounds, whatever the index.</summary>
    public void PauseSound(SoundIndex index)
    {
        foreach (var sound in sounds)
            sound.Pause();
    }

    /// <summary>Resumes all of the fighter's sounds, whatever the index.</summary>
    public void ResumeSound(SoundIndex index)
    {
        foreach (var sound in sounds)
            sound.Resume();
    }

    private Sound? First(SoundIndex index)
    {
        foreach (var sound in sounds)
        {
            if (sound.soundData.soundIndex == index)
                return sound;
        }
        return null;
    }
}
