namespace Quorvex.Game.Core;

// The pictures and colours that many screens share.
public sealed partial class GameManager
{
    /// <summary>The entry of <see cref="spritesStone"/> that stands for a stone of any kind.</summary>
    public const int AnyStone = 9;

    private const int Ranks = (int)ERank.SSS + 1;

    /// <summary>By rank, as are the badges and the backgrounds.</summary>
    public readonly Color[] color_Rank = [.. Enumerable.Range(0, Ranks).Select(Theme.Rank)];
    public readonly SpriteTable spriteRanks = new(Ranks, rank => Art.Get($"icons/rank-{rank}"));
    public readonly SpriteTable spritesBG1 = new(Ranks, rank => Shapes.Card(Theme.Rank(rank)));
    public readonly SpriteTable spritesBG1_Locked = new(
        Ranks,
        rank => Shapes.Card(Color.Lerp(Theme.Rank(rank), Theme.Rank(0), 0.7f).Darker(0.45f))
    );

    /// <summary>By rank for a hero, by kind + 2 for a stone; the last two are for coins and for gems.</summary>
    public readonly SpriteTable spriteBluprintCardBg = new(
        Ranks + 2,
        index =>
            Shapes.Card(
                index < Ranks ? Theme.Rank(index)
                : index == Ranks ? Theme.Amber
                : Theme.Violet
            )
    );

    /// <summary>By stone kind.</summary>
    public readonly SpriteTable spritesStone = new(
        AnyStone + 1,
        kind => Art.Get($"icons/stone-{(kind < DataManager.StoneKinds ? kind : 2)}")
    );

    public SpriteTable spritesBG2 => spritesBG1;
    public SpriteTable spritesBG2_Locked => spritesBG1_Locked;

    /// <summary>By enemy id.</summary>
    public SpriteTable spriteChars =>
        field ??= new(ConfigDataManager.configFighterNPC.records.Count, id => Art.Get($"portraits/enemy/{id}"));
}
