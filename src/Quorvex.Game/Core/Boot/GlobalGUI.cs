namespace Quorvex.Game.Core;

/// <summary>The two loading screens and the curtain, which outlive the scenes they hide.</summary>
public sealed class GlobalGUI : SingletonMono<GlobalGUI>
{
    public GlobalGUI()
    {
        var layer = Add(new Canvas(Layers.Loading));
        loadUIView = layer.Add(new LoadUIView());
        loadMainMenu = layer.Add(new LoadMainMenu());
        loadBattle = layer.Add(new LoadBattle());
    }

    public LoadBattle loadBattle { get; }
    public LoadMainMenu loadMainMenu { get; }
    public LoadUIView loadUIView { get; }

    /// <summary>While one of the three is up, no input reaches what lies behind it.</summary>
    public bool IsCovering => loadUIView.Active || loadMainMenu.Active || loadBattle.Active;
}

/// <summary>Pairs of images and the sprites to put in them.</summary>
public sealed class IOSLoading : Component
{
    public IOSImage[] images = [];

    public sealed record IOSImage(Image image, Sprite sprite);
}
