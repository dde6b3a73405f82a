/*
 * Builds the rank-up popup: the hero at its present rank on the left, at its next rank on the
 * right, and below them a price window with a stone tag, a gem tag and the button. One InforRankup
 * class serves both sides, and isCurrentRank, fixed at construction, picks the place, the size and
 * the figures that OnShow reads. Setup fills the two sides, while the price tags are repainted
 * separately when items change.
 */
namespace Quorvex.Game.Economy;

public sealed partial class PopupRankup
{
    private readonly InforRankup heroCurrent;
    private readonly InforRankup heroNext;
    private readonly PriceTag stonePrice;
    private readonly PriceTag gemPrice;
    private readonly Label txtName;
    /// <summary>
    /// Kept because a shortage of gems offers the gem packs through this bar.
    /// </summary>
    private readonly TopUIMenu topui;

    public PopupRankup()
    {
        this.With(
            Backdrop.Shop().Bind(out var hall),
            new InforRankup(isCurrentRank: true).With(Motion.FadeIn(0.02f)).Bind(out heroCurrent),
            new InforRankup(isCurrentRank: false).With(Motion.FadeIn(0.12f)).Bind(out heroNext),
            Kit.Icon("icons/arrow-up", 76).Colored(Theme.Gold).Rotated(-90).At(-30, 140).With(Motion.Pulse(0.1f, 0.9f)),
            Kit.Ribbon(null, 420).At(0, 250).Bind(out var ribbon),
            Kit.Window(null, 900, 132)
                .Named("Price")
                .At(0, -280)
                .With(
                    new PriceTag().At(-295, 0).Bind(out stonePrice),
                    new PriceTag().At(-20, 0).Bind(out gemPrice),
                    Kit.Button("Other.Evolve", Tone.Gold, 290, 78, OnRankup).Named("Rank up").At(274, 0)
                ),
            new TopUIMenu("Other.Evolve", OnBack).Bind(out topui),
            new DoubleClickGuard()
        );
        (hall.BlocksPointer, hall.Tint) = (true, Color.White.Darker(0.35f));
        // The ribbon is made without a caption, and its label is fetched here so that Setup can
        // write the hero's name into it. The ribbon has to contain a Label for this to hold.
        txtName = ribbon.Find<Label>()!;
    }

    /// <summary>The hero at one of the two ranks, with its figures on the outer side.</summary>
    private sealed class InforRankup : Node
    {
        private readonly bool isCurrentRank;
        private readonly HeroShowcase showcase;
        private readonly RankBadge imgRank;
        private readonly Label txtLevel;
        private readonly StatTable table;

        public InforRankup(bool isCurrentRank)
        {
            this.isCurrentRank = isCurrentRank;
            // Puts the figures on the outer edge: x is -484 for the present rank and 484 for the
            // next.
            var side = isCurrentRank ? -1 : 1;
            if (!isCurrentRank)
                Add(Kit.Shine(Theme.Gold, 620).At(160, 10));
            this.With(
                new HeroShowcase(isCurrentRank ? 240 : 290).At(isCurrentRank ? -175 : 165, -172).Bind(out showcase),
                Kit.Window(null, 290, 400)
                    .Named("Figures")
                    .At(side * 484, 20)
                    .With(
                        new RankBadge(140).At(0, 166).Bind(out imgRank),
                        Kit.Text(isCurrentRank ? "Rankup.Now" : "Rankup.Next", Theme.Caption, 240, 34).At(0, 88),
                        Kit.Label(Theme.Heading, 240, 30).At(0, 54).Bind(out txtLevel),
                        new StatTable(256, 46).At(0, -76).Bind(out table)
                    )
            );
        }

        public void OnShow(HeroDataRecord hero, CharacterInfo info)
        {
            // Counted from 0, as the text below adds 1: a level of 9 with a cap of 20 reads 10/20.
            var level = hero.getLevel();
            var (rank, cap) = isCurrentRank
                ? (hero.getRank(), hero.getMaxLevel_RankCurrent())
                : (hero.getRankNext(), hero.getMaxLevel_RankNext());
            // The hero figure takes its rank from getRank_Upped, plus 1 on the next side, and not
            // from the rank picked above, which the badge and the text colour use.
            showcase.heroUI.OnShowRank(hero.Id, hero.getRank_Upped() + (isCurrentRank ? 0 : 1));
            showcase.ShowRank(rank);
            imgRank.Show(rank);
            (txtLevel.Text, txtLevel.Color) = (
                $"{Loc.Get("Heroes.Level")} {level + 1}/{cap}",
                GameManager.I.color_Rank[(int)rank]
            );

            // With 100 now and 130 next, the present side shows a plain 100, and the next side
            // passes 130 and a gain of 30 to WithGain.
            string Figure(int now, int next) => isCurrentRank ? $"{now}" : StatTable.WithGain(next, next - now);
            // The next-rank figures are asked for at the present level, so the gain shown comes
            // from the rank alone.
            table.Damage.Value.Text = Figure(info.totalDamage(level), info.totalDamage_NextRank(level));
            table.Hp.Value.Text = Figure(info.getMaxHP(level), info.getMaxHP_NextRank(level));
            table.Ki.Value.Text = Figure(hero.GetKI_RankCurrent(), hero.GetKI_RankNext());
            // Speed has no next-rank figure here, so both sides show the same number without a
            // gain.
            table.Speed.Value.Text = $"{info.totalMoveSpeed(level)}";
        }
    }

    /// <summary>One part of the price, over how much of it the player holds.</summary>
    private sealed class PriceTag : Image
    {
        private readonly Image icon;
        private readonly Label name;
        private readonly Label amount;
        private readonly Label held;

        public PriceTag()
            : base(Shapes.Inset) =>
            this.Sized(262, 96)
                .With(
                    Kit.Icon((Sprite?)null, 76).At(Anchor.Left, 48, 0).Bind(out icon),
                    Kit.Label(Theme.Tag, 160, 20).Colored(Theme.Gold).Aligned(Anchor.Left).At(44, 30).Bind(out name),
                    Kit.Label(Theme.Caption, 160, 34).Aligned(Anchor.Left).At(44, 1).Bind(out amount),
                    Kit.Label(Theme.Small, 160, 22).Colored(Theme.Muted).Aligned(Anchor.Left).At(44, -29).Bind(out held)
                );

        /// <summary>
        /// Can be called again whenever the stock changes. Owning exactly the price is enough: 5
        /// held for a price of 5 is white, 4 held takes the unaffordable colour.
        /// </summary>
        public void Show(Reward price, int owned)
        {
            (icon.Sprite, name.Text, held.Text) = (price.Icon, price.Name, Loc.Get("Rankup.Owned", owned));
            (amount.Text, amount.Color) = ($"{price.Amount}", owned >= price.Amount ? Color.White : Theme.Unaffordable);
        }
    }
}
