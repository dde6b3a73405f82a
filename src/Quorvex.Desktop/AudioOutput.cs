/*
 * Plays the mixer's sound through an SDL stream that asks for samples by callback. Open roots the
 * mixer in a GCHandle and gives SDL its pointer, which comes back to Pull with each request. Pull
 * finds the mixer again, fills a stack buffer from it and queues the samples. The stream and the
 * handle live and end together in Dispose.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quorvex.Desktop;

/// <summary>The sound device, which pulls from the mixer on a thread of its own.</summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer;

    private AudioOutput(SDL_AudioStream* stream, GCHandle mixer)
    {
        this.stream = stream;
        this.mixer = mixer;
    }

    /// <summary>Null when there is no device; the game then runs silent.</summary>
    public static AudioOutput? Open(Mixer mixer)
    {
        HushAlsa();
        var format = new SDL_AudioSpec
        {
            format = SDL_AudioFormat.SDL_AUDIO_F32LE,
            channels = 2,
            freq = Mixer.SampleRate,
        };
        var handle = GCHandle.Alloc(mixer);
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, GCHandle.ToIntPtr(handle))
            : null;
        if (stream is null)
        {
            // No stream means that Pull will not run and no AudioOutput will exist to free the
            // handle, so it goes here.
            handle.Free();
            Log.Info($"No sound device, so the game is silent: {SDL_GetError()}");
            return null;
        }
        // SDL opens a device stream paused, so the mixer is attached before the first samples are
        // asked for.
        mixer.Attach();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioOutput(stream, handle);
    }

    public void SetPaused(bool isPaused) =>
        _ = isPaused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);

    public void Dispose()
    {
        // The stream goes first, because a Pull after the handle is freed could no longer find the
        // mixer.
        SDL_DestroyAudioStream(stream);
        mixer.Free();
    }

    // Without a sound card ALSA fills the terminal with complaints; the log says it in one line instead.
    private static void HushAlsa()
    {
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly]
    private static void Ignore() { }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Pull(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        var samples = stackalloc float[ChunkSamples];
        for (var left = wantedBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            // An odd count is rounded up so that left and right stay paired: 2501 samples go out
            // as 1024, 1024 and 454.
            var count = Math.Min(left + left % 2, ChunkSamples);
            mixer.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
