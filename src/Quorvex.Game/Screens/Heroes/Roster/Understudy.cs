namespace Quorvex.Game.Screens;

/// <summary>Never seen: it bakes the other heroes' art and cards ahead, which would else cost frames mid-scroll.</summary>
public sealed class Understudy : Node
{
    private const float SettleSeconds = 0.5f;

    private readonly FighterFigure figure;
    private readonly Image ultra;
    private readonly RankBadge crest;
    private readonly RankBadge rung;

    public Understudy(float heroHeight) =>
        this.Hidden()
            .With(
                new FighterFigure(heroHeight).Bind(out figure),
                Kit.Icon((Sprite?)null, UnlockStats.IconSize).Bind(out ultra),
                new RankBadge(InforHero.CrestSize).Bind(out crest),
                new RankBadge(RankLadder.CrestSize).Bind(out rung)
            );

    /// <summary>Bakes the cards out of sight, then the heroes, always the one nearest to the chosen one first.</summary>
    public IEnumerator<Wait> BakeAll(Func<int> chosen, Node cards)
    {
        yield return Wait.RealSeconds(SettleSeconds);
        yield return Renderer.PrewarmSlowly(cards);
        var left = ConfigDataManager.configHeroData.records.ToList();
        while (left.MinBy(hero => Math.Abs(hero.Id - chosen())) is { } nearest)
        {
            left.Remove(nearest);
            figure.ShowHero(nearest.Id, nearest.getRank_Upped());
            ultra.Sprite = nearest.btnUltraSprite.normal;
            crest.Show(nearest.getUnlocked() ? nearest.getRank() : nearest.getMaxRank());
            rung.Show(nearest.getMaxRank());
            yield return Renderer.PrewarmSlowly(this);
        }
    }
}
