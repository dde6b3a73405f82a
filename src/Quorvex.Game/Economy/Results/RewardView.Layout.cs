namespace Quorvex.Game.Economy;

public sealed partial class RewardView
{
    private readonly ResultStage winStage;
    private readonly ResultStage loseStage;
    private readonly Label LBL_REWARD;
    private readonly Label LBL_BONUS;
    private readonly KitButton BTN_X2;
    private readonly KitButton BTN_REBORN;
    private readonly KitButton BTN_REBORN_DIAMOND;
    private readonly KitButton BTN_CONTINUE;
    private readonly KitButton BTN_REMATCH;

    public RewardView() =>
        this.With(
            new ResultStage(isWin: true).Bind(out winStage),
            new ResultStage(isWin: false).Bind(out loseStage),
            Kit.Window("Reward.Title", 580, 446)
                .At(312, -6)
                .With(
                    Line("Result.Reward", "store/coins-2", out LBL_REWARD).At(0, 104),
                    Line("Result.Bonus", "store/coins-0", out LBL_BONUS).At(0, -22),
                    LayoutGroup
                        .Row(12)
                        .At(0, -148)
                        .With(
                            RewardKit.VideoButton(null, 420, 72, X2).Bind(out BTN_X2),
                            RewardKit.VideoButton("Other.Revive", 270, 72, OnReborn).Bind(out BTN_REBORN),
                            Kit.Button(null, Tone.Green, 220, 72, OnRebornDiamond, "icons/gem")
                                .Named("Gem revive")
                                .Bind(out BTN_REBORN_DIAMOND)
                        )
                ),
            LayoutGroup
                .Row(14)
                .At(312, -292)
                .With(
                    Kit.Button("Result.Home", Tone.Violet, 240, 76, OnMainMenu, "icons/home"),
                    Kit.Button("Common.Next", Tone.Gold, 320, 76, OnContinue, "icons/next").Bind(out BTN_CONTINUE),
                    Kit.Button("Result.Retry", Tone.Gold, 320, 76, OnReplay, "icons/replay").Bind(out BTN_REMATCH)
                ),
            new TopUIMenu()
        );

    private static Image Line(string key, string picture, out Label amount) =>
        Kit.Inset(510, 112)
            .With(
                Kit.Icon(picture, 104).At(-190, 0),
                Kit.Text(key, Theme.Heading, 170, 32).Aligned(Anchor.Left).At(-40, 0),
                Kit.Label(Theme.Title, 180, 46).Colored(Theme.Gold).Aligned(Anchor.Right).At(140, 0).Bind(out amount)
            );
}
