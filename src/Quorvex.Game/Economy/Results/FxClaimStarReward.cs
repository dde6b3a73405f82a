namespace Quorvex.Game.Economy;

/// <summary>The star bar's chest on its way to the middle of the screen, where it shakes and bursts open.</summary>
public sealed class FxClaimStarReward : Node
{
    private const string Opens = "Opens";

    private readonly Image chest;
    private readonly Particles glints;
    private readonly ClipPlayer anim;
    private Action? OnComplete;

    public FxClaimStarReward()
    {
        // It is seen at three times its size, so it is drawn large and scaled down.
        this.With(
            new Node()
                .Scaled(1 / 3f)
                .With(
                    new Image(Art.Glow).Colored(Theme.Ink).Sized(2400),
                    Kit.Shine(Theme.Gold, 760),
                    Kit.Icon("store/chest-star", 330).Bind(out chest),
                    Kit.Glints(Theme.Gold, 220, 36).Bind(out glints)
                )
        );
        anim = Add(
            new ClipPlayer(
                new Clip("Claim")
                    .Rotation(chest, (0, 0), (0.08f, 6), (0.16f, -7), (0.24f, 8), (0.32f, -9), (0.4f, 9), (0.5f, 0))
                    .Scale(chest, (0.2f, 1), (0.5f, 0.85f), (0.8f, 1.1f, Ease.OutBack))
                    .Event(0.5f, Opens)
                    .Event(1, nameof(CompleteEvent))
            )
        );
        anim.ClipEvent += name => (name == Opens ? Open : (Action)CompleteEvent)();
    }

    public void OnShowAnim(Action onComplete)
    {
        OnComplete = onComplete;
        anim.Play();
    }

    private void Open()
    {
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CHEST);
        chest.Sprite = Art.Get("store/chest-star-open");
        glints.Play();
    }

    private void CompleteEvent() => OnComplete?.Invoke();
}
