namespace Quorvex.Game.Fight;

/// <summary>The physics layers of a fight.</summary>
public static class FightLayers
{
    public const int Player = 8;
    public const int Enemy = 9;
    public const int Skill = 10;

    public static int Mask(int layer) => 1 << layer;
}
