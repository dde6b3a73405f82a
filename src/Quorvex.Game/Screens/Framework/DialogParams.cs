namespace Quorvex.Game.Screens;

/// <summary>Base of the records that a dialog is shown with.</summary>
public class DialogParams;

public sealed class MessageDialogParams : DialogParams
{
    public string msg = "";
}

public sealed class MessageWithOptionDialogParams : DialogParams
{
    public string msg = "";
    public Action? OnOptionButton;
    public Action? OnBackButton;
    public string option = "";
    public string? defaultOption;
}

public sealed class YesNoDialogParams : DialogParams
{
    public string msg = "";
    public Action? OnYesOption;
    public Action? OnNoOption;
}

/// <summary>Opens the store on one of its panels.</summary>
public sealed class PopupIapParams : DialogParams
{
    public TypePopup targetPanel;

    public enum TypePopup
    {
        PACKS,
        GEMS,
        COINS,
        CHEST,
    }
}

/// <summary>One reward for the claim dialog.</summary>
public abstract class ClaimParams(bool offersDouble) : DialogParams
{
    public int value;

    /// <summary>A video may double it.</summary>
    public bool isX2 = offersDouble;

    /// <summary>Where the grant comes from, for analytics.</summary>
    public string location = "";
}

public sealed class EpicKeyDialogParams() : ClaimParams(offersDouble: true);

public sealed class GemDialogParams() : ClaimParams(offersDouble: true)
{
    public Node? tfGem;
}

public sealed class HeroFragmentDialogParams() : ClaimParams(offersDouble: true)
{
    public int id;
}

public sealed class StoneDialogParams() : ClaimParams(offersDouble: false)
{
    public int id;
}

public sealed class TicketSpinDialogParams() : ClaimParams(offersDouble: false);

public sealed class PopupComboParams : DialogParams
{
    /// <summary>The page shown first; -1 for no choice.</summary>
    public int id = -1;
}

public sealed class PopupPackChapterParams : DialogParams
{
    public int chapter;
}

public sealed class MessageShopViewDialogParams(int value, int target, string desc) : DialogParams
{
    public int value_fragment_target = target;
    public int value_fragment_current = value;
    public string desc_warning = desc;
    public PopupIapParams.TypePopup typePopupShop = PopupIapParams.TypePopup.CHEST;
}
