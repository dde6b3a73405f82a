namespace Quorvex.Game.Screens;

/// <summary>The frame that the small dialogs share: a picture, a few lines, and a row of buttons.</summary>
public abstract class NoticeDialog : BaseDialog
{
    private readonly LayoutGroup buttons;

    protected NoticeDialog(string titleKey, string icon, string? messageKey = null)
    {
        this.With(
            Kit.Dim(),
            Kit.Window(titleKey, 680, 370)
                .With(
                    Kit.Inset(600, 180)
                        .At(0, 30)
                        .With(
                            Kit.Glow(Theme.Violet, 220).At(Anchor.Left, 90, 0),
                            Kit.Icon(icon, 124).At(Anchor.Left, 90, 0).With(Motion.Bob(3)),
                            Kit.Paragraph(messageKey, 400, 156).At(80, 0).Bind(out var text)
                        ),
                    LayoutGroup.Row(20).At(Anchor.Bottom, 0, 68).Bind(out buttons)
                )
        );
        msg = text;
    }

    public Label msg { get; }

    /// <summary>Every button hides the dialog before it acts, so that what it shows takes the dialog's place.</summary>
    protected static void HideThen(Action? action, MenuSoundIndex sound = MenuSoundIndex.CLICK)
    {
        AudioManager.PlaySound(sound);
        DialogManager.Hide();
        action?.Invoke();
    }

    protected KitButton AddButton(string? key, Tone tone, Action onClick) =>
        buttons.Add(Kit.Button(key, tone, 250, 66, onClick));
}
