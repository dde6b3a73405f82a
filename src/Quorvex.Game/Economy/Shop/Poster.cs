namespace Quorvex.Game.Economy;

/// <summary>The picture of a pack: fighters and treasure, set in one of the lands.</summary>
public sealed class Poster : Image
{
    private const float Rim = 6;

    /// <summary>How far the land is darkened, so that what stands in it is the brightest thing.</summary>
    private const float Dusk = 0.24f;

    private readonly Image land;

    /// <param name="turn">When its land is <see cref="Dealt"/>; what stands in it follows.</param>
    public Poster(float width, float height, Color frame, int turn = 1)
        : base(Shapes.Card(frame))
    {
        this.Sized(width, height)
            .With(
                new Node { ClipsChildren = true }
                    .Sized(width - 2 * Rim, height - 2 * Rim)
                    .With(
                        // Darkened and overlaid, it loses nothing to fewer pixels, and bakes in half the time.
                        new Image { Resolution = 0.75f }
                            .Colored(Color.White.Darker(Dusk))
                            .Stretched()
                            .With(new Dealt(turn))
                            .Bind(out land),
                        new Image(Shapes.Fade).Colored(Theme.Ink.WithAlpha(0.95f)).Band(Anchor.Top, -55, 110),
                        new Image(Shapes.Fade)
                            .Colored(Theme.Ink.WithAlpha(0.6f))
                            .Band(Anchor.Bottom, 50, 100)
                            .Rotated(180),
                        new Node().With(new Dealt(turn + 1)).Bind(out var scene)
                    ),
                new Image(Shapes.Frame(frame)).Stretched()
            );
        Scene = scene;
    }

    /// <summary>What stands in the land; its origin is the poster's centre.</summary>
    public Node Scene { get; }

    private float Floor => 36 - Size.Y / 2;

    /// <summary>Empties the poster and sets it in a land.</summary>
    public Poster In(int chapter)
    {
        land.Sprite = Campaign.Picture(chapter);
        Scene.DestroyChildren();
        return this;
    }

    /// <summary>Treasure that floats in its own light.</summary>
    public Poster Treasure(string picture, float size, float x)
    {
        var y = Floor + size * 0.5f;
        Scene.With(
            Kit.Shine(Theme.Gold, size * 1.9f).At(x, y).Faded(0.75f),
            new Image(Art.Glow).Colored(Theme.Ink).Sized(size * 1.1f, size * 0.16f).At(x, Floor),
            Kit.Icon(picture, size).At(x, y).With(Motion.Bob(4, 1.6f + size / 250))
        );
        return this;
    }

    /// <summary>One treasure in the middle, between two lesser ones.</summary>
    public Poster Hoard(string main, string left, string right) =>
        Treasure(left, Size.Y * 0.48f, -Size.X * 0.29f)
            .Treasure(right, Size.Y * 0.48f, Size.X * 0.29f)
            .Treasure(main, Size.Y * 0.7f, 0);

    public Poster Hero(int id, int rankUps, float height, float x)
    {
        Scene.With(
            Kit.Glow(Theme.Gold.Lighter(0.5f).WithAlpha(0.6f), height * 1.9f).At(x, Floor + height * 0.55f),
            new FighterFigure(height).ShowHero(id, rankUps).At(x, Floor)
        );
        return this;
    }

    /// <summary>Heroes as the player has them, or would get them, with their names, and treasure beside them.</summary>
    public Poster Team(int[] heroes, string treasure)
    {
        var gap = heroes.Length > 2 ? 175 : 250;
        Treasure(treasure, Size.Y * (heroes.Length > 1 ? 0.56f : 0.66f), heroes.Length > 1 ? 295 : 200);
        foreach (var (i, id) in heroes.Index())
        {
            var (hero, x) = (ConfigDataManager.configHeroData.records[id], -120 + gap * (i - (heroes.Length - 1) / 2f));
            Hero(id, hero.getRank_Upped(), Size.Y * (heroes.Length > 2 ? 0.57f : 0.61f), x);
            Scene.Add(NamePlate(hero).At(x + 8, Floor - 10));
        }
        return this;
    }

    /// <summary>A chapter's last boss, guarding its keys.</summary>
    public Poster Chapter(int chapter)
    {
        var height = Size.Y;
        In(chapter).Treasure("store/keys-pack", height * 0.6f, -Size.X * 0.2f);
        Scene.With(
            Kit.Icon(new Reward(RewardKind.Gem, 500).Picture, height * 0.3f)
                .At(-Size.X * 0.2f - height * 0.27f, Floor + height * 0.11f),
            new FighterFigure(height * 0.5f, faceLeft: true)
                .ShowEnemy(Campaign.Teams[chapter][^1][0])
                .At(Size.X * 0.2f, Floor)
        );
        return this;
    }

    private static Node NamePlate(HeroDataRecord hero) =>
        Kit.Shape(Shapes.Track, 140, 26)
            .With(
                Kit.Label(Theme.Number, 104, 24, hero.name).At(8, 0),
                new RankBadge(46).Show(hero.getRank()).At(Anchor.Left, 0, 3)
            );
}
