/*
 * Shows the winning team with its prize and pays that prize plain or doubled. Offer only displays
 * it: the prize waits in DataManager until Pay takes it, and a Pay that finds none gives nothing.
 * OnNoThank pays the plain amounts and closes at once; OnX2Reward starts a video, after which
 * PayDouble pays twice as much and closes after a pause. Both ways end in Close, which tells the
 * owner through onClosed.
 */
namespace Quorvex.Game.Screens;

/// <summary>Celebrates the champions and pays their prize, once; a video doubles it.</summary>
public sealed class ChampionPanel : Node
{
    private const string Location = "TournamentView";
    private const float SecondsBeforeDecline = 2;
    private const float SecondsAfterDouble = 1;

    private readonly Action onClosed;
    /// <summary>
    /// The index is the team slot. Slot 0 is the largest and stands in the middle, and the
    /// constructor adds it last so that it lies over the other two.
    /// </summary>
    private readonly HeroUIManager[] champions = [new(290), new(235), new(235)];
    private readonly RewardFace[] cards = [new(160), new(160), new(160)];
    private readonly KitButton btnX2Reward;
    private readonly KitButton btnNoThanks;

    public ChampionPanel(Action onClosed)
    {
        this.onClosed = onClosed;
        this.Stretched()
            .With(
                RewardKit.Stage(),
                Kit.Shine(Theme.Gold, 760).At(-305, 60),
                Kit.Icon("store/trophy-large", 230).At(-305, 166).With(Motion.Bob(5, 3)),
                Kit.Glow(Theme.Amber.WithAlpha(0.7f), 0).Sized(720, 170).At(-320, -250),
                champions[1].At(-475, -235),
                champions[2].At(-135, -235),
                champions[0].At(-305, -290),
                Kit.Text("Tournament.Champion", Theme.Banner, 600, 84)
                    .Colored(Theme.Gold)
                    .At(300, 228)
                    .With(Motion.PopIn()),
                Kit.Window("Reward.Title", 600, 330)
                    .At(300, -30)
                    .With(
                        cards.Select(
                            (card, place) => card.At(180 * (place - 1), -14).With(Motion.PopIn(0.2f + 0.15f * place))
                        )
                    ),
                Kit.Button("Common.NoThanks", Tone.Violet, 286, 76, OnNoThank)
                    .At(148, -260)
                    .With(Motion.PopIn())
                    .Bind(out btnNoThanks),
                RewardKit.VideoButton("Reward.Double", 286, 76, OnX2Reward).At(450, -260).Bind(out btnX2Reward),
                new TopUIMenu().AsPicture()
            );
    }

    public void Offer(ChampionPrize prize)
    {
        // Drops a delayed Close that may still be waiting after a double payment; it would shut
        // the panel that is being opened.
        CancelCalls();
        Active = btnX2Reward.Active = btnX2Reward.Interactable = true;
        // Zip stops at the shorter list without complaint, so there must be as many cards as
        // rewards, here three.
        foreach (var (card, reward) in cards.Zip(Rewards(prize)))
            card.Show(reward);
        foreach (var (slot, champion) in champions.Index())
        {
            // An empty slot hides its figure and is skipped before a hero is looked up for it.
            champion.Active = TeamSlots.Get(slot) != TeamSlots.Empty;
            if (!champion.Active)
                continue;
            champion.OnShow(TeamSlots.Get(slot));
            champion.Figure.Celebrate(hold: true);
        }
        StartRoutine(IEShowWin());
    }

    public void OnNoThank()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        Pay(1);
        Close();
    }

    public void OnX2Reward()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        // Off while the video is under way, so that a second tap can't ask for another; the last
        // callback turns it on again.
        btnX2Reward.Interactable = false;
        RewardKit.AfterVideo(Location, PayDouble, () => btnX2Reward.Interactable = true);
    }

    /// <summary>
    /// Only the hero and the stone come from the prize; the amounts are read from the reward table,
    /// both for the offer and for the payment.
    /// </summary>
    private static Reward[] Rewards(ChampionPrize prize)
    {
        var amounts = RewardTables.Current.champion;
        return
        [
            new(RewardKind.Fragment, amounts.fragments, prize.IDHero),
            new(RewardKind.Gem, amounts.gems),
            new(RewardKind.Stone, amounts.stones, prize.IDStone),
        ];
    }

    private IEnumerator<Wait> IEShowWin()
    {
        btnNoThanks.Active = false;
        yield return Wait.Seconds(SecondsBeforeDecline);
        btnNoThanks.Active = true;
    }

    private void PayDouble()
    {
        // Ends IEShowWin, which would bring the decline button back if the video were over within
        // its 2 seconds.
        StopRoutines();
        btnX2Reward.Active = btnNoThanks.Active = false;
        Pay(2);
        // Keeps the doubled amounts in view for a second.
        CallAfter(SecondsAfterDouble, Close);
    }

    private void Pay(int factor)
    {
        if (DataManager.I.TakeWaitingPrize() is not { } prize)
            return;
        foreach (var (card, reward) in cards.Zip(Rewards(prize).Select(reward => reward.Times(factor))))
        {
            card.Show(reward);
            card.txtValue.Punch();
            reward.Send(Location, card);
        }
    }

    private void Close()
    {
        CancelCalls();
        Active = false;
        onClosed();
    }
}
