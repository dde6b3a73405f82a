namespace Quorvex.Game.Screens;

public sealed partial class InforRankDialog
{
    private const float CardStep = 420;

    /// <summary>Half of a card beside the front one, with its crest's room.</summary>
    private const float SideCardReach = 150;

    private readonly HeroData[] heroes = [.. Enumerable.Range(0, Cast.Ranks).Select(_ => new HeroData())];
    private readonly Node rectTf;
    private readonly Button btnNext;
    private readonly Button btnPrev;
    private readonly Label txtName;

    public InforRankDialog()
    {
        this.With(
            Kit.Dim(),
            // The roster's hall, which is baked already when the carousel is opened from there.
            Backdrop.Shop().Bind(out var hall),
            new Node("Content").With(
                new Node("Strip").At(0, -5).With(heroes).Bind(out rectTf),
                Kit.Ribbon(null, 520).At(0, 305).Bind(out var ribbon),
                Kit.IconButton("Previous", "icons/arrow-left", Tone.Gold, 68, OnPrev).At(-232, 0).Bind(out btnPrev),
                Kit.IconButton("Next", "icons/arrow-right", Tone.Gold, 68, OnNext).At(232, 0).Bind(out btnNext)
            ),
            Kit.CloseButton(OnBack).At(Anchor.TopRight, -120, -56)
        );
        hall.Tint = Color.White.Darker(0.35f);
        txtName = ribbon.Find<Label>()!;
    }

    /// <summary>
    /// On a wide window the cards stand further apart, so that the two beside the front one show whole and the next
    /// ones lie wholly beyond the edges.
    /// </summary>
    private static float Step => MathF.Max(CardStep, (Screen.Units.X / 2 + SideCardReach) / 2);

    private void SpreadCards()
    {
        foreach (var (i, card) in heroes.Index())
            card.X = Step * i;
    }

    /// <summary>One rank's card, with its crest below.</summary>
    public sealed class HeroData : Node
    {
        private readonly Image objMe;
        private readonly HeroUIManager heroUI;
        private readonly Image imgLock;
        private readonly Node objRank;
        private readonly RankBadge imgrank;

        public HeroData() =>
            this.With(
                new Image()
                    .Sized(310, 400)
                    .At(0, 15)
                    .Bind(out objMe)
                    .With(
                        new HeroUIManager(235).At(12, -150).Bind(out heroUI),
                        Kit.Icon("icons/lock", 64).At(Anchor.TopRight, -44, -46).Bind(out imgLock)
                    ),
                new Node().At(0, -262).Bind(out objRank).With(new RankBadge(130).Bind(out imgrank))
            );

        public bool IsLocked => imgLock.Active;

        public void OnShowHero(int idHero, int rank_anim, int rank_skin, bool isLocked)
        {
            Active = true;
            objMe.Sprite = Shapes.Card(Theme.Rank(rank_anim));
            heroUI.OnShowRank(idHero, rank_anim, rank_skin);
            imgLock.Active = isLocked;
            imgrank.Show((ERank)rank_anim);
        }

        public void OnDiableHero() => Active = false;

        public void Emphasize(bool isInFront, float seconds)
        {
            foreach (var part in (Node[])[objMe, objRank, imgrank])
                part.KillTweens();
            objMe.ScaleTo(isInFront ? 1.2f : 0.9f, seconds).Unscaled();
            objRank.ScaleTo(isInFront ? 1.1f : 0.9f, seconds).Unscaled();
            imgrank.MoveTo(new Vector2(0, isInFront ? 20 : 0), seconds).Unscaled();
        }
    }
}
