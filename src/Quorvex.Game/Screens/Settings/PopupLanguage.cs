/*
 * Lists the languages as a group of toggles and reports back when it closes. Show stores the
 * callback, marks the current language and activates the popup; picking a row or closing the
 * window both end in Hide. Turning inactive triggers OnDisable, which runs the callback, so the
 * caller hears of either way out.
 */
namespace Quorvex.Game.Screens;

/// <summary>The list of the five languages.</summary>
public sealed class PopupLanguage : LocalizedScreen
{
    /// <summary>
    /// In the order of Languages.All, which OnResetBgSelect relies on to find a language's row.
    /// </summary>
    private readonly Toggle[] bgSelect;
    private Action? _callback;

    public PopupLanguage()
    {
        bgSelect = Kit.Group([.. Languages.All.Select(Row)]);
        this.Hidden()
            .With(
                Kit.Dim(),
                Kit.Window("Setting.Language", 520, 500, Hide)
                    .With(LayoutGroup.Column(10).At(0, -16).With(bgSelect), Motion.PopIn())
            );
    }

    public bool isShow => Active;

    public static Sprite Flag(Language language) => Art.Get("flags/" + language.Column);

    public void Show(Action? callback)
    {
        _callback = callback;
        // Marked anew at each showing, since the language may have changed since the last one.
        OnResetBgSelect(Languages.Chosen);
        Active = true;
    }

    public void Hide() => Active = false;

    /// <summary>
    /// The language must be in Languages.All; otherwise IndexOf gives -1 and the lookup throws.
    /// </summary>
    public void OnResetBgSelect(Language language) => bgSelect[Array.IndexOf(Languages.All, language)].IsOn = true;

    public void OnSelectLang(int id)
    {
        // Chosen before hiding, so the callback already finds the new language.
        Languages.Choose(id);
        Hide();
    }

    /// <summary>
    /// The callback may be null, as it is until the first Show.
    /// </summary>
    protected override void OnDisable() => _callback?.Invoke();

    /// <summary>
    /// The id is the row's position in Languages.All, supplied by Select, and is what
    /// Languages.Choose receives.
    /// </summary>
    private Toggle Row(Language language, int id) =>
        new Toggle(
            new Image(Shapes.Tile(Tone.Gold)).Stretched().With(Kit.Icon("icons/check", 40).At(Anchor.Right, -40, 2)),
            new Image(Shapes.Row).Stretched()
        )
        {
            OnClick = () => OnSelectLang(id),
        }
            .Sized(420, 70)
            .With(
                Kit.Icon(Flag(language), 68).At(Anchor.Left, 54, 3),
                Kit.Label(Theme.Heading, 230, 34, language.Name).Aligned(Anchor.Left).At(12, 3)
            );
}
