/*
 * Builds clips from short scripts and checks their error messages, pitch, loudness and memory use.
 * Clip parses one script into its own SoundBank and takes the clip named a; the pitch test then
 * renders it and reads the samples directly. The mixer tests put AudioSource objects on a node of
 * the stage, attach Mixer.Current and pull the sound by calling Fill themselves. Clips are not
 * audible at once after Play, so both mixer tests poll until the sound arrives before they measure
 * anything.
 */
namespace Quorvex.Tests;

public sealed class SynthesisTests
{
    private const string Tone = "patch tone\nsine\n";

    [Theory]
    [InlineData("patch a\nsine atack=1", 2, "atack")]
    [InlineData("patch a\n\nsaw low=loud", 3, "low")]
    [InlineData("effect a\npart tuba C4", 2, "tuba")]
    [InlineData(Tone + "effect a\npart tone H4", 4, "H4")]
    [InlineData(Tone + "phrase p C4:15 |\ntrack a\nchords C\npart tone p", 3, "bar line")]
    [InlineData(Tone + "track a\nchords C\npart tone C4:5", 5, "divide")]
    [InlineData(Tone + "phrase p C4 p\neffect a\npart tone p", 3, "itself")]
    public void AMistakeIsReportedWithItsPlace(string text, int line, string hint)
    {
        // Clip only builds the bank and looks the clip up, so the mistake has to surface there and
        // not wait for Render.
        var error = Assert.Throws<ContentException>(() => Clip(text));
        Assert.StartsWith($"test.snd, line {line}:", error.Message);
        Assert.Contains(hint, error.Message);
    }

    /// <summary>
    /// The last two rows count from a root at or above the given note. For F#m from C3 the root is
    /// F#3 and its third is A3, 220 Hz; for F from G3 the root is F4 and its tenth is A5, 880 Hz.
    /// </summary>
    [Theory]
    [InlineData("sine", "Am", "A4", 440)]
    [InlineData("pluck low=900", "Am", "A5", 880)]
    [InlineData("saw low=300", "F#m", "root=C3 3", 220)]
    [InlineData("sine", "F", "root=G3 10", 880)]
    public void NotesAreInTune(string layer, string chord, string note, int hz)
    {
        var samples = Clip($"patch p\n{layer}\ntrack a\nchords {chord}\npart p reverb=0 {note}:16").Render().ToArray();
        // Frames from 0.5 s to 1 s, past the start of the note. Samples alternate between two
        // channels, so i * 2 is one channel's sample in frame i.
        var secondHalf = Enumerable.Range(AudioClip.SampleRate / 2, AudioClip.SampleRate / 2);
        // Each rise through zero is one cycle. Half a second of 440 Hz holds about 220 of them,
        // doubled to give Hz; one crossing more or less at the edges shifts the result by 2, hence
        // the tolerance.
        Assert.InRange(2 * secondHalf.Count(i => samples[i * 2] < 0 && samples[i * 2 + 2] >= 0), hz - 2, hz + 2);
    }

    [Fact]
    public void EveryClipIsAudibleUnclippedEndsWithoutAClickAndLeavesNoGarbage()
    {
        using var game = TestGame.Empty();
        Assert.All(
            SoundBank.Current.Clips.Values,
            clip =>
            {
                var allocated = GC.GetAllocatedBytesForCurrentThread();
                var rendered = clip.Render();

                // A track's mix is several times its samples; left to the collector, it stayed resident for minutes.
                // Nor do the samples kept go to the collected heap, where their size set off full collections.
                Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - allocated, 0, 1 << 20);
                // Copied only after the allocation check, because this array would count against
                // the limit.
                var samples = rendered.ToArray();
                // The cast widens first, as Math.Abs throws on a short of -32768.
                Assert.InRange(samples.Max(sample => Math.Abs((int)sample)), 8000, 31500);
                // The step over the seam is no larger than those that lead up to it.
                var usualStep = Enumerable
                    .Range(1, 300)
                    .Max(back => Math.Abs(samples[^(2 * back)] - samples[^(2 * back + 2)]));
                // The last sample of one channel is held against what follows it: the first sample
                // if the clip loops without a seam, otherwise silence. The steps measured above
                // stay on that channel, the first being from ^4 to ^2.
                Assert.InRange(Math.Abs(samples[^2] - (clip.IsSeamless ? samples[0] : 0)), 0, usualStep);
            }
        );
    }

    [Fact]
    public void TheMixerLimitsAPileOfSoundsAllocatesNothingAndFallsSilentWithItsSources()
    {
        using var game = TestGame.Empty();
        var clip = Clip("loop a seconds=0.1 rms=-6\nsine hz=440");
        var node = Stage.Add(new Node());
        var sources = Enumerable
            .Range(0, 12)
            .Select(_ => node.Add(new AudioSource { Clip = clip, Loop = true }))
            .ToList();
        var buffer = new float[AudioClip.SampleRate];
        sources.ForEach(source => source.Play());
        Mixer.Current.Attach();
        // Only the last 2000 values count, so a fade or a limiter still settling earlier in the
        // buffer does not disturb the result.
        float LatePeak()
        {
            Mixer.Current.Fill(buffer);
            return buffer[^2000..].Max(Math.Abs);
        }
        Assert.True(SpinWait.SpinUntil(() => LatePeak() > 0, TimeSpan.FromSeconds(30)));
        // A single source peaks above 0.3 further down, so twelve in step could pass 3.6 without a
        // limit.
        Assert.InRange(LatePeak(), 0.7f, 0.96f);

        // This first call gets anything made only once out of the way; the second call and the
        // Fill after it are measured and must allocate nothing.
        sources[0].Play();
        var allocated = GC.GetAllocatedBytesForCurrentThread();
        sources[0].Play();
        Mixer.Current.Fill(buffer);
        Assert.Equal(allocated, GC.GetAllocatedBytesForCurrentThread());

        sources.ForEach(source => source.Pause());
        Assert.Equal(0, LatePeak());
        sources[0].Resume();
        Assert.True(LatePeak() > 0.3f);
        node.Destroy();
        Assert.Equal(0, LatePeak());
    }

    [Fact]
    public void ATrackLetGoOfIsHeardWhileItPlaysAndFreedOnceItIsSilent()
    {
        using var game = TestGame.Empty();
        // The notes run from C3 to C8, so the six clips differ in content but not in length, which
        // lets TracksHeld divide by the size of the first.
        var tracks = Enumerable
            .Range(0, 6)
            .Select(i => Clip($"{Tone}track a bpm=180\nchords C C C C C C C C\npart tone C{i + 3}:16"))
            .ToList();
        var node = Stage.Add(new Node());
        var sources = tracks.ConvertAll(track => node.Add(new AudioSource { Clip = track, Loop = true }));
        var tap = node.Add(new AudioSource { Clip = Clip("effect a seconds=0.05 peak=-60\nsine hz=880") });
        var buffer = new float[AudioClip.SampleRate / 10];
        float Peak()
        {
            Mixer.Current.Fill(buffer);
            return buffer.Max(Math.Abs);
        }
        double TracksHeld()
        {
            tap.Play();
            // Four bytes make one frame of two 16-bit channels, so the quotient is a number of
            // whole tracks. The tap is very short and adds only a small fraction, which the ranges
            // of 0.1 either way absorb.
            return Mixer.Current.SampleBytes / (4 * Math.Round(tracks[0].Length * AudioClip.SampleRate));
        }
        Mixer.Current.Attach();
        sources[0].Play();
        foreach (var other in sources[1..])
        {
            other.Play();
            other.Stop();
        }

        // The last four are kept; the first, let go of as it plays, stays while it is heard, and the second goes.
        Assert.True(
            SpinWait.SpinUntil(() => Peak() > 0.1f && TracksHeld() is > 4.9 and < 5.1, TimeSpan.FromSeconds(60))
        );
        sources[0].Stop();
        // This buffer can still carry the end of the stopped track and of the tap, so it is thrown
        // away and the next one must be silent.
        Peak();
        Assert.Equal(0, Peak());
        Assert.InRange(TracksHeld(), 3.9, 4.1);
    }

    /// <summary>
    /// Errors start with the name test.snd given here. A new bank for each call lets several clips
    /// be called a without clashing.
    /// </summary>
    private static AudioClip Clip(string text) => new SoundBank([("test.snd", text)]).Clips["a"];
}
