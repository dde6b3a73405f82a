namespace Quorvex.Game.Screens;

// PENDING: the language picker.
public sealed partial class DialogManager
{
    public bool HasPopupLanguage() => false;

    public void HidePopupLanguage() { }
}
