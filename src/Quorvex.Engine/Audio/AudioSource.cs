namespace Quorvex.Engine;

/// <summary>Plays one clip at a time. It keeps its place by unscaled game time, so it behaves the same with or without a device.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer mixer = Mixer.Current;
    private bool isStarted;
    private double played;
    private long countedUpTo;

    /// <summary>Setting another clip stops the one that plays.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
            if (value is not null)
                mixer.Prepare(value);
        }
    }

    public float Volume
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0, 1));
    } = 1;

    /// <summary>The speed of playing: 2 is an octave up and half as long.</summary>
    public float Pitch
    {
        get;
        set => Change(ref field, Math.Clamp(value, 0.1f, 4));
    } = 1;

    public bool Loop
    {
        get;
        set => Change(ref field, value);
    }

    public bool IsPaused
    {
        get;
        private set => Change(ref field, value);
    }

    public bool IsPlaying
    {
        get
        {
            CatchUp();
            return isStarted && !IsPaused;
        }
    }

    /// <summary>Plays from the beginning, even if it was playing already.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || IsDestroyed)
            return;
        (isStarted, played) = (true, 0);
        mixer.Start(this, Clip);
    }

    public void Stop()
    {
        isStarted = false;
        mixer.Stop(this);
        IsPaused = false;
    }

    public void Pause() => IsPaused |= IsPlaying;

    public void Resume() => IsPaused = false;

    protected internal override void OnDisable() => Stop();

    private void Change<T>(ref T setting, T value)
    {
        CatchUp();
        setting = value;
        mixer.Follow(this);
    }

    private void CatchUp()
    {
        if (isStarted && !IsPaused)
        {
            played += (Frame.Count - countedUpTo) * Frame.UnscaledDelta * Pitch;
            isStarted = Loop || played < Clip!.Length;
            played %= Clip!.Length;
        }
        countedUpTo = Frame.Count;
    }
}
