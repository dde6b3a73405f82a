namespace Quorvex.Game.Economy;

/// <summary>The carousel of the combo packs that are not taken yet.</summary>
[Template("ui/Dialog/PackCombo")]
public sealed partial class PopupCombo : BaseDialog
{
    public const int StarterPack = 5;
    private const int EarlyDays = 2;

    private List<int> listIDPack = [];

    /// <summary>The place of the shown page among the offered packs.</summary>
    private int idFlag;

    /// <summary>The place that an opener asked for last.</summary>
    private int idPack = -1;

    /// <summary>A page has handed out all that it holds.</summary>
    public event Action? OnPackGranted;

    public int idCurrent { get; private set; }

    /// <summary>The ids of the packs still offered, ascending.</summary>
    public static List<int> Offered() =>
        [.. Enumerable.Range(0, OfferKeys.ComboPacks).Where(id => Prefs.GetInt(OfferKeys.ComboTaken(id)) == 0)];

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        idPack = (dialogParams as PopupComboParams)?.id ?? idPack;
        OnShow();
        OfferDialog.CountShowing(DailyKeys.ComboOffers, DailyKeys.ComboAllowance);
        (objPrev.X, objNext.X) = ThisPlatform.IsTablet() ? (-436, 441) : (-ArrowX, ArrowX);
    }

    public override void WalkIn()
    {
        base.WalkIn();

        // Only now is this the dialog on top; a hide at the rebuild would close another one.
        if (listIDPack.Count > 0)
            return;
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide(this);
    }

    public void OnShow()
    {
        isSkipDevice = blocker.Active = false;
        listIDPack = Offered();
        if (listIDPack.Count > 0)
            ShowPage(FirstPlace());
    }

    public void OnCheckButton() => (objPrev.Active, objNext.Active) = (idFlag > 0, idFlag < listIDPack.Count - 1);

    public void OnNext() => Turn(1);

    public void OnPrev() => Turn(-1);

    public void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.BACK);
        DialogManager.Hide();
    }

    /// <summary>Keeps the popup open and still, also in the moments between a page's celebrations.</summary>
    internal void BeginGrant() => isSkipDevice = blocker.Active = true;

    internal void EndGrant() => OnPackGranted?.Invoke();

    private int FirstPlace()
    {
        var place = Rng.Game.Range(0, listIDPack.Count);
        if (
            DataManager.I.saveData.playedDay <= EarlyDays
            && listIDPack.Contains(StarterPack)
            && Rng.Game.Value > 0.5f
            && GameManager.I.player == 0
        )
            place = listIDPack.IndexOf(StarterPack);
        return idPack >= 0 ? Math.Min(idPack, listIDPack.Count - 1) : place;
    }

    private void Turn(int step)
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        ShowPage(Math.Clamp(idFlag + step, 0, listIDPack.Count - 1));
    }

    private void ShowPage(int place)
    {
        idCurrent = listIDPack[idFlag = place];
        foreach (var page in popups)
            page.OnHide();
        popups[idCurrent].OnShow();
        foreach (var (i, dot) in dots.Children.Index())
            (dot.Active, dot.Tint) = (i < listIDPack.Count, i == place ? Theme.Gold : Theme.PanelLight);
        OnCheckButton();
    }
}
