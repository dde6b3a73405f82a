namespace Quorvex.Game.Fight;

/// <summary>The stage of a fight: camera, display and the manager that builds the rest.</summary>
[Template("Scenes/3")]
public class BattleScene : Node
{
    public BattleScene() =>
        this.With(
            new CameraFxHandle(),
            new InGameGUI(),
            new FxSkill().Bind(out var highlight),
            new InGameManager { fxSkill = highlight }
        );
}
