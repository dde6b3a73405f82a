namespace Quorvex.Game.Core;

/// <summary>The scene of all menus. The views outlive it; it holds only their backdrops.</summary>
[Template("Scenes/2")]
public sealed class MainScene : Node
{
    public MainScene() => Add(new UI2DManager());
}

/// <summary>A scene with nothing in it.</summary>
[Template("Scenes/1")]
public sealed class EmptyScene : Node;
