namespace Quorvex.Game.Screens;

/// <summary>One icon of a reward on its way to the top bar. It flies in real time, so a paused fight does not hold it.</summary>
public sealed class Fx_ClampItem : Node
{
    private readonly Image icon;
    private readonly Particles particleDone;

    public Fx_ClampItem(string art) =>
        this.With(Kit.Icon(art, 54).Bind(out icon), Kit.Glints(Theme.Gold, 30, 5).Bind(out particleDone));

    /// <summary>Swells for a second before it flies.</summary>
    public bool useScaleIcon { get; init; }
    public Label? txtValue { get; init; }

    public void OnRun(Vector2 from, Vector2 to, float duration, float delay, Action done, int value)
    {
        WorldPosition = from;
        txtValue?.Text = "x" + value;
        if (useScaleIcon)
            icon.ScaleTo(1.5f, 1)
                .Unscaled()
                .Then(Fly)
                .Then(() => icon.ScaleTo(1, duration).After(delay).Eased(Ease.InBack).Unscaled());
        else
            Fly();

        void Fly() =>
            this.MoveLocalTo(to, duration)
                .After(delay)
                .Eased(Ease.InBack)
                .Unscaled()
                .Then(done)
                .Then(() => StartRoutine(Finish()));
    }

    private IEnumerator<Wait> Finish()
    {
        txtValue?.Text = "";
        icon.Enabled = false;
        particleDone.Play();
        yield return Wait.Until(() => !particleDone.IsPlaying);
        Destroy();
    }
}
