namespace Quorvex.Engine;

/// <summary>A value on its way from here to there. It goes on while its target is inactive, and dies with it.</summary>
public sealed class Tween
{
    private readonly Func<Action<float>> begin;
    private readonly float duration;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease;
    private float elapsed;
    private int loops = 1;
    private bool isYoyo;
    private bool isUnscaled;

    /// <param name="begin">Called once the delay is over, to read the starting value; returns the setter.</param>
    internal Tween(Behaviour target, float duration, Func<Action<float>> begin)
    {
        Target = target;
        this.duration = MathF.Max(duration, 1e-6f);
        this.begin = begin;
        Launch.Current.Tweens.Add(this);
    }

    public bool IsRunning { get; private set; } = true;

    internal Behaviour Target { get; }

    public Tween Eased(Ease easing)
    {
        ease = easing;
        return this;
    }

    public Tween After(float delay)
    {
        elapsed = -delay;
        return this;
    }

    /// <summary>Plays it a number of times, -1 for ever; a yoyo plays every second one backwards.</summary>
    public Tween Looped(int times = -1, bool yoyo = false)
    {
        (loops, isYoyo) = (times, yoyo);
        return this;
    }

    /// <summary>Runs in real time, whatever the time scale.</summary>
    public Tween Unscaled()
    {
        isUnscaled = true;
        return this;
    }

    public Tween Then(Action? action)
    {
        completed += action;
        return this;
    }

    /// <summary>Stops where it is; its completion does not run.</summary>
    public void Kill() => IsRunning = false;

    internal void Advance(float delta)
    {
        elapsed += isUnscaled ? Frame.UnscaledDelta : delta;
        if (elapsed <= 0)
            return;
        apply ??= begin();
        var isOver = loops > 0 && elapsed + 1e-4f >= duration * loops;
        var round = isOver ? loops - 1 : (int)(elapsed / duration);
        var share = isOver ? 1 : elapsed / duration - round;
        apply(ease.At(isYoyo && round % 2 == 1 ? 1 - share : share));
        if (!isOver)
            return;
        Kill();
        completed?.Invoke();
    }
}

internal sealed class TweenRunner
{
    private readonly List<Tween> tweens = [];

    public void Add(Tween tween) => tweens.Add(tween);

    public void Kill(Behaviour target)
    {
        foreach (var tween in tweens)
        {
            if (tween.Target == target)
                tween.Kill();
        }
    }

    public void Advance()
    {
        var delta = Frame.Delta;
        tweens.RemoveAll(static tween => !tween.IsRunning || tween.Target.IsDestroyed);
        for (int i = 0, count = tweens.Count; i < count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsRunning || tween.Target.IsDestroyed || Stage.Current.IsHeld(tween.Target))
                continue;
            try
            {
                tween.Advance(delta);
            }
            catch (Exception exception)
            {
                tween.Kill();
                Log.Exception(exception);
            }
        }
    }
}
