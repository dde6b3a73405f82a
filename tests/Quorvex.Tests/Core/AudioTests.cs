/*
 * Checks the two sides of the game's sound: the AudioManager, which plays interface sounds and
 * music, and the AudioHandle, which plays the sounds of one fighter. The manager asks the player's
 * settings at the time of each call, while a handle keeps the sound setting that held when
 * InitAudio ran. The tests share an otherwise empty game, wait on its clock, and then look at the
 * sources themselves to see what is playing, how loud and at what pitch.
 */
namespace Quorvex.Tests;

public sealed class AudioTests : IDisposable
{
    /// <summary>
    /// A new game for each test case, as xUnit builds the class anew; Dispose ends it.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();

    public void Dispose() => game.Dispose();

    [Fact]
    public void InterfaceSoundsOverlapRestartAndAskTheSettingEachTime()
    {
        static AudioSource Source(MenuSoundIndex index) =>
            AudioManager.I.sounds.First(sound => sound.soundIndex == index).source;
        var coin = Source(MenuSoundIndex.COIN);
        DataManager.isSoundOn = false;
        AudioManager.PlaySound(MenuSoundIndex.COIN);
        Assert.False(coin.IsPlaying);

        DataManager.isSoundOn = true;
        AudioManager.PlaySound(MenuSoundIndex.None);
        AudioManager.PlaySound(MenuSoundIndex.SPIN);
        // The second pass starts the coin again at 0.7 of its length. At 1.4 lengths it still
        // plays, which it would not if the second call had been ignored. The wait of 0.4 after the
        // loop brings it to 1.1 lengths since the restart, so it has ended.
        for (var i = 0; i < 2; i++)
        {
            AudioManager.PlaySound(MenuSoundIndex.COIN);
            game.Wait(coin.Clip!.Length * 0.7f);
            Assert.True(coin.IsPlaying);
        }
        game.Wait(coin.Clip!.Length * 0.4f);
        Assert.False(coin.IsPlaying);
        Assert.True(Source(MenuSoundIndex.SPIN).IsPlaying);
    }

    [Fact]
    public void OneTrackLoopsAtATimeAndTheLastOneStartedIsRemembered()
    {
        static IEnumerable<MusicIndex> Playing() =>
            AudioManager.I.musics.Where(music => music.isPlaying()).Select(music => music.musicIndex);
        AudioManager.PlayMusic(MusicIndex.MENU);
        AudioManager.PlayMusic(MusicIndex.PREPARE);
        game.Wait(60);
        Assert.Equal([MusicIndex.PREPARE], Playing());

        DataManager.isMusicOn = false;
        // With music off the call starts nothing, and it also leaves the running track alone.
        // Silence takes a call to StopMusic.
        AudioManager.PlayMusic(MusicIndex.WORLDMAP);
        Assert.Equal([MusicIndex.PREPARE], Playing());
        AudioManager.StopMusic();
        Assert.False(AudioManager.isMusicPlaying());

        DataManager.isMusicOn = true;
        // Without an argument the last track started comes back. That is PREPARE, since WORLDMAP
        // was refused and so not remembered.
        AudioManager.PlayMusic();
        Assert.True(AudioManager.isMusicPlaying());
        // None stops the music but does not replace the remembered track, so a later call could
        // still resume it.
        AudioManager.PlayMusic(MusicIndex.None);
        Assert.Empty(Playing());
        Assert.Equal(MusicIndex.PREPARE, AudioManager.I.currentMusic);

        AudioManager.I.currentMusic = MusicIndex.None;
        Assert.False(AudioManager.isMusicPlaying());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AFighterKeepsTheSettingItWasBuiltWith(bool wasOn)
    {
        DataManager.isSoundOn = wasOn;
        var handle = Fighter();
        // Turned round after InitAudio, so that a handle which asked again in LoadAudio or
        // PlaySound would give the opposite result.
        DataManager.isSoundOn = !wasOn;
        handle.LoadAudio(FighterVoices.All["heavy"]);
        handle.PlaySound(SoundIndex.JUMP);
        float[] heard =
        [
            .. Stage
                .Current.Root.FindAll<AudioSource>()
                .Where(source => source.IsPlaying)
                .Select(source => source.Pitch),
        ];
        Assert.Equal(wasOn ? 1 : 0, heard.Length);
        // The heavy voice plays below normal pitch, which shows that LoadAudio replaced the normal
        // one. With the sound off the list is empty and this holds by itself.
        Assert.All(heard, pitch => Assert.True(pitch < 1));
    }

    [Fact]
    public void PlayingAgainCancelsAFadeAndItsStop()
    {
        var handle = Fighter();
        var charge = SourceOf(handle, SoundIndex.KI_CHARGE_LOOP);
        handle.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        var full = charge.Volume;
        handle.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
        game.Wait(0.2f);
        // The wide range proves that the fade is under way without fixing its curve.
        Assert.InRange(charge.Volume, full * 0.1f, full * 0.9f);

        handle.PlaySound(SoundIndex.KI_CHARGE_LOOP);
        // Five seconds are far more than a fade needs, as the 0.45 below shows. A fade or a stop
        // left over from the first call would have lowered the volume or silenced the loop by now.
        game.Wait(5);
        Assert.Equal((true, full), (charge.IsPlaying, charge.Volume));

        handle.StopSoundSmooth(SoundIndex.KI_CHARGE_LOOP);
        game.Wait(0.45f);
        Assert.False(charge.IsPlaying);
    }

    [Fact]
    public void APauseHoldsEverySoundOfTheFighterAndResumingStartsNoNewOnes()
    {
        var handle = Fighter();
        var jump = SourceOf(handle, SoundIndex.JUMP);
        handle.PlaySound(SoundIndex.JUMP);
        // Names the charge loop, which is not playing, and yet the jump must fall silent: the
        // pause reaches past the sound it is given.
        handle.PauseSound(SoundIndex.KI_CHARGE_LOOP);
        Assert.False(jump.IsPlaying);
        game.Wait(3);
        handle.ResumeSound(SoundIndex.KI_CHARGE_LOOP);
        // The jump goes on from its pause, and the charge loop named in both calls is not started
        // by the resume.
        Assert.Same(jump, Assert.Single(handle.sounds, sound => sound.source.IsPlaying).source);

        Frame.Scale = 0;
        game.Wait(1);
        Assert.False(jump.IsPlaying);
    }

    private static AudioHandle Fighter()
    {
        // The handle has to be on a node of the stage before InitAudio, which gives it the normal
        // voice and takes the sound setting of that moment.
        var handle = Stage.Add(new Node("Fighter")).Add(new AudioHandle());
        handle.InitAudio(FighterVoices.All["normal"]);
        return handle;
    }

    private static AudioSource SourceOf(AudioHandle handle, SoundIndex index) =>
        handle.sounds.First(sound => sound.soundData.soundIndex == index).source;
}
