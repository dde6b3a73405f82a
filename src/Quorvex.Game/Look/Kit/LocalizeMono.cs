namespace Quorvex.Game.Look;

/// <summary>Binds a label to a localisation key.</summary>
public sealed class LocalizeMono(Label textsLocalize, string key, LocalizeMono.TypeText typeText) : Component
{
    public enum TypeText
    {
        AsWritten = -1,
        abc,
        ABC,
        Abc,
        AbcAbc,
    }

    public string key { get; set; } = key;
    public bool isNewLine { get; init; }

    /// <summary>Writes the key's text in the current language.</summary>
    public void OnShow()
    {
        var text = Loc.Get(key);
        if (isNewLine)
            text = text.Replace("\\n", "\n");
        textsLocalize.Text = typeText switch
        {
            TypeText.abc => text.ToLowerInvariant(),
            TypeText.ABC => text.ToUpperInvariant(),
            TypeText.Abc when text != "" => text.FirstCharToUpper(),
            TypeText.AbcAbc => text.ToTitleCase(),
            _ => text,
        };
    }

    // So that no frame shows an empty label, or the language of an earlier visit.
    protected override void OnEnable() => OnShow();
}
