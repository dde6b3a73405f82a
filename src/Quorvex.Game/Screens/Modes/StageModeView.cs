/*
 * Builds the panel on which a stage and a difficulty are chosen and the reward is shown. The stage
 * is kept in GameManager.map and the difficulty in the picker, so this class holds no copy of
 * either. Entering the screen sets both through ShowStage and OnSelectDifficult, the same methods
 * that the controls lead to. GameManager.gameMode has to be set before WalkedIn runs, because the
 * reward is looked up by it.
 */
namespace Quorvex.Game.Screens;

/// <summary>The arcade and versus screens' common body: the stage, the difficulty, and what a win pays.</summary>
public abstract class StageModeView : ModeView
{
    private readonly Image imgStage;
    private readonly Label stageName;
    private readonly Label txtReward;
    private readonly DifficultyPicker difficulty;

    protected StageModeView(string titleKey)
        : base(titleKey) =>
        Terms = Add(Kit.Window(null, 380, 400).Named("Terms").At(0, 70))
            .With(
                new Button(OnChangeStage)
                    .Named("Stage")
                    .Sized(324, 176)
                    .At(0, 84)
                    .With(
                        new Image(Shapes.Card(Theme.Violet)).Stretched(),
                        new Image().Sized(312, 164).Bind(out imgStage),
                        Kit.Shape(Shapes.Track, 270, 32)
                            .At(Anchor.Bottom, 0, 4)
                            .With(Kit.Label(Theme.Number, 244, 26).Bind(out stageName)),
                        Kit.Icon("icons/arrow-right", 44).At(Anchor.Right, -22, 0)
                    ),
                Kit.Inset(324, 58)
                    .At(0, -56)
                    .With(
                        Kit.Text("Result.Reward", Theme.Number, 124, 28).Colored(Theme.Muted).At(-88, 0),
                        Kit.Icon("icons/coin", 44).At(4, 0),
                        Kit.Label(Theme.Heading, 116, 30).Colored(Theme.Gold).At(90, 0).Bind(out txtReward)
                    ),
                new DifficultyPicker(OnChangeDifficult, OnSelectDifficult).At(0, -134).Bind(out difficulty)
            );

    protected static int Stages => ConfigDataManager.configBattleMap.records.Count;

    /// <summary>The panel of the stage, the reward and the difficulty.</summary>
    protected Node Terms { get; }

    public override void WalkedIn()
    {
        base.WalkedIn();
        ShowStage(0);
        // Choosing the difficulty already held leaves it unchanged, but closes the picker and
        // fills in the reward.
        OnSelectDifficult((int)difficulty.currentDifficult);
    }

    public void OnChangeDifficult() => difficulty.IsOpen = !difficulty.IsOpen;

    public void OnSelectDifficult(int dif)
    {
        (difficulty.currentDifficult, difficulty.IsOpen) = ((GameDifficult)dif, false);
        OnShowReward();
    }

    public void OnChangeStage()
    {
        AudioManager.PlaySound(MenuSoundIndex.CLICK);
        // Moves on by one and wraps: with 3 stages, map 2 gives (2 + 1) % 3 = 0. The table needs
        // at least one record, as a remainder by zero throws.
        ShowStage((GameManager.I.map + 1) % Stages);
    }

    public void OnShowReward()
    {
        var mode = GameManager.I.gameMode;
        var row = ConfigDataManager.configGameMode.GetRecord(ConfigGameMode.Key(mode, difficulty.currentDifficult))!;
        // SURVIVAL shows a fixed text, whatever reward its row holds.
        txtReward.Text = mode == GameMode.SURVIVAL ? "x???" : $"x {row.reward}";
    }

    /// <summary>
    /// An override should call this one too, since OnChangeStage counts on from the map stored
    /// here.
    /// </summary>
    protected virtual void ShowStage(int map)
    {
        GameManager.I.map = map;
        imgStage.Sprite = Campaign.Picture(map);
        stageName.Keyed(Campaign.NameKey(map));
    }
}
