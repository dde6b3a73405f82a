/*
 * Compares the sound files with the enums that index them. Interface sounds, music and fighter
 * voices each go through Missing, which reports the enum values without a clip. Music must also be
 * in enum order and long enough, and looping sounds need seamless clips.
 */
namespace Quorvex.Dev;

/// <summary>The sound files read, and every index has a fitting clip.</summary>
public sealed class SoundCheck : IContentCheck
{
    private const float ShortestTrack = 30;

    public IEnumerable<string> Problems() => [.. InterfaceProblems(), .. TrackProblems(), .. FighterProblems()];

    private static IEnumerable<string> InterfaceProblems() =>
        Missing(
            AudioManager.SoundsFile,
            Content.Json<MenuSound[]>(AudioManager.SoundsFile).Select(sound => sound.soundIndex),
            MenuSoundIndex.None
        );

    private static IEnumerable<string> TrackProblems()
    {
        const string File = AudioManager.MusicsFile;
        var musics = Content.Json<Music[]>(File);
        foreach (string problem in Missing(File, musics.Select(music => music.musicIndex), MusicIndex.None))
            yield return problem;
        // The order matters because a track's number must equal its position: the record at
        // position 2 must carry the index with value 2.
        foreach (var (position, music) in musics.Index())
        {
            if ((int)music.musicIndex != position)
                yield return $"{File}: {music.musicIndex} is out of order";
            if (!music.clip.IsSeamless || music.clip.Length < ShortestTrack)
                yield return $"{File}: {music.musicIndex} needs a track of at least {ShortestTrack} seconds";
        }
    }

    private static IEnumerable<string> FighterProblems()
    {
        // With no voices at all, the empty default makes every index except None come out as
        // missing.
        var sounds = FighterVoices.All.Values.FirstOrDefault([]);
        return Missing(FighterVoices.File, sounds.Select(sound => sound.soundIndex), SoundIndex.None)
            .Concat(
                sounds
                    .Where(sound => sound.isLoop && !sound.clip.IsSeamless)
                    .Select(sound => $"{FighterVoices.File}: {sound.soundIndex} loops a clip that is not a loop")
            );
    }

    /// <summary>
    /// Adding none to the listed values keeps it from being reported.
    /// </summary>
    private static IEnumerable<string> Missing<T>(string file, IEnumerable<T> listed, T none)
        where T : struct, Enum =>
        Enum.GetValues<T>().Except(listed.Append(none)).Select(index => $"{file}: {index} has no clip");
}
