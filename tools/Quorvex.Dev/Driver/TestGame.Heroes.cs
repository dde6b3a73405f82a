namespace Quorvex.Dev;

// The roster and the popups around it.
public sealed partial class TestGame
{
    /// <summary>Unlocks a hero and brings it to a stored level, counted from 0.</summary>
    public static HeroDataRecord Train(int id, int level, int rankUps = 0)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        hero.setUnlocked();
        for (var rank = hero.getRank_Upped(); rank < rankUps; rank++)
            hero.OnUpRank();
        while (hero.getLevel() < level)
            hero.AddLevel();
        return hero;
    }

    public TestGame SkipHeroGuides()
    {
        foreach (var guide in (string[])[ShopView.GuideKey, PopupTalent.GuideKey, PopupConvert.GuideKey])
            Prefs.SetInt(guide, TutorialView1.Done);
        return this;
    }

    /// <summary>Clicks along the roster's cards until the hero is on show.</summary>
    public TestGame ScrollToHero(int id)
    {
        var roster = WaitFor<ShopView>();
        WaitUntil(() => !GlobalGUI.I.IsCovering, what: "the roster");
        while (roster.Selected != id)
        {
            var next = roster.Selected + Math.Sign(id - roster.Selected);
            Click("Card " + ConfigDataManager.configHeroData.records[next].name).Wait(0.3f);
        }
        return this;
    }

    /// <summary>No screen leads to this popup.</summary>
    public TestGame OpenBlueprint(Action? onClose = null)
    {
        DialogManager.I.Add(new PopupBlueprint()).Show(onClose);
        return Wait(0.5f);
    }
}
