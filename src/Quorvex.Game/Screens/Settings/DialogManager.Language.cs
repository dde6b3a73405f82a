namespace Quorvex.Game.Screens;

// The language picker lies above the stack without being on it.
public sealed partial class DialogManager
{
    private PopupLanguage? _popupLanguage;

    public void ShowPopupLanguage(Action? callback)
    {
        _popupLanguage ??= Add(new PopupLanguage());
        _popupLanguage.BringToFront();
        _popupLanguage.Show(callback);
    }

    public bool HasPopupLanguage() => _popupLanguage is { isShow: true };

    public void HidePopupLanguage() => _popupLanguage?.Hide();
}
