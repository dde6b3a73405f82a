namespace Quorvex.Game.Screens;

public sealed partial class SelectMapView
{
    private static readonly PerLaunch<int> mapSelected = new(() => -1);
    private static readonly PerLaunch<int> levelSelected = new(() => -1);

    /// <summary>The chosen chapter, from 0; -1 until one is chosen. It outlives the view, since the fight reads it.</summary>
    public static int MapSelected
    {
        get => mapSelected.Value;
        set => mapSelected.Value = value;
    }

    /// <summary>The chosen level within that chapter, from 0.</summary>
    public static int LevelSelected
    {
        get => levelSelected.Value;
        set => levelSelected.Value = value;
    }
}
