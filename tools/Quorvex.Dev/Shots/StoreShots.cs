/*
 * Pictures the store's tabs, the offers and the combo pages, all seen by the same well-funded
 * player. Shopper makes that player's menu and runs an optional action before anything opens,
 * which is how a shot arranges timers or packs already taken. Store then opens one tab, Offer a
 * dialog that has an index, and Unlisted a dialog that has only a type. The weekend sales also
 * need OnSaturday, which moves the machine's clock before the game starts.
 */
using static Quorvex.Game.Screens.PopupIapParams;

namespace Quorvex.Dev;

/// <summary>The store's tabs, the combo pages and the offers.</summary>
internal sealed class StoreShots : IShotSet
{
    public IEnumerable<Shot> Shots() =>
        [
            new("PopupIAP-packs", machine => Store(machine, TypePopup.PACKS).Click("Next").Click("Next").Wait(1)),
            new("PopupIAP-packs-taken", machine => Store(machine, TypePopup.PACKS, TakeAllPacks)),
            new("PopupIAP-gems", machine => Store(machine, TypePopup.GEMS)),
            new(
                "PopupIAP-gems-sale",
                machine => Store(OnSaturday(machine), TypePopup.GEMS, () => User._freeGemVideoSchedule.OnResetTimer())
            ),
            new("PopupIAP-coins", machine => Store(machine, TypePopup.COINS)),
            new("PopupIAP-chests", machine => Store(machine, TypePopup.CHEST)),
            new(
                "PopupIAP-chests-opening",
                machine => Store(machine, TypePopup.CHEST, SwapFreeChests).Click("Free epic chest").Wait(0.25f)
            ),
            new(
                "PopupIAP-chests-guide",
                machine =>
                    Store(machine, TypePopup.CHEST, () => Prefs.SetInt(MenuView.EpicKeyGuideKey, TutorialView1.Done))
            ),
            new("IAPShopView", machine => Shopper(machine).Open(ViewIndex.IAPShopView)),
            .. Enumerable
                .Range(0, OfferKeys.ComboPacks)
                .Select(id =>
                    Offer(DialogIndex.PackCombo, new PopupComboParams { id = id }) with
                    {
                        Name = $"PackCombo-{id:00}",
                    }
                ),
            Offer(DialogIndex.PopupPackChap1, new PopupPackChapterParams { chapter = 6 }),
            Offer(DialogIndex.PopupPackMoney),
            Offer(DialogIndex.PopupRemoveAds),
            Offer(DialogIndex.PopupTicketSpin),
            Offer(DialogIndex.PopupCardHeroSale, new PopupCardHeroSaleParams { ID = 8 }),
            new("MessageShopViewDialog", Shortage),
            Offer(DialogIndex.BuyDiamondDialog),
            Offer(DialogIndex.BuyStarterPackDialog),
            Offer(DialogIndex.NoelPackDialog),
            new("PopupSuperSale", machine => Shopper(OnSaturday(machine)).Open(DialogIndex.PopupSuperSale)),
            new(
                "PopupHeroSale",
                machine => Shopper(machine, () => User._SaleHeroSchedule.OnResetTimer()).Open(DialogIndex.PopupHeroSale)
            ),
            Unlisted<BuyComboPack1Dialog>(),
            Unlisted<BuyComboPack2Dialog>(),
            Unlisted<BuyPoorComboPack1Dialog>(),
            Unlisted<BuyPoorComboPack2Dialog>(),
            Unlisted<BuyFighterPackDialog>(),
        ];

    private static CurrentUser User => CurrentUser.main;

    /// <summary>
    /// The action runs after the menu is up, when the current user and its schedules can be
    /// reached, and before the caller opens a dialog, so that the dialog is built from the changed
    /// state.
    /// </summary>
    private static TestGame Shopper(Machine machine, Action? then = null)
    {
        var game = TestGame.InMainMenu(machine, lives: 85, coins: 48200, gems: 740, levelsWon: 37);
        DataManager.I.AddEpicKey(2, "cheat");
        DataManager.I.AddTicketSpin(3, "cheat");
        then?.Invoke();
        return game;
    }

    private static TestGame Store(Machine machine, TypePopup panel, Action? then = null) =>
        Shopper(machine, then).Open(DialogIndex.PopupIAP, new PopupIapParams { targetPanel = panel }).Wait(1.2f);

    /// <summary>
    /// Names the shot after the dialog. The combo packs share one dialog, so they replace the name
    /// with one that carries their id, or they would overwrite each other's pictures. The record is
    /// made with the list, not when the shot runs.
    /// </summary>
    private static Shot Offer(DialogIndex dialog, DialogParams? record = null) =>
        new($"{dialog}", machine => Shopper(machine).Open(dialog, record));

    private static Shot Unlisted<T>()
        where T : BaseDialog, new() =>
        new(
            typeof(T).Name,
            machine =>
            {
                var game = Shopper(machine);
                // With no index to open it by, the dialog is created here and handed to the
                // manager, then told to walk in; the wait below gives it half a second.
                DialogManager.I.Add(new T()).WalkIn();
                return game.Wait(0.5f);
            }
        );

    /// <summary>
    /// The texts are looked up only after Shopper has made the game, and the translated word for a
    /// fragment is placed inside the translated notice.
    /// </summary>
    private static TestGame Shortage(Machine machine) =>
        Shopper(machine)
            .Open(
                DialogIndex.MessageShopViewDialog,
                new MessageShopViewDialogParams(12, 20, Loc.Get("Heroes.NotiValue", Loc.Get("Heroes.Fragment")))
            );

    private static Machine OnSaturday(Machine machine)
    {
        // Sunday counts as 0 and Saturday as 6, so the clock only moves forward: 6 days from a
        // Sunday, 3 from a Wednesday, none from a Saturday. The time of day stays.
        machine.Now += TimeSpan.FromDays(DayOfWeek.Saturday - machine.Now.DayOfWeek);
        return machine;
    }

    /// <summary>
    /// Treats the two chests in opposite ways: the common one's timer is restarted, while the epic
    /// one loses its expiry time. The shot then clicks the free epic chest, so it depends on that
    /// second line.
    /// </summary>
    private static void SwapFreeChests()
    {
        User._CommonChestSchedule.OnResetTimer();
        User._EpicChestSchedule.ExpiredTime = null;
    }

    /// <summary>
    /// Sets the taken mark of every chapter's pack and of the money pack, before the store opens
    /// and reads them.
    /// </summary>
    private static void TakeAllPacks()
    {
        foreach (
            var mark in Enumerable
                .Range(0, Story.Chapters)
                .Select(OfferKeys.ChapterPackTaken)
                .Append(OfferKeys.MoneyPackTaken)
        )
            Prefs.SetInt(mark, 1);
    }
}
