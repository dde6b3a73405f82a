namespace Quorvex.Game.Screens;

/// <summary>As a dialog's last child, keeps the second half of the double click that opened it off its buttons.</summary>
public sealed class DoubleClickGuard : Node
{
    private const float Seconds = 0.3f;

    public DoubleClickGuard() => this.Stretched();

    /// <summary>Guards again, after a click that has put another button under the pointer.</summary>
    public void Rearm()
    {
        StopRoutines();
        StartRoutine(Guard());
    }

    protected override void OnEnable() => StartRoutine(Guard());

    private IEnumerator<Wait> Guard()
    {
        BlocksPointer = true;
        yield return Wait.RealSeconds(Seconds);
        BlocksPointer = false;
    }
}
