namespace Quorvex.Game.Look;

/// <summary>
/// Sets labels that stand side by side in one size, the largest at which each of them fits, so that a long word in
/// one language does not leave a single label smaller than its row-mates.
/// </summary>
public sealed class OneSize(params Label[] labels) : Component
{
    private readonly TextStyle[] styles = [.. labels.Select(label => label.Style)];
    private string[] shown = [];

    protected override void LateUpdate()
    {
        string[] texts = [.. labels.Select(label => label.Text)];
        if (texts.SequenceEqual(shown))
            return;
        shown = texts;
        for (var i = 0; i < labels.Length; i++)
            labels[i].Style = styles[i];
        var share = labels.Where(label => label.Text != "").Select(label => label.FittedFontSize / label.Style.Size);
        var least = share.DefaultIfEmpty(1).Min();
        for (var i = 0; i < labels.Length; i++)
            labels[i].Style = styles[i] with { Size = styles[i].Size * least };
    }
}
