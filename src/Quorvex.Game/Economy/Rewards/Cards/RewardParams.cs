/*
 * Turns a chest's reward table into a deck. Each public method picks a table and a way to draw the
 * stone; Fill draws the amounts for the current chapter, replaces listData and returns the same
 * object, so calls can be chained. The deck runs coins first, then hero fragments, then the stone.
 */
namespace Quorvex.Game.Economy;

/// <summary>A deck of cards, in the order they are turned over.</summary>
public sealed class RewardParams : DialogParams
{
    public List<CardData> listData = [];

    /// <summary>A common chest.</summary>
    public RewardParams OnGecCommonData() => Fill(RewardTables.Current.commonChest, GameManager.I.RandomStoneCommon);

    public RewardParams OnGetEpicData() => Fill(RewardTables.Current.epicChest, GameManager.I.RandomStoneEpic);

    public RewardParams OnGetEpicDatax10() =>
        Fill(RewardTables.Current.epicChest, GameManager.I.RandomStoneEpic, chests: 10);

    /// <summary>The chest of the story's star bar.</summary>
    public RewardParams OnGetEpicData2() => Fill(RewardTables.Current.starChest, GameManager.I.RandomStoneCommon);

    /// <summary>
    /// Several chests multiply one set of draws, not the number of cards: with ten, a coin draw of
    /// 120 becomes 1200, and the stone's kind is drawn once.
    /// </summary>
    private RewardParams Fill(RewardTables.Chest chest, Func<int> drawStone, int chests = 1)
    {
        var chapter = DataManager.I.MapCurrent;
        listData =
        [
            new CardData().OnSetCoinValue(chests * chest.coins.Draw(chapter)),
            .. Enumerable.Range(0, chest.heroCards).Select(_ => new CardData(chests * chest.fragments.Draw(chapter))),
            new CardData().OnSetStone(drawStone(), chests * chest.stones),
        ];
        return this;
    }
}

public sealed class PopupShowCardHeroParams : DialogParams
{
    /// <summary>
    /// Index of the hero in configHeroData.records.
    /// </summary>
    public int ID;
    public int value;

    /// <summary>A video may double it.</summary>
    public bool isX2;
}
