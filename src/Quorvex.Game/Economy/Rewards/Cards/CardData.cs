/*
 * Holds what one card of a deck is worth: a kind, an ID and an amount, turned into a Reward on
 * each read. The setters change the card in place and return it, so they can follow a constructor
 * in one expression.
 */
namespace Quorvex.Game.Economy;

/// <summary>One card of a deck. It starts as fragments of a hero, and a setter makes it something else.</summary>
public sealed class CardData(int ID, int Value)
{
    private const string FirstChestKey = "firtchest";

    /// <summary>The hero, or the kind of stone.</summary>
    public int ID = ID;
    public int value = Value;
    public CardItem.ItemType itemType = CardItem.ItemType.HERO;

    /// <summary>
    /// The upper bound is left out, so the card holds 2 or 3 fragments.
    /// </summary>
    public CardData()
        : this(DrawHero(), Rng.Game.Range(2, 4)) { }

    public CardData(int value)
        : this(DrawHero(), value) { }

    public Reward Reward => CardItem.RewardOf(itemType, ID, value);

    public CardData OnSetCoinValue(int value) => Become(CardItem.ItemType.COIN, ID, value);

    public CardData OnSetGemValue(int value) => Become(CardItem.ItemType.GEM, ID, value);

    public CardData OnSetCommonKeyValue(int value) => Become(CardItem.ItemType.COMMON_KEY, ID, value);

    public CardData OnSetEpicKeyValue(int value) => Become(CardItem.ItemType.EPIC_KEY, ID, value);

    public CardData OnSetTicketSpinValue(int value) => Become(CardItem.ItemType.TICKET_SPIN, ID, value);

    public CardData OnSetStone(int ID, int value) => Become(CardItem.ItemType.STONE, ID, value);

    /// <summary>
    /// Become overwrites whatever the constructor has drawn.
    /// </summary>
    public CardData Copy() => new CardData().Become(itemType, ID, value);

    private static int DrawHero()
    {
        var hero = GameManager.I.RandomHero();
        // The first draw ever made, as remembered in the preferences, gives hero 0 whatever was
        // rolled; later draws keep the random hero.
        if (Prefs.GetInt(FirstChestKey) != 0)
            return hero;
        Prefs.SetInt(FirstChestKey, 1);
        return 0;
    }

    private CardData Become(CardItem.ItemType kind, int id, int amount)
    {
        (itemType, ID, value) = (kind, id, amount);
        return this;
    }
}
