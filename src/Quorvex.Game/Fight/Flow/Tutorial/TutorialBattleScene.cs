namespace Quorvex.Game.Fight;

/// <summary>The scene of the first launch: an ordinary fight with the tutorial on top.</summary>
[Template("Scenes/4")]
public sealed class TutorialBattleScene : BattleScene
{
    public TutorialBattleScene() => Add(new TutorialScene());
}
