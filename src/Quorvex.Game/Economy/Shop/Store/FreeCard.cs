namespace Quorvex.Game.Economy;

/// <summary>The card that a video pays for, and that then counts down to the next one.</summary>
public sealed class FreeCard : PackCard
{
    private readonly Node objNoteFree = Kit.Badge();
    private bool? wasReady;

    public FreeCard(string name, string picture, Action onClick)
        : base(name, picture, onClick) => Add(objNoteFree);

    /// <summary>Call it every frame.</summary>
    public void Follow(CountdownSchedule schedule, string readyCaption)
    {
        var isReady = !schedule.IsCounDown();
        Action.Caption.Text = isReady ? readyCaption : schedule.GetTimer();
        if (isReady == wasReady)
            return;
        wasReady = objNoteFree.Active = isReady;
        Light(Theme.Edge.Darker(0.3f), isReady);
        (Action.Tone, Action.Icon.Sprite) = (
            isReady ? Tone.Blue : Tone.Dark,
            Art.Get(isReady ? "icons/video" : "icons/clock")
        );
    }
}
