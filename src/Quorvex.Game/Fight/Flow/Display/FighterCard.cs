namespace Quorvex.Game.Fight;

/// <summary>How the display shows a hero or an enemy. An id that no table knows has no name and no pictures.</summary>
public readonly record struct FighterCard(int Id, bool IsHero)
{
    public string Name => (Hero?.name ?? Enemy?.name_show ?? "").ToUpperInvariant();

    /// <summary>For the plates of the status panel.</summary>
    public Sprite? Avatar => Enemy is null ? Hero?.getSprite2(true) : GameManager.I.spriteChars[Id];

    /// <summary>The half figure.</summary>
    public Sprite? Figure => Enemy is null ? Hero?.getSprite2(true) : Art.Get($"portraits/enemy-large/{Id}");

    private HeroDataRecord? Hero => IsHero ? ConfigDataManager.configHeroData.records.ElementAtOrDefault(Id) : null;

    private ConfigFighterRecord? Enemy =>
        IsHero ? null : ConfigDataManager.configFighterNPC.records.ElementAtOrDefault(Id);
}
