namespace Quorvex.Game.Core;

// PENDING: the look.
public sealed class NoticeBanner(GameNotification notice) : Canvas(40)
{
    public GameNotification Notice => notice;

    protected override void Start() => Destroy(4);
}
