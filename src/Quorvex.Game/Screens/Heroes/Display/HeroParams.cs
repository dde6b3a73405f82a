namespace Quorvex.Game.Screens;

/// <summary>Opens the rank carousel of a hero.</summary>
public sealed class InforRankParams : DialogParams
{
    public int ID;
}

/// <summary>Opens the rank-up popup of a hero.</summary>
public sealed class PopupRankupParams : DialogParams
{
    public int idHero;
}

/// <summary>Celebrates a hero: its unlock, which the popup also stores, or a rank-up that the caller has stored.</summary>
public sealed class PopupUnlockParams : DialogParams
{
    public int ID;
    public bool isRankup;
}
