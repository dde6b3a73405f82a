namespace Quorvex.Game.Screens;

/// <summary>The scene of the menus. It holds only their backdrops: the views outlive scenes.</summary>
[Template("Scenes/2")]
public sealed class MainScene : Node
{
    public MainScene() => Add(new UI2DManager());
}
