/*
 * Tells the player how many fragments are held against how many are needed, and offers two ways
 * on. The constructor builds the whole window once and binds the label and the bar; Setup then
 * fills them from the opener's parameters at each opening. All three exits go through Leave, which
 * plays a sound, hides the dialog and passes on what is to open next.
 */
namespace Quorvex.Game.Economy;

/// <summary>Says that fragments are short, and leads to the chests or to the conversion.</summary>
[Template("ui/Dialog/MessageShopViewDialog")]
public sealed class MessageShopViewDialog : BaseDialog
{
    /// <summary>
    /// Created before the constructor body runs, because the chest button takes it as a child
    /// there.
    /// </summary>
    private readonly Node objChestNote = Kit.Badge();
    private readonly Label msg;
    private readonly Bar imgProgress;

    public MessageShopViewDialog() =>
        this.With(
            Kit.Dim(),
            Kit.Window("Heroes.Fragment", 740, 430, OnBack)
                .With(
                    Kit.Inset(660, 230)
                        .At(0, 40)
                        .With(
                            Kit.Shine(Theme.Violet, 260).At(-220, 0),
                            Kit.Icon("icons/fragment", 150).At(-220, 0).With(Motion.Bob(4)),
                            Kit.Paragraph(null, 420, 130).At(96, 32).Bind(out msg),
                            new Bar(Tone.Green, 390, 36).At(96, -70).Bind(out imgProgress)
                        ),
                    LayoutGroup
                        .Row(20)
                        .At(Anchor.Bottom, 0, 76)
                        .With(
                            Kit.Button("Menu.Convert", Tone.Violet, 300, 72, OnOpenConvert, "icons/convert"),
                            Kit.Button("Menu.Chests", Tone.Gold, 300, 72, OnOpenChest, "icons/chest").With(objChestNote)
                        )
                ),
            new DoubleClickGuard()
        );

    public override void Setup(DialogParams? dialogParams)
    {
        base.Setup(dialogParams);
        // Set before the parameters are checked, so the badge is up to date even when the dialog
        // opens without them.
        objChestNote.Active = PopupIAP.IsChestWaiting;
        // Without parameters of this type the message and the bar keep what they showed last.
        if (dialogParams is not MessageShopViewDialogParams record)
            return;
        msg.Text = record.desc_warning;
        imgProgress.Show(record.value_fragment_current, record.value_fragment_target);
    }

    public void OnBack() => Leave(MenuSoundIndex.BACK, null);

    public void OnOpenChest() =>
        Leave(MenuSoundIndex.CLICK, () => DialogManager.ShowStore(PopupIapParams.TypePopup.CHEST));

    public void OnOpenConvert() => Leave(MenuSoundIndex.CLICK, () => DialogManager.Show(DialogIndex.PopupConvert));

    /// <summary>
    /// The next dialog is handed to HideAndRun instead of being shown here, so that it opens after
    /// this one has been hidden. Going back passes null, as nothing follows.
    /// </summary>
    private void Leave(MenuSoundIndex sound, Action? next)
    {
        AudioManager.PlaySound(sound);
        DialogManager.HideAndRun(this, next);
    }
}
