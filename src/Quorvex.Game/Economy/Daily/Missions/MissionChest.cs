/*
 * Draws one chest of the mission track and works out its state from two saved values: the shared
 * count of claimed missions and its own taken mark. Nothing is cached, so Refresh must be called
 * after either value changes; the daily panel does so for all its chests whenever it redraws the
 * track.
 */
namespace Quorvex.Game.Economy;

/// <summary>A milestone on the track of the day's claimed missions.</summary>
public sealed class MissionChest : Button
{
    public const int ClaimsApart = 2;

    private static readonly string[] looks =
    [
        "store/chest-common",
        "store/chest-common",
        "store/chest-epic",
        "store/chest-epic",
        "store/chest-star",
    ];

    private readonly int index;
    private readonly Image imgIconProgress;
    private readonly Node objReady;
    private readonly Node objProgressComplete;
    private readonly Motion animRewardProgress;

    public MissionChest(int index, Action onClick)
        : base(onClick)
    {
        this.index = index;
        // Prize looks the gift up by index, so the field has to be set first; the gift must have a
        // preview, or reading Value throws.
        var reward = Prize.Preview!.Value;
        this.Named($"Mission chest {index + 1}")
            .Sized(84, 100)
            .With(
                Kit.Shine(Theme.Gold, 150).At(0, 14).Bind(out objReady),
                Kit.Icon(looks[index], 76)
                    .At(0, 16)
                    .With(Motion.Sway(7, 0.45f).Bind(out animRewardProgress))
                    .Bind(out imgIconProgress),
                Kit.Shape(Shapes.Pill(Theme.Well), 78, 24)
                    .At(2, -34)
                    .With(
                        Kit.Icon(reward.Icon, 28).At(Anchor.Left, 9, 1),
                        Kit.Label(Theme.Tag, 50, 20, $"{reward.Amount}").At(10, 0)
                    ),
                Kit.Icon("icons/check", 42).Colored(Theme.Gain).At(20, 0).Bind(out objProgressComplete)
            );
    }

    public Gift Prize => DailyTables.Current.missionChests[index];

    public bool IsReady => IsEarned && !IsTaken;

    public bool IsTaken
    {
        get => Prefs.GetInt(DailyKeys.MissionChest(index)) == 1;
        set => Prefs.SetInt(DailyKeys.MissionChest(index), value ? 1 : 0);
    }

    /// <summary>
    /// Integer division counts whole steps: the chest at index 1 needs four claims, since 3 / 2
    /// gives 1 and 4 / 2 gives 2.
    /// </summary>
    private bool IsEarned => index < Prefs.GetInt(DailyKeys.MissionsClaimed) / ClaimsApart;

    public void Refresh()
    {
        imgIconProgress.Sprite = Art.Get(looks[index] + (IsTaken ? "-open" : ""));
        imgIconProgress.Color = Color.White.Darker(IsEarned ? 0 : 0.3f);
        objProgressComplete.Active = IsTaken;
        Interactable = objReady.Active = animRewardProgress.Enabled = IsReady;
        // The sway may have been stopped in mid-swing, which would leave the chest tilted.
        if (!IsReady)
            imgIconProgress.Rotation = 0;
    }
}
