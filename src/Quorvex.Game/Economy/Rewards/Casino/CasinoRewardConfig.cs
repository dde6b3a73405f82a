namespace Quorvex.Game.Economy;

/// <summary>What a slot of the casino's wheel holds. The first six are fragments of the hero with that id.</summary>
public enum CasinoRewardType
{
    FIGHTER_0,
    FIGHTER_1,
    FIGHTER_2,
    FIGHTER_3,
    FIGHTER_4,
    FIGHTER_5,
    FIGHTER_RANDOM,
    CRELTE,
    GEM,
    EPIC_KEY,
    COMMON_KEY,
    STONE,
    TICKET_SPIN,
}

public sealed partial class CasinoView
{
    /// <summary>One slot of the wheel; its coins or gems are those of the chapter in which it was made.</summary>
    public sealed class CasinoRewardConfig(CasinoRewardType type, int amount, int chance)
    {
        public CasinoRewardType type { get; } = type;
        public int amount { get; } =
            type is CasinoRewardType.CRELTE or CasinoRewardType.GEM ? ForChapter(amount) : amount;
        public int chance { get; } = chance;

        /// <summary>What the wheel shows, before a stone's kind or a hero is drawn.</summary>
        public Reward Preview =>
            type switch
            {
                CasinoRewardType.CRELTE => new(RewardKind.Coin, amount),
                CasinoRewardType.GEM => new(RewardKind.Gem, amount),
                CasinoRewardType.EPIC_KEY => new(RewardKind.EpicKey, amount),
                CasinoRewardType.COMMON_KEY => new(RewardKind.CommonKey, amount),
                CasinoRewardType.STONE => new(RewardKind.Stone, amount),
                CasinoRewardType.TICKET_SPIN => new(RewardKind.SpinTicket, amount),
                CasinoRewardType.FIGHTER_RANDOM => new(RewardKind.Fragment, amount),
                _ => new(RewardKind.Fragment, 1, (int)type),
            };

        /// <summary>What a spin that stops here pays.</summary>
        public Reward Draw() =>
            type switch
            {
                CasinoRewardType.STONE => Preview with { Id = GameManager.I.RandomStoneCommon() },
                CasinoRewardType.FIGHTER_RANDOM => Preview with
                {
                    Id = Rng.Game.Range(0, Heroes.Count),
                    Amount = DrawFragments(),
                },
                _ => Preview,
            };

        /// <summary>What it adds to the deck of a ten-pick.</summary>
        public CardData DrawCard() =>
            type switch
            {
                CasinoRewardType.CRELTE => new CardData().OnSetCoinValue(amount),
                CasinoRewardType.GEM => new CardData().OnSetGemValue(amount),
                CasinoRewardType.EPIC_KEY => new CardData().OnSetEpicKeyValue(1),
                CasinoRewardType.COMMON_KEY => new CardData().OnSetCommonKeyValue(1),
                CasinoRewardType.STONE => new CardData().OnSetStone(GameManager.I.RandomStoneCommon(), 1),
                CasinoRewardType.TICKET_SPIN => new CardData().OnSetTicketSpinValue(amount),
                CasinoRewardType.FIGHTER_RANDOM => new CardData(DrawFragments()),
                _ => new CardData((int)type, 1),
            };

        private static int DrawFragments() => Rng.Game.Range(9, 15);
    }
}
