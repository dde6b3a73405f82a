namespace Quorvex.Dev;

// What a day gives for free. The calendar's gift comes by itself.
internal sealed partial class CampaignPlayer
{
    /// <summary>Gems kept for rank-ups and stones; the rest go into chests.</summary>
    private const int GemsKept = 1500;

    private static string? ChestToOpen =>
        !CurrentUser.main._EpicChestSchedule.IsCounDown() ? "Free epic chest"
        : !CurrentUser.main._CommonChestSchedule.IsCounDown() ? "Free common chest"
        : Data.epickey > 0 ? "Key for epic chest"
        : Data.commonkey > 0 ? "Key for common chest"
        : Data.diamond >= GemsKept + StoreTables.Current.epicChestGems ? "Gems for epic chest"
        : null;

    private void OpenChests()
    {
        if (ChestToOpen is null)
            return;
        GoHome();
        game.Click("Menu.Chests");
        ReturnTo<PopupIAP>();
        while (ChestToOpen is { } chest)
        {
            game.Click(chest).WaitFor<PopupShowReward>();
            ReturnTo<PopupIAP>();
        }
    }

    private void TakeFreeSpin()
    {
        GoHome();
        game.Click("Menu.Casino").Click("Free spin").WaitFor<BuyCreltDialog>();
    }

    private void CollectGifts()
    {
        if (!NoelGiftDialog.IsGiftReady)
            return;
        GoHome();
        var next = Data.get_online_reward_counter + 2;
        game.Click("Menu.FreeGifts").Wait(1);
        if (game.CanClick("Gifts.Online"))
            game.Click("Gifts.Online");
        game.Click($"Online gift {next}");
        ReturnTo<OnlineAndFreeDialog>();
        game.Click($"Video gift {next}").WatchVideo();
    }

    private void WatchForGems()
    {
        const string GemVideo = "Free gift 2";
        GoHome();
        game.Click("Menu.Achievements");
        while (game.Wait(1).CanClick(GemVideo))
        {
            game.Click(GemVideo).WatchVideo();
            ReturnTo<AchievementDialog>();
        }
    }

    private void CollectMissions()
    {
        GoHome();
        game.Click("Menu.Missions").Wait(GlanceSeconds);
        var panel = game.WaitFor<DailyTaskPanel>();
        while (panel.FindAll<DailyTaskItem>().Find(row => row.State == DailyTaskItem.Stage.Complete) is { } done)
            Claim(done.Find<KitButton>()!);
        foreach (var chest in panel.FindAll<MissionChest>().FindAll(chest => chest.IsReady))
            Claim(chest);
    }

    private void Claim(Button reward)
    {
        game.Click(reward);
        ClearTheWay(() => !DialogManager.IsShowing);
    }

    private void ReturnTo<T>()
        where T : BaseDialog => ClearTheWay(() => DialogManager.CurrentDialog() is T && !IsGuided);
}
