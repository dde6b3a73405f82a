namespace Quorvex.Game.Core;

/// <summary>A won story fight, parked until a screen commits it.</summary>
public struct WinCache()
{
    public int level;
    public int map;
    public int dif;
    public bool isWin;
    public bool[] isStars = new bool[Story.StarsPerLevel];

    // The tutorial is won before any level has been chosen, and a tournament may be after the last one.
    public readonly bool IsSound() =>
        (level, map) is (-1, -1) or (>= 0, >= 0)
        && dif is >= 0 and < Story.Difficulties
        && isStars is { Length: Story.StarsPerLevel };
}
