namespace Quorvex.Game.Screens;

/// <summary>The back key's rule, shared by the screens that read it in their update.</summary>
public static class BackKey
{
    /// <summary>Takes this step's press, if there is one: one press does one thing, and none behind a curtain.</summary>
    public static bool Take()
    {
        if (!Keyboard.BackPressed)
            return false;
        Keyboard.Consume(Key.Escape);
        return !GlobalGUI.I.IsCovering && !ViewManager.IsSwitching;
    }

    /// <summary>
    /// Lets a press advance a running guide, or else close the shown dialog. True when it is left for the screen's own
    /// back action.
    /// </summary>
    public static bool IsForScreen(params ReadOnlySpan<TutorialView1> guides) =>
        Take() && !Advance(guides) && !CloseDialog();

    /// <summary>Advances the first guide that runs, and tells whether one does.</summary>
    public static bool Advance(params ReadOnlySpan<TutorialView1> guides)
    {
        foreach (var guide in guides)
        {
            if (!guide.isTutorialRunning)
                continue;
            guide.OnNextTutorial?.Invoke();
            return true;
        }
        return false;
    }

    /// <summary>Advances the shown dialog's guide, else hides it unless it ignores the key, and tells whether one is shown.</summary>
    /// <param name="always">Also hides one that ignores the key.</param>
    public static bool CloseDialog(bool always = false)
    {
        if (DialogManager.CurrentDialog() is not { isShow: true } dialog)
            return false;
        if (dialog.Find<TutorialView1>() is { isTutorialRunning: true } guide)
            guide.NextTutorial();
        else if (always || !dialog.isSkipDevice)
            DialogManager.Hide();
        return true;
    }
}
