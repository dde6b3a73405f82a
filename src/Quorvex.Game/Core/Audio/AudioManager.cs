namespace Quorvex.Game.Core;

/// <summary>Plays the interface sounds and one track at a time.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const string SoundsFile = "sound/interface-sounds.json";
    public const string MusicsFile = "sound/tracks.json";

    public readonly MenuSound[] sounds = Content.Json<MenuSound[]>(SoundsFile);

    /// <summary>In the order of <see cref="MusicIndex"/>.</summary>
    public readonly Music[] musics = Content.Json<Music[]>(MusicsFile);

    /// <summary>The last track started, whether or not it still plays.</summary>
    public MusicIndex currentMusic;

    public static void PlaySound(MenuSoundIndex index)
    {
        if (!DataManager.isSoundOn)
            return;
        foreach (var sound in I.sounds)
        {
            if (sound.soundIndex != index)
                continue;
            sound.Play();
            return;
        }
    }

    public static void PlayMusic(MusicIndex index)
    {
        if (!DataManager.isMusicOn)
            return;
        StopMusic();
        if (I.Track(index) is not { } music)
            return;
        music.Play();
        I.currentMusic = index;
    }

    /// <summary>Starts the current track again from its beginning.</summary>
    public static void PlayMusic() => PlayMusic(I.currentMusic);

    public static void StopMusic() => I.Track(I.currentMusic)?.Stop();

    public static bool isMusicPlaying() => I.musics.ElementAtOrDefault((int)I.currentMusic)?.isPlaying() ?? false;

    // Bound here and not at the start, because another node's start may already ask for music.
    protected override void Awake()
    {
        Bind(sounds, "sound_");
        Bind(musics, "music_");
    }

    private void Bind(SoundEntry[] entries, string prefix)
    {
        for (int i = 0; i < entries.Length; i++)
            entries[i].SetSource(Add(new Node(prefix + i)).Add(new AudioSource()));
    }

    private Music? Track(MusicIndex index) => Array.Find(musics, music => music.musicIndex == index);
}
