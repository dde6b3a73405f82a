namespace Quorvex.Game.Economy;

/// <summary>The big card of a reveal. It grants its reward as it turns over, or when it is taken away before that.</summary>
public sealed class CardItem : FlipCard
{
    public const string Location = nameof(PopupShowReward);

    private readonly FragmentBar objProgress;

    public CardItem(float width)
        : base(width) => objProgress = Add(new FragmentBar(width - 20).At(Anchor.Bottom, 0, -34).Hidden());

    public enum ItemType
    {
        COIN,
        GEM,
        HERO,
        EPIC_KEY,
        COMMON_KEY,
        STONE,
        TICKET_SPIN,
    }

    /// <summary>Runs when the card has been turned over; each new card starts without one.</summary>
    public Action? OnShowComplete { get; set; }

    /// <summary>From the start of a card until it is turned over.</summary>
    public bool isShow { get; private set; }

    public static Reward RewardOf(ItemType itemType, int id, int value) =>
        itemType switch
        {
            ItemType.COIN => new(RewardKind.Coin, value),
            ItemType.GEM => new(RewardKind.Gem, value),
            ItemType.HERO => new(RewardKind.Fragment, value, id),
            ItemType.EPIC_KEY => new(RewardKind.EpicKey, value),
            ItemType.COMMON_KEY => new(RewardKind.CommonKey, value),
            ItemType.TICKET_SPIN => new(RewardKind.SpinTicket, value),
            _ => new(RewardKind.Stone, value, id),
        };

    public void OnShow(ItemType itemType, int idHero, int addValue)
    {
        GrantOnce();
        (Active, isShow, OnShowComplete, objProgress.Active) = (true, true, null, false);
        LayFaceDown(RewardOf(itemType, idHero, addValue));
        TurnOver(Reward is { IsFragment: true, Rank: >= ERank.A } ? Turn.Rare : Turn.Dealt);
    }

    /// <summary>Grants a turned hero card a second time, and shows the sum.</summary>
    public void OnShowHeroProfile2()
    {
        Reward.Grant(Location);
        Raise(2 * Reward.Amount);
        ShowOutcome();
    }

    protected override void OnTurned()
    {
        GrantOnce();
        ShowOutcome();
    }

    protected override void OnDisable() => GrantOnce();

    protected override void OnQuit() => GrantOnce();

    private void GrantOnce()
    {
        if (!isShow)
            return;
        isShow = false;
        Reward.Grant(Location);
    }

    private void ShowOutcome()
    {
        objProgress.Active = Reward.IsFragment;
        if (Reward.IsFragment)
            objProgress.Show(Reward.Id, Reward.Amount);
        OnShowComplete?.Invoke();
    }
}
