namespace Quorvex.Game.Screens;

/// <summary>Why a result popup opens the pre-fight dialog.</summary>
public sealed class BoosterDialogParams : DialogParams
{
    public EType eType;

    /// <summary>The popup that asks.</summary>
    public Node? objDestroy;

    /// <summary>The next level lies in another chapter, so the chapter screen follows instead of a fight.</summary>
    public bool isBackToWorldMap;

    /// <summary>The level to replay.</summary>
    public int PrevLevel;
    public int PrevMap;

    public enum EType
    {
        WORLDMAP,
        REPLAY,
        NEXT,
    }
}

/// <summary>The booster that is for sale.</summary>
public sealed class BuyBoosterParams : DialogParams
{
    public BoosterDialog.BoosterType boosterType;
}
