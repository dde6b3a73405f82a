namespace Quorvex.Game.Screens;

/// <summary>The stack of dialogs over the current view, and the tooltip.</summary>
public sealed partial class DialogManager : SingletonMono<DialogManager>
{
    private static readonly Dictionary<DialogIndex, string> dialogDictionary = Enum.GetValues<DialogIndex>()
        .Except([DialogIndex.None])
        .ToDictionary(index => index, TemplateName);

    private BaseDialog? currentDialog;
    private ToolTip? _toolTip;

    public DialogManager()
    {
        this.Stretched();
        dialog_Pool = Add(
            new UIPooling(
                "ui/Dialog",
                dialogDictionary.Values,
                "MessageDialog",
                "MessageWithOptionDialog",
                "BoosterDialog",
                "BuyCreltDialog",
                "PopupIAP"
            )
        );
    }

    /// <summary>Whether some dialog is up.</summary>
    public static bool IsShowing => CurrentDialog() is { isShow: true };

    public UIPooling dialog_Pool { get; }

    /// <summary>Its top is the last element.</summary>
    public List<BaseDialog> dialogStack { get; } = [];

    /// <summary>The dialog made current last. It stays that after it is hidden, so test its <c>isShow</c>.</summary>
    public static BaseDialog? CurrentDialog() => I.currentDialog;

    public static void Show(DialogIndex dialogID, DialogParams? dialogParams = null) => I.Push(dialogID, dialogParams);

    public static void ShowMessage(string text) =>
        Show(DialogIndex.MessageDialog, new MessageDialogParams { msg = text });

    public static void ShowStore(PopupIapParams.TypePopup panel) =>
        Show(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = panel });

    /// <summary>Opens one of the offers that are still to be had.</summary>
    public static void ShowSaleOffer() =>
        Show(
            GameManager.I.RandomSalePack() switch
            {
                0 => DialogIndex.PopupRemoveAds,
                1 => DialogIndex.PopupPackMoney,
                _ => DialogIndex.PackCombo,
            }
        );

    /// <summary>Says what the player lacks, by the key of its name, with an option that leads to more of it.</summary>
    public static void ShowShortage(string nameKey, string option, Action onOption) =>
        Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = Loc.Get("Heroes.NotiValue", Loc.Get(nameKey)).Replace("\\n", "\n"),
                option = option,
                OnOptionButton = onOption,
            }
        );

    /// <summary>Closes what is on top: the language picker, else the tooltip, else the current dialog.</summary>
    public static void Hide()
    {
        var manager = I;
        if (manager.HasPopupLanguage())
            manager.HidePopupLanguage();
        else if (manager.currentDialog?.IsTutorial() != true && !manager.IsCloseToolTip())
            HideAndRun(manager.currentDialog, null);
    }

    public static void Hide(BaseDialog? dialog) => HideAndRun(dialog, null);

    /// <summary>Closes the dialogs from the top down, before a change of screen.</summary>
    public static void HideAll()
    {
        // A closing dialog may show another, so the stack's size is no limit; a guided one refuses to close at all.
        for (var left = dialogDictionary.Count; left > 0 && IsShowing; left--)
            Hide(CurrentDialog());
    }

    /// <summary>Hides the dialog, which must be the current one, and then calls back.</summary>
    public static void HideAndRun(BaseDialog? dialog, Action? callback)
    {
        var current = I.currentDialog;
        if (dialog is null || current?.IsTutorial() == true)
            return;
        if (dialog != current)
        {
            Log.Error("[DialogManager] Hide wrong dialog!!!");
            Log.Error("Current dialog: " + (current?.dialogID ?? DialogIndex.None));
            Log.Error("Hide dialog: " + dialog.dialogID);
            return;
        }
        I.Pop(dialog);
        callback?.Invoke();
    }

    public void ShowToolTip(Vector2 pos, string title, string info, Action? hide, float hideTime)
    {
        _toolTip ??= Resources.Instantiate<ToolTip>("ui/Popup/ToolTip", this);
        _toolTip.BringToFront();
        _toolTip.Show(pos, title, info, hide, hideTime);
    }

    /// <summary>Closes the tooltip, and tells whether it was open.</summary>
    public bool IsCloseToolTip()
    {
        if (_toolTip is not { Active: true })
            return false;
        _toolTip.Active = false;
        return true;
    }

    private static string TemplateName(DialogIndex index) =>
        index switch
        {
            DialogIndex.PopupBuyPacks => "BuyPackDialog",
            DialogIndex.PopupInforRank => "InforRankDialog",
            DialogIndex.PopupSuperSale => "PopupSUPEROFFER",
            DialogIndex.popupTalent => "PopupTalent",
            _ => index.ToString(),
        };

    private void Push(DialogIndex dialogID, DialogParams? dialogParams)
    {
        if (!dialogDictionary.TryGetValue(dialogID, out var name) || dialog_Pool.Spawn(name) is not BaseDialog dialog)
        {
            Log.Error("View prefab not found " + dialogID);
            return;
        }
        (dialog.Scale, dialog.Position, dialog.dialogID) = (Vector2.One, Vector2.Zero, dialogID);
        dialog.Setup(dialogParams);

        // Shown again while it is on the stack, it moves to the top: a second entry would outlast its hiding.
        dialogStack.Remove(dialog);
        dialogStack.Add(currentDialog = dialog);
        dialog.BringToFront();
        foreach (var flyingIcon in Children.OfType<Fx_ClampItem>().ToArray())
            flyingIcon.BringToFront();
        dialog.WalkIn();
    }

    private void Pop(BaseDialog dialog)
    {
        dialog.WalkOut();
        dialogStack.Remove(dialog);
        var uncovered = dialogStack.LastOrDefault();
        dialog_Pool.Despawn(dialog);
        dialog.ReleaseTextures();

        // A dialog that the closing action has shown has walked in already.
        if (uncovered is null || dialogStack.LastOrDefault() != uncovered)
            return;
        currentDialog = uncovered;
        uncovered.WalkIn();
    }
}
