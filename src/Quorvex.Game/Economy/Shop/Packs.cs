namespace Quorvex.Game.Economy;

/// <summary>The one-time packs, which both the store and an offer hand out.</summary>
public static class Packs
{
    public static string ChapterTitle(int chapter) => Loc.Get("Pack.Chapter", chapter + 1).ToUpperInvariant();

    public static void TakeChapter(string location, int chapter) =>
        Take(new BuyPackDialogParams().OnGetPackKey(location, chapter), OfferKeys.ChapterPackTaken(chapter));

    // The second mark is the one that keeps the offer from coming back.
    public static void TakeMoney(string location) =>
        Take(new BuyPackDialogParams().OnGetPackGem(location), OfferKeys.MoneyPackTaken, OfferKeys.MoneyPackClosed);

    public static void TakeRemoveAds(string location) =>
        Take(new BuyPackDialogParams().OnGetPackRemoveAds(location), OfferKeys.RemoveAdsTaken);

    public static IEnumerable<Reward> Rewards(this IEnumerable<BuyPackDialogParams.PackData> pack) =>
        pack.Select(entry => entry.Reward);

    public static IEnumerable<Reward> OfChapter(int chapter) =>
        new BuyPackDialogParams().OnGetPackKey("", chapter).listData.Rewards();

    private static void Take(BuyPackDialogParams pack, params string[] marks)
    {
        foreach (var mark in marks)
            Prefs.SetInt(mark, 1);
        DialogManager.Show(DialogIndex.PopupBuyPacks, pack);
    }
}
