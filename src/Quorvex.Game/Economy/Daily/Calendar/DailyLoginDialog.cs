/*
 * Pays the daily coins as soon as the dialog is set up, then offers the same sum again for a
 * video; both payments go through Pay, which also updates the button and the text.
 */
namespace Quorvex.Game.Economy;

/// <summary>Coins for showing up, and as many again for a video. No dialog index names it.</summary>
public sealed class DailyLoginDialog : NoticeDialog
{
    private const int reward_daily = 200;

    private readonly KitButton btnVideo;

    public DailyLoginDialog()
        : base("DailyGift.Title", "store/coins-1")
    {
        AddButton("Common.Close", Tone.Violet, () => HideThen(null));
        btnVideo = AddButton(
            "Reward.Double",
            Tone.Blue,
            () => RewardKit.AfterVideo("DailyGift", () => Pay(isDoubled: true))
        );
    }

    public override void Setup(DialogParams? dialogParams) => Pay(isDoubled: false);

    private void Pay(bool isDoubled)
    {
        // Adds 200 on either call; only the text shows the sum, 400 after the second.
        DataManager.I.AddCrelt(reward_daily, nameof(DailyLoginDialog));
        (btnVideo.Active, msg.Text) = (!isDoubled, $"{reward_daily * (isDoubled ? 2 : 1)}");
    }
}
