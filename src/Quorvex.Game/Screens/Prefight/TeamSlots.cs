namespace Quorvex.Game.Screens;

/// <summary>The three stored places of the player's team, by number.</summary>
public static class TeamSlots
{
    public const int Count = 3;
    public const int Empty = GameManager.EmptySlot;

    public static bool IsFull => IndexOf(Empty) < 0;

    public static int Get(int slot) =>
        slot switch
        {
            0 => GameManager.I.IsFirstSlotEmpty ? Empty : GameManager.I.player,
            1 => GameManager.I.player2,
            _ => GameManager.I.player3,
        };

    public static void Set(int slot, int idHero)
    {
        if (slot == 0)
            GameManager.I.player = idHero;
        else if (slot == 1)
            GameManager.I.player2 = idHero;
        else
            GameManager.I.player3 = idHero;
    }

    /// <summary>The first place that holds the hero, or with <see cref="Empty"/> the first free one; else -1.</summary>
    public static int IndexOf(int idHero) => Enumerable.Range(0, Count).FirstOrDefault(slot => Get(slot) == idHero, -1);
}
