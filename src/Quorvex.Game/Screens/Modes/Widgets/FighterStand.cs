namespace Quorvex.Game.Screens;

/// <summary>A hero or an enemy shown large in its rank's aura, over its crest and name.</summary>
public class FighterStand : Node
{
    private const float RigHeight = 60;

    // The name's room on the plate, beside the crest.
    private const float PlateMargin = 46;
    private const float PlateX = 14;

    private readonly FxHero fxHero;
    private readonly FighterFigure skeletonChar;
    private readonly Node plate;
    private readonly Label txtName;
    private readonly RankBadge imgRank;
    private readonly float plateWidth;

    public FighterStand(bool faceLeft, float height = 280, float plateWidth = 230)
    {
        this.plateWidth = plateWidth;
        this.With(
            new FxHero().Scaled(height / RigHeight).At(0, height / 2).Bind(out fxHero),
            new FighterFigure(height, faceLeft).Bind(out skeletonChar),
            Kit.Shape(Shapes.Track, plateWidth, 32)
                .At(PlateX, -36)
                .Bind(out plate)
                .With(
                    Kit.Label(Theme.Number, plateWidth - PlateMargin, 26).At(12, 0).Bind(out txtName),
                    new RankBadge(58).At(Anchor.Left, -2, 2).Bind(out imgRank)
                )
        );
    }

    /// <summary>Nobody shows for an empty place of the team.</summary>
    public void ShowHero(int id)
    {
        Active = id != TeamSlots.Empty;
        if (!Active)
            return;
        var hero = ConfigDataManager.configHeroData.records[id];
        skeletonChar.ShowHero(id, hero.getRank_Upped());
        Show(hero.name, hero.getRank());
    }

    public FighterFigure Figure => skeletonChar;

    public void ShowEnemy(int id)
    {
        var enemy = ConfigDataManager.configFighterNPC.records[id];
        skeletonChar.ShowEnemy(id);
        Show(enemy.name_show, enemy.rank);
    }

    private void Show(string name, ERank rank)
    {
        txtName.Text = name;

        // A long name widens its plate, growing away from the crest, rather than shrinking below its neighbours'.
        var width = MathF.Max(plateWidth, MathF.Ceiling(txtName.NaturalSize.X) + 4 + PlateMargin);
        (plate.Size.X, txtName.Size.X, plate.X) = (width, width - PlateMargin, PlateX + (width - plateWidth) / 2);
        imgRank.Show(rank);
        fxHero.OnShow(rank);
    }
}
