namespace Quorvex.Game.Economy;

/// <summary>A wheel of eight prizes under a pointer. Turning it by 45 degrees times a slot's index brings that slot up.</summary>
public sealed partial class PrizeWheel : Node
{
    public const int Slots = 8;
    public const float SpinSeconds = 5.5f;
    private const float SlotDegrees = 360f / Slots;

    private static readonly Ease[] easings =
    [
        Ease.OutSine,
        Ease.OutQuad,
        Ease.OutCubic,
        Ease.OutQuart,
        Ease.OutQuint,
        Ease.OutExpo,
        Ease.OutCirc,
    ];

    private int lastPeg;

    public bool IsSpinning { get; private set; }

    /// <summary>An index, as likely as its weight.</summary>
    public static int Pick(IReadOnlyList<int> weights)
    {
        var rest = Rng.Game.Value * weights.Sum();
        for (var i = 0; i < weights.Count; i++)
        {
            if (weights[i] > rest)
                return i;
            rest -= weights[i];
        }
        return weights.Count - 1;
    }

    /// <summary>Stops a little off the slot's middle, and calls back even if the wheel is hidden by then.</summary>
    public void Spin(int slot, Action onStopped)
    {
        var offset = Rng.Game.Range(-10, 10);
        var turns = Rng.Game.Range(12, 18);
        var easing = easings[Rng.Game.Range(0, easings.Length)];
        (IsSpinning, winner.Active) = (true, false);
        RotateObject.KillTweens();
        RotateObject.Rotation %= 360;
        RotateObject
            .RotateTo(SlotDegrees * slot - offset - 360 * turns, SpinSeconds)
            .Eased(easing)
            .Then(() => Stop(slot))
            .Then(onStopped);
    }

    /// <summary>Gives up a spin, which then never calls back.</summary>
    public void Halt()
    {
        RotateObject.KillTweens();
        IsSpinning = false;
    }

    protected override void Update()
    {
        // Each peg that passes kicks the pointer aside.
        var peg = (int)MathF.Floor(RotateObject.Rotation / SlotDegrees + 0.5f);
        pointer.Rotation = IsSpinning && peg != lastPeg ? 24 : pointer.Rotation * 0.78f;
        lastPeg = peg;

        var beat = (int)(Frame.Time * (IsSpinning ? 9 : 2));
        for (var i = 0; i < bulbs.Length; i++)
            bulbs[i].Alpha = (i + beat) % 2 == 0 ? 1 : 0.15f;
    }

    private void Stop(int slot)
    {
        (IsSpinning, winner.Active, winner.Rotation) = (false, true, -SlotDegrees * slot);
        winner.FadeTo(0, 1.5f).Eased(Ease.InCubic);
        winner.Alpha = 1;
        glints.Play();
    }
}
