using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Game.Economy;

/// <summary>What the two chests share: the countdown to a free opening, and the openings for a key and for gems.</summary>
public abstract partial class TabChest : Node
{
    /// <summary>How long the chest is seen bursting open before its cards cover it.</summary>
    private const float BurstSeconds = 0.4f;

    private readonly PopupIAP iapView;
    private readonly Kind kind;
    private string? timerShown;

    protected abstract CountdownSchedule Schedule { get; }
    protected abstract int Keys { get; }

    protected virtual bool IsFree => !Schedule.IsCounDown();

    private string Location => GetType().Name;

    public abstract void OnOpenFree();

    public virtual void OnOpenKey()
    {
        if (Keys <= 0)
        {
            iapView.GoToPanel(TypePopup.PACKS);
            return;
        }
        SpendKey(Location);
        OnOpenReward(DrawDeck());
    }

    public void OnOpenGem() => OpenForGems(kind.Price, Location, 1, DrawDeck);

    protected abstract RewardParams DrawDeck();

    protected abstract void SpendKey(string location);

    protected void OpenForFree()
    {
        OnOpenReward(DrawDeck());
        Schedule.OnResetTimer();
        OnRefressItem();
        LogKeys(1, Location);
    }

    protected void OpenForGems(int price, string location, int chests, Func<RewardParams> draw)
    {
        if (DataManager.I.diamond < price)
        {
            iapView.GoToPanel(TypePopup.GEMS);
            return;
        }
        DataManager.I.SpendDiamond(price, location);
        OnOpenReward(draw());
        LogKeys(chests, location);
    }

    protected virtual void OnRefressItem()
    {
        var (isFree, keys) = (IsFree, Keys);
        (objFree.Active, objHasKey.Active, objNokey.Active) = (isFree, !isFree && keys > 0, !isFree && keys <= 0);
        btnKey.ShowCost(1, keys, Tone.Green);
        (txtKey.Text, txtKey2.Text) = ($"{keys}/1", $"{keys}");
        btnGem.ShowCost(kind.Price, DataManager.I.diamond, Tone.Violet);
        skeletonGraphic.CanOpen = isFree || keys > 0;
    }

    protected override void OnEnable()
    {
        timerShown = null;
        txtOpenKey.Text = txtOpen1.Text = OpenCaption(1);
        ShowContents();
        OnRefressItem();
        ShowCountdown();
        DataManager.I.OnItemChange += OnRefressItem;
    }

    protected override void OnDisable() => DataManager.I.OnItemChange -= OnRefressItem;

    protected override void Update()
    {
        if (objFree.Active != IsFree)
            OnRefressItem();
        ShowCountdown();
    }

    protected static string OpenCaption(int chests) => $"{Loc.Get("Chest.Open").ToUpperInvariant()} x{chests}";

    private void OnOpenReward(RewardParams deck)
    {
        DataManager.I.UpdateDailyMission(kind.Mission, 1);
        skeletonGraphic.Open();
        AudioManager.PlaySound(MenuSoundIndex.OPEN_CARD);

        // Shown at once, so that the paid deck is safe whatever the player does next; it is only seen a moment later.
        DialogManager.Show(DialogIndex.PopupShowReward, deck);
        DialogManager.CurrentDialog()?.Faded(0).FadeTo(1, 0.15f).After(BurstSeconds).Unscaled();
    }

    private void LogKeys(int count, string location) =>
        AnalyticsManager.instance?.spend_virtual_currency(kind.KeyItem, $"{count}", "", location);

    private void ShowCountdown()
    {
        objTimer.Active = Schedule.IsCounDown();
        if (Schedule.GetTimer() is var timer && timer != timerShown)
            txtTimeSchedule.Text = Loc.Get("Chest.GetForFree", " " + (timerShown = timer)).ToUpperInvariant();
    }

    private void ShowContents()
    {
        var (chest, chapter) = (kind.Contents, DataManager.I.MapCurrent);
        string Range(RewardTables.Amount amount, int times) =>
            $"{times * (amount.min + amount.perChapter * chapter)}–{times * amount.Most(chapter)}";
        (txtCoins.Text, txtFragments.Text, txtStones.Text) = (
            Range(chest.coins, 1),
            Range(chest.fragments, chest.heroCards),
            $"x{chest.stones}"
        );
    }

    /// <summary>What sets one chest apart from the other.</summary>
    /// <param name="Art">The ending of the names of its chest's and its key's pictures.</param>
    /// <param name="Turn">When its poster is <see cref="Dealt"/>.</param>
    /// <param name="KeyItem">Its key's name in analytics.</param>
    protected sealed record Kind(
        string TitleKey,
        string Art,
        int Turn,
        int Land,
        Color Color,
        int Price,
        RewardTables.Chest Contents,
        ConfigDailyMissionRecord.TypeMission Mission,
        string KeyItem
    );
}
