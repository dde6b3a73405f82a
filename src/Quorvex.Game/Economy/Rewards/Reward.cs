/*
 * Describes a reward by kind, amount and id, and derives from these both its look and the way it
 * is paid. Of turns a currency into a reward and Times multiplies it; Grant then adds it at once,
 * or Send flies it to a counter. The value is immutable, so it can be shown first and paid later
 * without changing in between.
 */
namespace Quorvex.Game.Economy;

/// <summary>
/// A new kind needs its own case in the switches below: Icon and NameKey treat unlisted kinds as
/// NoAdverts, and Grant would pay nothing for them.
/// </summary>
public enum RewardKind
{
    Coin,
    Gem,
    Fragment,
    CommonKey,
    EpicKey,
    Stone,
    /// <summary>
    /// This kind and the two after it have no currency in Of, so they have to be constructed
    /// directly.
    /// </summary>
    SpinTicket,
    FreeRevival,
    NoAdverts,
}

/// <summary>An amount of one thing: how it looks, and how the player comes to own it.</summary>
/// <param name="Id">The hero of fragments, or the kind of stones.</param>
public readonly record struct Reward(RewardKind Kind, int Amount, int Id = 0)
{
    public bool IsFragment => Kind == RewardKind.Fragment;

    /// <summary>
    /// For stones the Id is an index into spritesStone, so it must lie within that array.
    /// </summary>
    public Sprite Icon =>
        Kind switch
        {
            RewardKind.Coin => Art.Get("icons/coin"),
            RewardKind.Gem => Art.Get("icons/gem"),
            RewardKind.Fragment => Hero.getSprite(true),
            RewardKind.CommonKey => Art.Get("icons/key-common"),
            RewardKind.EpicKey => Art.Get("icons/key-epic"),
            RewardKind.Stone => GameManager.I.spritesStone[Id],
            RewardKind.SpinTicket => Art.Get("icons/ticket-spin"),
            RewardKind.FreeRevival => Art.Get("icons/revive"),
            _ => Art.Get("icons/no-ads"),
        };

    /// <summary>For a card, which has room for more than the icon.</summary>
    public Sprite Picture =>
        Kind switch
        {
            RewardKind.Coin => Art.Get(Amount < 10_000 ? "store/coins-1" : "store/coins-3"),
            RewardKind.Gem => Art.Get(Amount < 500 ? "store/gems-1" : "store/gems-3"),
            RewardKind.Fragment => Hero.getSprite2(true),
            _ => Icon,
        };

    /// <summary>
    /// Fragments carry the hero's name as it is stored. Stones add their rank to the upper-case
    /// name, because all kinds of stone share one text key.
    /// </summary>
    public string Name =>
        IsFragment ? Hero.name
        : Kind == RewardKind.Stone ? $"{Loc.Get(NameKey).ToUpperInvariant()} {Rank?.Shown()}"
        : Loc.Get(NameKey).ToUpperInvariant();

    /// <summary>Only fragments and stones have one.</summary>
    public ERank? Rank =>
        Kind switch
        {
            RewardKind.Fragment => TutorialScene.isTutorial ? ERank.D : Hero.getRank(),
            RewardKind.Stone => ERank.C + Id,
            _ => null,
        };

    /// <summary>
    /// The rank decides first, which covers fragments and stones. The inner switch serves the kinds
    /// without a rank, where spin tickets and NoAdverts fall through to violet.
    /// </summary>
    public Color Color =>
        Rank is { } rank
            ? Theme.Rank((int)rank)
            : Kind switch
            {
                RewardKind.Coin or RewardKind.CommonKey => Theme.Amber,
                RewardKind.Gem or RewardKind.EpicKey => Theme.Sky,
                RewardKind.FreeRevival => Theme.Green,
                _ => Theme.Violet,
            };

    /// <summary>
    /// Meaningful for fragments only: other kinds usually leave Id at 0, which would give the first
    /// hero.
    /// </summary>
    private HeroDataRecord Hero => ConfigDataManager.configHeroData.records[Id];

    /// <summary>
    /// Has no entry for fragments, so Name must test IsFragment before it looks here.
    /// </summary>
    private string NameKey =>
        Kind switch
        {
            RewardKind.Coin => "Heroes.Coin",
            RewardKind.Gem => "Heroes.Gem",
            RewardKind.CommonKey => "Other.CommonKey",
            RewardKind.EpicKey => "Other.EpicKey",
            RewardKind.Stone => "Other.Soul",
            RewardKind.SpinTicket => "Heroes.TicketSpin",
            RewardKind.FreeRevival => "Reward.FreeRevival",
            _ => "Reward.NoAdverts",
        };

    /// <summary>None for the currencies that are only ways to pay.</summary>
    public static Reward? Of(CurrencyType currency, int amount, int id) =>
        currency switch
        {
            CurrencyType.CRELTE => new(RewardKind.Coin, amount),
            CurrencyType.GEM => new(RewardKind.Gem, amount),
            CurrencyType.FRAGMENT => new(RewardKind.Fragment, amount, id),
            CurrencyType.KEY_COMMON => new(RewardKind.CommonKey, amount),
            CurrencyType.KEY_EPIC => new(RewardKind.EpicKey, amount),
            CurrencyType.STONE => new(RewardKind.Stone, amount, id),
            _ => null,
        };

    /// <summary>
    /// Multiplies as long and then caps at the int range: 2,000,000,000 times 2 gives 2,147,483,647
    /// instead of wrapping to a negative amount.
    /// </summary>
    public Reward Times(int factor) => this with { Amount = int.CreateSaturating((long)Amount * factor) };

    /// <summary>Adds it to what the player owns, now.</summary>
    public void Grant(string location)
    {
        var data = DataManager.I;
        switch (Kind)
        {
            case RewardKind.Coin:
                data.AddCrelt(Amount, location);
                break;
            case RewardKind.Gem:
                data.AddDiamond(Amount, location);
                break;
            case RewardKind.Fragment:
                // Here Id is the hero, the same index that the Hero property uses for name and
                // picture.
                data.AddFragment(Id, Amount, location);
                break;
            case RewardKind.CommonKey:
                data.AddCommonKey(Amount, location);
                break;
            case RewardKind.EpicKey:
                data.AddEpicKey(Amount, location);
                break;
            case RewardKind.Stone:
                // Here Id is the kind of stone: 0 has rank C, and each step up is the next value
                // of ERank.
                data.EarnStone(Id, Amount, location);
                break;
            case RewardKind.SpinTicket:
                data.AddTicketSpin(Amount, location);
                break;
            case RewardKind.FreeRevival:
                data.AddFreeRevival(Amount, location);
                break;
            case RewardKind.NoAdverts:
                // Neither amount nor location matters here, so Times has no effect on this kind.
                data.LockAds();
                break;
        }
    }

    /// <summary>Flies it to its counter in the top bar; what has no counter is granted now.</summary>
    public void Send(string location, Node from)
    {
        // Call either Send or Grant for a reward, not both: a kind without a counter ends in Grant
        // below, and would be paid twice.
        var (dialogs, start) = (DialogManager.I, from.WorldPosition);
        if (Kind == RewardKind.Coin)
            dialogs.OnClaimCoin(Amount, location, start, dialogs.vtTargetCoin);
        else if (Kind == RewardKind.Gem)
            dialogs.OnClaimDiamond(Amount, location, start, dialogs.vtTargetDiamond);
        else if (Kind == RewardKind.SpinTicket)
            dialogs.OnClaimTicketSpin(Amount, location, start, dialogs.vtTargetTicketSpin);
        else
            Grant(location);
    }
}
