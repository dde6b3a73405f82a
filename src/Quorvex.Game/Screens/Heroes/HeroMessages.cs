/*
 * Wraps DialogManager calls so that callers pass just the amounts, texts and actions, while the
 * dialog's index and parameter type are settled here.
 */
namespace Quorvex.Game.Screens;

/// <summary>The refusals that the roster, the rank-up and the conversion share.</summary>
public static class HeroMessages
{
    public static void ShowShortage(string nameKey, Action onGo) =>
        DialogManager.ShowShortage(nameKey, Loc.Get("Heroes.Go"), onGo);

    /// <summary>
    /// The localised text may hold a backslash followed by the letter n, two characters, which
    /// Replace turns into a real line break.
    /// </summary>
    public static void ShowFragmentShortage(int have, int need) =>
        DialogManager.Show(
            DialogIndex.MessageShopViewDialog,
            new MessageShopViewDialogParams(
                have,
                need,
                Loc.Get("Heroes.NotiValue", Loc.Get("Heroes.Fragment")).Replace("\\n", "\n")
            )
        );

    public static void ShowOption(string text, string option, Action onOption) =>
        DialogManager.Show(
            DialogIndex.MessageWithOptionDialog,
            new MessageWithOptionDialogParams
            {
                msg = text,
                option = option,
                OnOptionButton = onOption,
            }
        );
}
