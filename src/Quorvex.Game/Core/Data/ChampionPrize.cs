namespace Quorvex.Game.Core;

/// <summary>Whose fragments and which kind of stone a won tournament pays.</summary>
public sealed record ChampionPrize(int IDHero, int IDStone, bool isClaimed = false)
{
    internal bool IsSound() =>
        IDHero >= 0
        && IDHero < ConfigDataManager.configHeroData.records.Count
        && IDStone is >= 0 and < DataManager.StoneKinds;
}
