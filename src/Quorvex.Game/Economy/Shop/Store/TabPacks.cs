/*
 * Runs the chapter carousel and the two one-time packs. Each enabling lists the chapters still on
 * offer, and chapter_current names the one on show, from which the turning methods find the
 * nearest neighbour. Claiming a chapter shortens the list and moves the carousel before Packs is
 * called, whereas the one-time packs rest on saved marks that OnSetBlock reads again after each
 * taking.
 */
namespace Quorvex.Game.Economy;

/// <summary>The two one-time packs, and a carousel of the chapters' key packs.</summary>
public sealed partial class TabPacks : Node
{
    private const int NoChapter = -1;

    /// <summary>
    /// Chapter numbers from zero, in ascending order; the turning methods and the arrows depend on
    /// that order.
    /// </summary>
    private List<int> ListIDPackChapterAvailable = [];

    public int chapter_current { get; private set; } = NoChapter;

    public void OnInitChapterPack()
    {
        ListIDPackChapterAvailable = [.. Enumerable.Range(0, Story.Chapters).Where(IsOffered)];
        OnGetChapterCurrent();
        OnGotoChapter(chapter_current);
    }

    public void OnGetChapterCurrent()
    {
        // Takes the lowest chapter on offer, or -1 from an empty list. Chapter 0 is a real one, so
        // only a negative number can mean none.
        chapter_current = ListIDPackChapterAvailable.FirstOrDefault(NoChapter);
        (objChapterPack.Active, objSoldOut.Active) = (chapter_current >= 0, chapter_current < 0);
        if (chapter_current < 0)
            Log.Info("Het Pack");
    }

    public void OnGotoChapter(int chapter)
    {
        // An empty list leads here with -1, and reading its first entry further down would throw.
        if (chapter < 0)
            return;
        chapter_current = chapter;
        poster.Chapter(chapter);
        contents.Show(Packs.OfChapter(chapter));
        (txtTileChappter.Text, txtLand.Text) = (Packs.ChapterTitle(chapter), Loc.Get(Campaign.NameKey(chapter)));
        (btnLeft.Active, btnRight.Active) = (
            ListIDPackChapterAvailable[0] < chapter,
            chapter < ListIDPackChapterAvailable[^1]
        );
    }

    /// <summary>
    /// With 1, 4 and 6 on offer, 4 leads to 6, and 6 stays where it is.
    /// </summary>
    public void OnNextPackChapter() =>
        OnGotoChapter(ListIDPackChapterAvailable.FirstOrDefault(chapter => chapter > chapter_current, chapter_current));

    /// <summary>
    /// Searching from the end finds the nearest lower chapter: 6 leads back to 4, not to 1.
    /// </summary>
    public void OnPrevPackChapter() =>
        OnGotoChapter(ListIDPackChapterAvailable.LastOrDefault(chapter => chapter < chapter_current, chapter_current));

    public void OnSetBlock()
    {
        imgBlockPackGem.Active = OfferKeys.IsSet(OfferKeys.MoneyPackTaken);
        imgBlockPackRemoveAds.Active = OfferKeys.IsSet(OfferKeys.RemoveAdsTaken);
        (btnPackGem.Active, btnPackRemoveAds.Active) = (!imgBlockPackGem.Active, !imgBlockPackRemoveAds.Active);
    }

    public void OnBuyPackGem() => TakeOnce(OfferKeys.MoneyPackTaken, Packs.TakeMoney);

    public void OnBuyPackRemoveAds() => TakeOnce(OfferKeys.RemoveAdsTaken, Packs.TakeRemoveAds);

    public void OnBuyPackKey(int chapter)
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        ListIDPackChapterAvailable.Remove(chapter);
        // The arrows still show the state before the removal. With 1, 4 and 6 on offer, claiming 4
        // shows 6, claiming 6 goes back to 1, and claiming 1 finds both arrows off and brings up
        // the sold-out poster.
        if (btnRight.Active)
            OnNextPackChapter();
        else if (btnLeft.Active)
            OnPrevPackChapter();
        else
            OnGetChapterCurrent();
        // By now chapter_current has moved on, so the claimed chapter must come from the
        // parameter.
        Packs.TakeChapter(nameof(TabPacks), chapter);
    }

    protected override void OnEnable()
    {
        OnInitChapterPack();
        if (RemoteConfig.isLockFeature())
            (imgRemoveAds.Sprite, txtRemoveAds.Text) = (Art.Get("store/gems-3"), "Gems");
        moneyContents.Show(RewardTables.Current.gemPack.Rewards());
        removeAdsContents.Show(RewardTables.Current.removeAdsPack.Rewards());
        OnSetBlock();
    }

    /// <summary>
    /// At MapCurrent 2, chapters 0, 1 and 2 qualify unless already taken. The test setting lifts
    /// the chapter limit but not the taken mark.
    /// </summary>
    private static bool IsOffered(int chapter) =>
        Prefs.GetInt(OfferKeys.ChapterPackTaken(chapter)) == 0
        && (chapter <= DataManager.I.MapCurrent || RemoteConfig.isTest_IAP());

    private void TakeOnce(string mark, Action<string> take)
    {
        if (OfferKeys.IsSet(mark))
            return;
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        take(nameof(TabPacks));
        // The marks are read anew here, so the cover appears only if the action has set its mark
        // before returning.
        OnSetBlock();
    }
}
