/*
 * Feeds the common chest's prices, keys, countdown and deck into the opening flow of TabChest,
 * which calls back into these overrides whenever it needs them.
 */
namespace Quorvex.Game.Economy;

/// <summary>The common chest, whose free opening takes a video.</summary>
public sealed class TabChestCommon : TabChest
{
    public TabChestCommon(PopupIAP iapView)
        : base(
            iapView,
            new Kind(
                "Chest.Common",
                "common",
                Turn: 1,
                Land: 1,
                Theme.Amber,
                StoreTables.Current.commonChestGems,
                RewardTables.Current.commonChest,
                ConfigDailyMissionRecord.TypeMission.CHEST_COMMON,
                "common_key"
            ),
            wayCount: 2
        ) => (objFree.Tone, objFree.Icon.Sprite) = (Tone.Blue, Art.Get("icons/video"));

    protected override CountdownSchedule Schedule => CurrentUser.main._CommonChestSchedule;
    protected override int Keys => DataManager.I.commonkey;

    /// <summary>
    /// OpenForFree is handed over as a callback, so the deck is drawn and the countdown restarted
    /// only once AfterVideo runs it, not on the tap itself.
    /// </summary>
    public override void OnOpenFree() => RewardKit.AfterVideo(nameof(TabChestCommon), OpenForFree);

    protected override RewardParams DrawDeck() => new RewardParams().OnGecCommonData();

    protected override void SpendKey(string location) => DataManager.I.SpendCommonKey(1, location);
}
