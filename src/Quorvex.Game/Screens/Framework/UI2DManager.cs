namespace Quorvex.Game.Screens;

/// <summary>Shows one of the backdrops behind the menus. It belongs to the main scene.</summary>
public sealed class UI2DManager : SingletonMono<UI2DManager>
{
    private readonly Node[] UIList =
    [
        Backdrop.Menu(),
        Backdrop.Arcade(),
        Backdrop.Versus(),
        Backdrop.Shop(),
        Backdrop.SelectMode(),
    ];
    private UI2D idUI;

    public UI2DManager()
    {
        foreach (var backdrop in UIList)
            backdrop
                .With(
                    new ClipPlayer(
                        new Clip("VS").Track(
                            light => backdrop.Tint = Color.White.Darker(light),
                            (0, 0),
                            (0.12f, 0.65f),
                            (1.2f, 0)
                        )
                    )
                )
                .Hidden();
        Add(new Canvas(Layers.Backdrops)).With(UIList);
    }

    public enum UI2D
    {
        MENU,
        ARCADE,
        VERSUS,
        SHOP,
        SELECTMODE,
    }

    public void ShowUI(UI2D ui)
    {
        idUI = ui;
        for (var i = 0; i < UIList.Length; i++)
            (UIList[i].Active, UIList[i].Tint) = (i == (int)ui, Color.White);
    }

    /// <summary>Hides them all, for a view that covers the whole window with a picture of its own.</summary>
    public void HideUI() => Array.ForEach(UIList, backdrop => backdrop.Active = false);

    public Node BackdropOf(UI2D ui) => UIList[(int)ui];

    public void PlayVS() => UIList[(int)idUI].Find<ClipPlayer>()?.Play("VS");
}

/// <summary>The orders of the interface's canvases.</summary>
public static class Layers
{
    public const int Backdrops = -10;
    public const int Scene = 0;
    public const int Views = 10;
    public const int Dialogs = 20;
    public const int Loading = 30;
    public const int Services = 40;
}
