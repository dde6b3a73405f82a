namespace Quorvex.Game.Economy;

/// <summary>A page of gifts: a tab of the gifts dialog, or a dialog of its own in a window.</summary>
public abstract class GiftsPage : BaseDialog
{
    public static Image Window(string? titleKey) => Kit.Window(titleKey, 1170, 560, OnBack).At(0, -34);

    public static void OnBack()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        DialogManager.Hide();
    }

    /// <param name="titleKey">None for a tab.</param>
    protected void Build(string? titleKey, Node gifts, Node timer)
    {
        Node[] parts = [gifts.At(0, -8), timer.At(Anchor.Bottom, 0, 8)];
        this.With(titleKey is null ? parts : [Kit.Dim(), Window(titleKey).With(parts)]);
    }
}
