/*
 * Renders every clip of the sound bank and writes each as a 16-bit stereo WAV file named after the
 * clip. WriteAll spreads the clips over several threads, and Write puts the header and samples
 * into one file.
 */
using System.CommandLine;
using System.Runtime.InteropServices;

namespace Quorvex.Dev;

/// <summary>Writes every clip as a WAV file, to be heard and measured outside the game.</summary>
internal sealed class SoundsCommand : IDevCommand
{
    public Command Create()
    {
        var folder = new Argument<string>("DIR");
        var command = new Command("sounds", "A WAV file of every sound and track.") { folder };
        command.SetAction(given => WriteAll(given.GetValue(folder)!));
        return command;
    }

    private static void WriteAll(string folder)
    {
        // Made before SoundBank.Current is read, and kept until all the parallel writes have
        // ended.
        using var game = TestGame.Empty();
        Directory.CreateDirectory(folder);
        Parallel.ForEach(
            SoundBank.Current.Clips.Values,
            clip => Write(Path.Combine(folder, clip.Name + ".wav"), clip.Render())
        );
    }

    private static void Write(string path, Samples samples)
    {
        const short Pcm = 1,
            Channels = 2,
            Bits = 16,
            FrameBytes = Channels * Bits / 8;
        // The 36 counts the header bytes after the size field, so 1000 bytes of samples give 1036.
        const int FormatBytes = 16,
            HeaderBytes = 36;
        var data = MemoryMarshal.AsBytes(samples.Span);
        using var file = new BinaryWriter(File.Create(path));
        file.Write("RIFF"u8);
        file.Write(HeaderBytes + data.Length);
        file.Write("WAVEfmt "u8);
        file.Write(FormatBytes);
        // The constants' types set the field widths: a short writes two bytes, an int four.
        file.Write(Pcm);
        file.Write(Channels);
        file.Write(AudioClip.SampleRate);
        file.Write(AudioClip.SampleRate * FrameBytes);
        file.Write(FrameBytes);
        file.Write(Bits);
        file.Write("data"u8);
        file.Write(data.Length);
        file.Write(data);
        // Keeps the samples' owner from being collected while the span over them is still being
        // written.
        GC.KeepAlive(samples);
    }
}
