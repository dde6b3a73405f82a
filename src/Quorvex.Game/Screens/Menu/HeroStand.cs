/*
 * Shows one member of the team standing in a ring of light, with a name plate at its feet. Show
 * may be called again at any time with another hero, and a negative id leaves just a pale ring to
 * mark the empty place.
 */
namespace Quorvex.Game.Screens;

/// <summary>A place of the team on the menu's floor: the hero in a ring of its rank's colour, over its crest and name.</summary>
public sealed class HeroStand : Node
{
    private readonly HeroUIManager heroUI;
    private readonly Image light;
    private readonly Image ring;
    private readonly Node plate;
    private readonly RankBadge menuRank;
    private readonly Label txtName;

    public HeroStand(float height) =>
        this.With(
            Kit.Glow(Color.White, 0).Sized(height * 1.2f, height * 0.3f).Bind(out light),
            Kit.Shape(Shapes.Highlight(Color.White, height), height * 0.8f, height * 0.8f)
                .Scaled(1, 0.2f)
                .Bind(out ring),
            new HeroUIManager(height).Bind(out heroUI),
            Kit.Shape(Shapes.Track, 140, 28)
                .At(18, -height * 0.1f - 16)
                .Bind(out plate)
                .With(
                    Kit.Label(Theme.Number, 100, 26).At(10, 0).Bind(out txtName),
                    new RankBadge(66).At(Anchor.Left, -2, 2).With(Motion.Pulse(0.03f, 2.4f)).Bind(out menuRank)
                )
        );

    public void Show(int idHero)
    {
        // The ring is left out on purpose, since it alone stays visible when nobody stands here.
        heroUI.Active = plate.Active = light.Active = idHero >= 0;
        ring.Color = Color.White.WithAlpha(0.35f);
        if (idHero < 0)
            return;
        // The id is used as an index into the records, so it must be below their count.
        var record = ConfigDataManager.configHeroData.records[idHero];
        heroUI.OnShow(idHero, true);
        menuRank.Show(record.getRank());
        txtName.Text = record.name;
        ring.Color = Theme.Rank((int)record.getRank());
        // Taken from the ring, so the ring must have its rank colour first.
        light.Color = ring.Color.WithAlpha(0.6f);
    }
}
