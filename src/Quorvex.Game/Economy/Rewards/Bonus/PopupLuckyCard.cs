namespace Quorvex.Game.Economy;

/// <summary>Three face-down cards after a boss: the first is free, each further one takes a video. The fight waits until it hides itself.</summary>
public sealed partial class PopupLuckyCard : LocalizedScreen
{
    private const string Location = "LuckyCard";

    private bool isAnyChosen;

    public Action? OnOpenCard { get; private set; }

    public void OnShow()
    {
        var (tables, chapter) = (RewardTables.Current, SelectMapView.MapSelected);
        var amounts = GameManager.I.isFinalBoss(SelectMapView.LevelSelected) ? tables.finalBossCards : tables.bossCards;
        var coins = new Reward(RewardKind.Coin, amounts.coins.Draw(chapter));
        var gems = new Reward(RewardKind.Gem, amounts.gems.Draw(chapter));
        var fragments = new Reward(RewardKind.Fragment, amounts.fragments.Draw(chapter), GameManager.I.RandomHero());
        List<Reward> left = [gems, coins, fragments];
        foreach (var (cell, prize) in prizes.Zip(left))
            cell.Show(prize.Icon, "x" + prize.Amount, prize.Color);
        foreach (var card in cardItems)
        {
            var index = Rng.Game.Range(0, left.Count);
            card.Deal(left[index]);
            left.RemoveAt(index);
        }

        // The way out comes after the free card, so that no stray click gives it away.
        isAnyChosen = btnClose.Active = false;
    }

    public void OnOpenCardEvent()
    {
        foreach (var card in cardItems.Where(card => card.state == CardItem.STATE.FREE))
            card.OnRefreshUI(CardItem.STATE.LOCKED_VIDEO);
        var isDone = Array.TrueForAll(cardItems, card => card.state == CardItem.STATE.UNLOCKED);
        btnClose.Caption.Keyed(isDone ? "Lucky.Done" : "Common.NoThanks");
        (btnClose.Active, btnClose.Tone, txtHint.Active) = (true, isDone ? Tone.Gold : Tone.Violet, false);
    }

    public IEnumerator<Wait> IEClose()
    {
        var missed = Array.FindAll(cardItems, card => card.state != CardItem.STATE.UNLOCKED);
        foreach (var card in missed)
            card.OnRefreshUI(CardItem.STATE.UNLOCKED_2);
        btnClose.Active = false;
        yield return Wait.Seconds(missed.Length > 0 ? 1.5f : 0.1f);
        Active = false;
    }

    public void OpenChest()
    {
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CHEST);
        chest.Sprite = Art.Get("store/chest-epic-open");
        glints.Play();
    }

    /// <summary>For a player who quits before the cards are laid out.</summary>
    public void GrantFreeCardUnseen()
    {
        OnShow();
        cardItems[0].Reward.Grant(Location);
    }

    protected override void OnEnable()
    {
        OnOpenCard += OnOpenCardEvent;
        OnShow();
    }

    protected override void OnDisable() => OnOpenCard -= OnOpenCardEvent;

    // The boss gives these cards only once, so a player who leaves now still gets the free one.
    protected override void OnQuit()
    {
        if (Active && !isAnyChosen)
            cardItems[0].Reward.Grant(Location);
    }
}
