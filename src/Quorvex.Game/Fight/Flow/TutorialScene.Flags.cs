/*
 * Keeps three tutorial switches as static properties, so code with no scene at hand can read or
 * set them. The camera, the cool-downs and the input reader branch on isTutorial.
 */
namespace Quorvex.Game.Fight;

public sealed partial class TutorialScene
{
    private static readonly PerLaunch<bool> tutorial = new();
    private static readonly PerLaunch<bool> tutorialUI = new();
    private static readonly PerLaunch<bool> changeHero = new();

    /// <summary>The fight tutorial is running.</summary>
    public static bool isTutorial
    {
        get => tutorial.Value;
        set => tutorial.Value = value;
    }
    public static bool isTutorialUI
    {
        get => tutorialUI.Value;
        set => tutorialUI.Value = value;
    }
    public static bool isChangeHero
    {
        get => changeHero.Value;
        set => changeHero.Value = value;
    }
}
