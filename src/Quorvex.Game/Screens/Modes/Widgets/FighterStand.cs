namespace Quorvex.Game.Screens;

/// <summary>A hero or an enemy shown large in its rank's aura, over its crest and name.</summary>
public sealed class FighterStand : Node
{
    private const float Height = 280;

    private readonly FxHero fxHero;
    private readonly FighterFigure figure;
    private readonly Label txtName;
    private readonly RankBadge imgRank;

    public FighterStand(bool faceLeft) =>
        this.With(
            new FxHero().Scaled(Height / 60).At(0, Height / 2).Bind(out fxHero),
            new FighterFigure(Height, faceLeft).Bind(out figure),
            Kit.Shape(Shapes.Track, 230, 34)
                .At(14, -34)
                .With(
                    Kit.Label(Theme.Number, 178, 28).At(12, 0).Bind(out txtName),
                    new RankBadge(66).At(Anchor.Left, -2, 2).Bind(out imgRank)
                )
        );

    public void ShowHero(int id)
    {
        var hero = ConfigDataManager.configHeroData.records[id];
        figure.ShowHero(id, hero.getRank_Upped());
        Show(hero.name, hero.getRank());
    }

    public void ShowEnemy(int id)
    {
        var enemy = ConfigDataManager.configFighterNPC.records[id];
        figure.ShowEnemy(id);
        Show(enemy.name_show, enemy.rank);
    }

    private void Show(string name, ERank rank)
    {
        txtName.Text = name;
        imgRank.Show(rank);
        fxHero.OnShow(rank);
    }
}
