namespace Quorvex.Game.Core;

/// <summary>The stored marks of the store's offers; each counts as set when it is 1.</summary>
public static class OfferKeys
{
    public const string RemoveAdsTaken = "OnBuyPackRemoveAds";
    public const string MoneyPackTaken = "OnBuyPackGem";
    public const string MoneyPackClosed = "PopupPackMoney";
    public const int DoubleGemPacks = 5;
    public const int ComboPacks = 11;

    /// <summary>Set while a gem pack is doubled.</summary>
    public static string DoubleGems(int pack) => $"packgemx2{pack}";

    public static string ComboTaken(int pack) => $"combo.pack{pack}";

    public static string ChapterPackTaken(int chapter) => $"buy_pack_chap{chapter}";

    /// <summary>Set from a combo pack's confirmation until all of it has been handed out.</summary>
    public static string ComboOwed(int pack) => $"combo.owed{pack}";

    public static bool IsSet(string key) => Prefs.GetInt(key) == 1;
}
