/*
 * Builds one card per hero, then sorts and marks them on request. Show must run before Choose,
 * because Choose compares each card's fighterIndex, which only ShowData sets. Taps report to
 * onUnlocked or onLocked and do not move the mark themselves.
 */
namespace Quorvex.Game.Screens;

/// <summary>A card for every hero, the unlocked ones first. The choice made here is remembered.</summary>
public sealed class HeroList : Drawer
{
    private readonly List<CharacterItem> fighterList = [];

    public HeroList(Action<int> onUnlocked, Action<HeroDataRecord> onLocked)
    {
        // Cards are added in record order, and Show finds them by hero.Id, so each Id must equal
        // its position in the records.
        foreach (var hero in Heroes)
            fighterList.Add(new CharacterItem { OnClick = () => Tap(hero) });
        Holding(fighterListContent.With(fighterList));

        void Tap(HeroDataRecord hero)
        {
            AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
            if (hero.getUnlocked())
                onUnlocked(hero.Id);
            else
                onLocked(hero);
        }
    }

    /// <summary>
    /// A saved index outside the current list falls back to hero 0.
    /// </summary>
    public static int LastChoice =>
        DataManager.I.saveData.lastHeroChoose is >= 0 and var id && id < Heroes.Count ? id : 0;

    public LayoutGroup fighterListContent { get; } = Row();
    public int currentIndex { get; private set; }

    private static List<HeroDataRecord> Heroes => ConfigDataManager.configHeroData.records;

    public void Show()
    {
        // False sorts before true and the sort is stable. With heroes 0 and 2 unlocked out of
        // four, the cards are brought forward as 0, 2, 1, 3.
        foreach (var hero in Heroes.OrderBy(hero => !hero.getUnlocked()))
        {
            fighterList[hero.Id].ShowData(hero.Id);
            fighterList[hero.Id].BringToFront();
        }
    }

    public void Choose(int index)
    {
        DataManager.I.saveData.lastHeroChoose = currentIndex = index;
        fighterList.ForEach(card => card.SetChoosed(card.fighterIndex == index));
    }
}
