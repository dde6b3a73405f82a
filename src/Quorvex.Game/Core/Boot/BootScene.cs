/*
 * Assembles the boot scene. BootGameManager comes last, after the managers whose singletons its
 * startup uses, and is the one node not passed through Kept.
 */
namespace Quorvex.Game.Core;

/// <summary>The first scene: the boot screen, and every manager that lasts for the whole launch.</summary>
[Template("Scenes/0")]
public sealed class BootScene : Node
{
    public BootScene() =>
        this.With(
            Kept(new AudioManager()),
            Kept(new AnalyticsManager()),
            Kept(new AdsManager()),
            Kept(new GameNotificationsManager()),
            Kept(new ConfigDataManager()),
            Kept(new DataManager()),
            Kept(new GameManager()),
            Kept(new ProfileAssistant()),
            Kept(new TrueTime()),
            Kept(new Canvas(Layers.Views).Named("Views").With(new ViewManager())),
            Kept(new Canvas(Layers.Dialogs).Named("Dialogs").With(new DialogManager())),
            Kept(new GlobalGUI()),
            new BootGameManager()
        );

    /// <summary>
    /// The view and dialog managers are wrapped in a canvas first, so GlobalData goes on the canvas
    /// that holds them.
    /// </summary>
    private static Node Kept(Node manager) => manager.With(new GlobalData());
}
