namespace Quorvex.Game.Core;

/// <summary>An advert: a fighting tip that holds the game still until its countdown ends or it is closed.</summary>
public sealed partial class AdvertCard : Canvas
{
    public const float Seconds = 5;
    public const string CloseButton = "Close advert";

    private readonly AdEvents reports;
    private long shownAt;

    public AdvertCard(int tip, bool isRewarded, AdEvents reports)
        : base(Layers.Services)
    {
        IsRewarded = isRewarded;
        this.reports = reports;
        Build(new FightingTip(tip));
    }

    public bool IsRewarded { get; }

    private float Elapsed => (Frame.Count - shownAt) * Frame.UnscaledDelta;

    protected override void OnEnable()
    {
        shownAt = Frame.Count;
        Stage.Current.Hold = this;
    }

    protected override void OnDisable() => Stage.Current.Hold = null;

    protected override void Update()
    {
        ShowTime(Elapsed);
        if (Elapsed >= Seconds && IsRewarded)
            reports.RewardReceived?.Invoke();
        if (Elapsed >= Seconds || Keyboard.BackPressed)
            Close();
    }

    private void OnClicked() => reports.Clicked?.Invoke();

    private void Close()
    {
        // The press that closes the card must not also reach what lies behind it.
        Keyboard.Consume(Key.Escape);
        Controls.Swallow();
        Destroy();
        reports.Hidden?.Invoke();
    }
}
