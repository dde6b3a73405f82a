/*
 * Four small dialogs that differ in their buttons and in what each button does. Constructors add
 * the buttons once, while Setup refills the texts and actions at each showing, before the dialog
 * walks in. Most buttons close through HideThen, handing it the caller's action or null. Setup
 * casts its argument, so each dialog index must be shown with its matching params type.
 */
namespace Quorvex.Game.Screens;

/// <summary>A message with one button.</summary>
[Template("ui/Dialog/MessageDialog")]
public sealed class MessageDialog : NoticeDialog
{
    public MessageDialog()
        : base("Common.Notice", "emblem") => AddButton("Common.Ok", Tone.Gold, OnBack);

    /// <summary>
    /// The params are required: a null passes the cast and then fails on reading msg, although
    /// DialogManager.Show lets callers omit them.
    /// </summary>
    public override void Setup(DialogParams? dialogParams) => msg.Text = ((MessageDialogParams)dialogParams!).msg;

    public void OnBack() => HideThen(null);
}

/// <summary>A message with a button that leads somewhere, and one that does not.</summary>
[Template("ui/Dialog/MessageWithOptionDialog")]
public sealed class MessageWithOptionDialog : NoticeDialog
{
    private readonly Label okText;
    private readonly KitButton optionButton;
    /// <summary>
    /// Both actions are overwritten at each Setup, even with null, so one showing's action cannot
    /// run in the next.
    /// </summary>
    private Action? OnOptionButton;
    private Action? OnBackButton;

    public MessageWithOptionDialog()
        : base("Common.Notice", "emblem")
    {
        // The caption stays null here because its text depends on the params; the label is kept so
        // that Setup can fill it.
        okText = AddButton(null, Tone.Violet, OnBack).Named("Close").Caption;
        // The lambda reads the field at the click. Passing the field's value here would fix it at
        // null, since no Setup has run yet.
        optionButton = AddButton(null, Tone.Gold, () => HideThen(OnOptionButton)).Named("Option");
    }

    private Label optionText => optionButton.Caption;

    public override void Setup(DialogParams? dialogParams)
    {
        var record = (MessageWithOptionDialogParams)dialogParams!;
        (msg.Text, OnOptionButton, OnBackButton) = (record.msg, record.OnOptionButton, record.OnBackButton);
        optionText.Text = record.option;
        // A null or empty defaultOption falls back to the localized close text in capitals, looked
        // up anew at each showing; a caller's own label is used unchanged.
        okText.Text = string.IsNullOrEmpty(record.defaultOption)
            ? Loc.Get("Common.Close").ToUpperInvariant()
            : record.defaultOption;
    }

    public void OnBack() => HideThen(OnBackButton);
}

/// <summary>A question.</summary>
[Template("ui/Dialog/YesNoDialog")]
public sealed class YesNoDialog : NoticeDialog
{
    private Action? OnYesButton;
    private Action? OnNoButton;

    public YesNoDialog()
        : base("Common.Notice", "icons/help")
    {
        AddButton("Common.No", Tone.Violet, OnNo);
        AddButton("Common.Yes", Tone.Gold, OnYes);
    }

    /// <summary>
    /// Either action may be null when the caller has nothing to run for that answer.
    /// </summary>
    public override void Setup(DialogParams? dialogParams)
    {
        var record = (YesNoDialogParams)dialogParams!;
        (msg.Text, OnYesButton, OnNoButton) = (record.msg, record.OnYesOption, record.OnNoOption);
    }

    public void OnYes() => HideThen(OnYesButton);

    public void OnNo() => HideThen(OnNoButton);
}

/// <summary>Asks before the game quits.</summary>
[Template("ui/Dialog/ExitGameDialog")]
public sealed class ExitGameDialog : NoticeDialog
{
    /// <summary>
    /// The question is fixed here by its key, so this dialog needs no params and no Setup of its
    /// own.
    /// </summary>
    public ExitGameDialog()
        : base("Exit.Title", "icons/exit", "Exit.Question")
    {
        AddButton("Common.Cancel", Tone.Violet, OnCancel);
        AddButton("Exit.Confirm", Tone.Red, OnOK);
    }

    /// <summary>
    /// Quits directly, without hiding the dialog first.
    /// </summary>
    public void OnOK() => Device.Quit();

    public void OnCancel() => HideThen(null);
}
