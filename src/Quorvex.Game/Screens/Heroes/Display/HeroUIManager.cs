namespace Quorvex.Game.Screens;

/// <summary>A hero idling in the look of one of its ranks, with its feet at the node's position.</summary>
/// <remarks>All heroes share one rig and one idle, so their own skeletons and the combined one show the same.</remarks>
public sealed class HeroUIManager : Node
{
    public HeroUIManager(float height) => Figure = Add(new FighterFigure(height));

    public FighterFigure Figure { get; }

    public void OnShow(int idHero, bool useOwnSkeleton = true) => OnShowRank(idHero, RankUps(idHero));

    public void OnShowNextRank(int idHero, bool useOwnSkeleton = true) => OnShowRank(idHero, RankUps(idHero) + 1);

    public void OnShowRank(int idHero, int rank_anim, int rank_skin) => OnShowRank(idHero, rank_skin);

    public void OnShowRank(int idHero, int rank_skin)
    {
        Active = true;
        Figure.ShowHero(idHero, rank_skin);
    }

    public void OnShowRankMax(int idHero) => OnShowRank(idHero, Cast.Ranks - 1);

    private static int RankUps(int idHero) => ConfigDataManager.configHeroData.records[idHero].getRank_Upped();
}
