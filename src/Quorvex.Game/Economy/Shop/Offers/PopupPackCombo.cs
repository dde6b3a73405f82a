namespace Quorvex.Game.Economy;

/// <summary>One page of the combo carousel: it shows its pack, and hands it out one dialog after another.</summary>
public sealed class PopupPackCombo(PopupCombo popupCombo, int id) : Node
{
    private const string Location = "PackCombo";
    private const int TicketPack = 10;

    private readonly StoreTables.ComboPack pack = StoreTables.Current.comboPacks[id];

    /// <summary>The heroes that are still to be celebrated.</summary>
    private Queue<int> idItem = [];
    private OfferPage? page;

    public bool isShow => page is { Active: true };

    /// <summary>Completes every pack whose celebrations the end of an earlier launch cut short.</summary>
    public static void GrantWhatIsOwed()
    {
        foreach (var (id, pack) in StoreTables.Current.comboPacks.Index())
        {
            if (!OfferKeys.IsSet(OfferKeys.ComboOwed(id)))
                continue;
            Prefs.Delete(OfferKeys.ComboOwed(id));
            foreach (var hero in pack.idItem)
                ConfigDataManager.configHeroData.records[hero].setUnlocked();
            foreach (var reward in Items(id, pack).listData.Rewards())
                reward.Grant(Location);
        }
    }

    public void OnShow()
    {
        page ??= Add(new OfferPage($"Combo.Name{id}", LineKey(), OnConfirm));
        page.Active = true;
        var items = Items(id, pack).listData.Rewards().ToArray();
        int[] figures = [.. pack.idItem, .. items.Where(item => item.IsFragment).Select(item => item.Id)];
        page.Poster.In(pack.land);
        if (pack.pictures is [var main, var left, var right])
            page.Poster.Hoard(main, left, right);
        else
            page.Poster.Team(RemoteConfig.isLockFeature() ? [] : figures, pack.pictures[0]);
        page.Contents.Show(items, pack.idItem);
    }

    public void OnHide() => page?.Active = false;

    public IEnumerator<Wait> IEShowUnlock()
    {
        yield return Wait.EndOfFrame;
        if (idItem.TryDequeue(out var hero))
            ShowThen(DialogIndex.PopupUnlock, new PopupUnlockParams { ID = hero }, AfterHero);
        else
            ShowItems();
    }

    /// <summary>All that a pack holds besides its heroes.</summary>
    private static BuyPackDialogParams Items(int id, StoreTables.ComboPack pack)
    {
        var items = new BuyPackDialogParams();
        return pack.isStarterPack ? items.OnGetStarterPack(Location)
            : id == TicketPack ? items.OnGetPack10(Location)
            : pack.id_scroll.Length > 0 ? items.OnGetValueScroll(Location, pack.id_scroll, pack.value_scroll)
            : items.OnGetValue(Location, pack.gem, pack.coin);
    }

    // A closing action stays on its pooled dialog, where it would grant again at that dialog's next use.
    private static void ShowThen(DialogIndex index, DialogParams record, Action next)
    {
        DialogManager.Show(index, record);
        var dialog = DialogManager.CurrentDialog()!;
        dialog.onClose = () =>
        {
            dialog.onClose = null;
            next();
        };
    }

    private string LineKey() =>
        pack.isStarterPack ? "Combo.StarterLine"
        : pack.idItem.Length > 1 ? "Combo.HeroesLine"
        : pack.idItem.Length == 1 ? "Offer.HeroSaleLine"
        : pack.id_scroll.Length > 0 ? "Combo.SoulsLine"
        : "Combo.FortuneLine";

    private void OnConfirm()
    {
        AudioManager.PlaySound(MenuSoundIndex.CHOOSE);
        Prefs.SetInt(OfferKeys.ComboTaken(id), 1);
        if (pack.isStarterPack)
        {
            DialogManager.HideAndRun(popupCombo, () => DialogManager.Show(DialogIndex.PopupBuyPacks, Items(id, pack)));
            return;
        }
        Prefs.SetInt(OfferKeys.ComboOwed(id), 1);
        idItem = new Queue<int>(pack.idItem);
        popupCombo.BeginGrant();
        StartRoutine(IEShowUnlock());
    }

    private void AfterHero() => StartRoutine(IEShowUnlock());

    // From here on the pack dialog sees to it that the items arrive.
    private void ShowItems()
    {
        Prefs.Delete(OfferKeys.ComboOwed(id));
        if (Items(id, pack) is { listData.Count: > 0 } items)
        {
            ShowThen(DialogIndex.PopupBuyPacks, items, popupCombo.EndGrant);
            return;
        }
        popupCombo.EndGrant();
        popupCombo.WalkIn();
    }
}
