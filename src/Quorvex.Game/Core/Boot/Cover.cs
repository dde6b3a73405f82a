namespace Quorvex.Game.Core;

/// <summary>Something that fades in over the whole window and stops the pointer. It fades in real time, also in a pause.</summary>
public abstract class Cover : Node
{
    private const float FadeSeconds = 0.3f;

    private Tween? fade;
    private Action? whenUncovered;

    protected Cover()
    {
        this.Stretched().Hidden().Faded(0);
        BlocksPointer = true;
    }

    protected bool IsFadingIn { get; private set; }

    protected void FadeIn(Action? then)
    {
        Active = IsFadingIn = true;
        Fade(1).Then(() => IsFadingIn = false).Then(then);
        RunUncovered();
    }

    protected void FadeOut(Action? then)
    {
        whenUncovered += then;

        // Whoever is covering the window again has a switch to make behind it, and will uncover it after that.
        if (IsFadingIn)
            RunUncovered();
        else
            Fade(0).Then(RunUncovered).Then(() => Active = IsFadingIn);
    }

    private Tween Fade(float alpha)
    {
        fade?.Kill();
        return fade = this.FadeTo(alpha, FadeSeconds).Unscaled();
    }

    private void RunUncovered()
    {
        var action = whenUncovered;
        whenUncovered = null;
        Log.Guard(action);
    }
}

/// <summary>The curtain behind which one menu view is swapped for another.</summary>
public sealed class LoadUIView : Cover
{
    public LoadUIView() => Add(new Image(Art.Solid).Colored(Theme.Ink).Stretched());

    /// <summary>Calls back once it covers the window. A second request while it closes is dropped.</summary>
    public void StartoadView(Action? callback)
    {
        if (!IsFadingIn)
            FadeIn(callback);
    }

    public void EndLoadView(Action? callback = null) => FadeOut(callback);
}
