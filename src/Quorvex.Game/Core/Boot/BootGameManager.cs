/*
 * Runs the startup from the first frame to the choice of the next scene. Awake applies the
 * developers' switches and starts the loading text; Start plays the menu music and begins a chain
 * in which the config, data and game managers each start the next through a callback. The end of
 * the chain starts IEShowPlay, which prepares the dialogs and views and then enables the play
 * button. From then on a tap or a key runs InitGame, which leads to the tutorial, the update
 * prompt or the main scene.
 */
namespace Quorvex.Game.Core;

/// <summary>Brings the services up one after another, offers the tap to play, and leads on to the first scene.</summary>
public sealed partial class BootGameManager : Node
{
    public const string LoadingKey = "Other.Loading";
    public const string LaunchedKey = "brisal.first";
    /// <summary>
    /// Serves both as the time the bar takes to fill and as the shortest wait before play is
    /// offered.
    /// </summary>
    private const float LeastWait = 3;
    private const float AdvertWait = 2;
    private const int SaleDay = 3;
    private const int TestChapters = 3;
    private const int TutorialEnemy = 34;

    private static readonly PerLaunch<bool> testBuild = new();
    private static readonly PerLaunch<bool> firstOpen = new();

    private readonly Switches switches = Resources.Load<Switches>("boot")!;
    private Routine? loadingText;
    private float TimeLoad;

    /// <summary>A test build: rich from the start, with shortcut keys.</summary>
    public static ref bool isTest => ref testBuild.Value;

    /// <summary>The main menu has shown its first offer of this launch.</summary>
    public static ref bool isFirstOpen => ref firstOpen.Value;

    private static UIPooling poolView => ViewManager.I.view_Pool;
    private static UIPooling poolDialog => DialogManager.I.dialog_Pool;
    private static AnalyticsManager analytics => AnalyticsManager.instance!;

    public void InitGame()
    {
        objFakeLoading.Active = false;
        StartOffers();
        PopupPackCombo.GrantWhatIsOwed();
        // Has to be read before the next line stores the key, or no launch would count as the
        // first. A test build never counts as one.
        var isFirstLaunch = !Prefs.Has(LaunchedKey) && !isTest;
        Prefs.SetInt(LaunchedKey, 1);
        // The tutorial comes before the update check. A missing remote version counts as 0, so a
        // build numbered 0 or higher then goes straight to the main scene.
        if (isFirstLaunch)
            StartTutorial();
        else if (switches.version_current < (int)RemoteConfig.GetDoubleValue(RemoteConfig.RemoteKey.VersionCurrent, 0))
            AskToUpdate();
        else
            LoadMainScene();
    }

    protected override void Awake()
    {
        // Wipes the stored data before Start begins to load it. LaunchedKey goes too, so the next
        // InitGame leads to the tutorial unless this is a test build.
        if (switches.ClearCache)
        {
            Stage.Find<ProfileAssistant>()!.ClearData();
            Prefs.DeleteAll();
        }
        isTest = switches._isTest;
        if (switches.isUnlockLevel)
            UnlockTestChapters();
        txtVersion.Text = $"v.{Device.Version}.{switches.version_current}";
        loadingText = StartRoutine(IEShowTxtLoading());
    }

    protected override void Start()
    {
        AudioManager.PlayMusic(MusicIndex.MENU);
        ConfigDataManager.I.Init(EndInitConfig);
        // Read once, right after Init returns, so ConfigDataManager must have set Failure by then.
        if (ConfigDataManager.I.Failure is { } failure)
            ShowFailure(failure);
    }

    protected override void Update()
    {
        // The back key wins when both are pressed in one frame. The play keys wait for the same
        // button state as a tap, and the covering check keeps a second press from calling InitGame
        // while a loading screen is up.
        if (BackKey.Take())
            BackKey.CloseDialog();
        else if (btnPlay.Interactable && !DialogManager.IsShowing && !GlobalGUI.I.IsCovering && IsPlayKeyPressed())
            InitGame();
    }

    private static bool IsPlayKeyPressed() =>
        Keyboard.Pressed(Key.J) || Keyboard.Pressed(Key.Space) || Keyboard.Pressed(Key.PadSouth);

    private static void LoadMainScene() => GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.MainScene);

    private static void UnlockTestChapters()
    {
        for (var map = 0; map < TestChapters; map++)
        for (var level = 0; level < Story.LevelsPerChapter; level++)
            DataManager.I.OnUnlockedLevel(level, 0, map);
    }

    private static void StartTutorial()
    {
        (GameManager.I.player, GameManager.I.npc, GameManager.I.gameMode) = (0, TutorialEnemy, GameMode.VERSUS);
        // For this scene LoadMainMenu hides itself once the load is done, so the tutorial need not
        // do it.
        GlobalGUI.I.loadMainMenu.ShowBackground(SceneIndex.Tutorial);
    }

    private static void StartOffers()
    {
        // Written only when the key is absent, so an offer already stored keeps its value.
        var chosenPack = OfferKeys.DoubleGems(RemoteConfig.GetIDPackX2());
        if (!Prefs.Has(chosenPack))
            Prefs.SetInt(chosenPack, 1);

        // A sale starts at a weekend or when playedDay is 3, but not while one is counting down,
        // because that would restart its timer. Starting one sets every pack's key to 1, whatever
        // it held.
        var sale = CurrentUser.main._X2SuperSaleSchedule;
        if (!(GameManager.I.isWeekend() || DataManager.I.saveData.playedDay == SaleDay) || sale.IsCounDown())
            return;
        sale.OnResetTimer();
        for (var pack = 0; pack < OfferKeys.DoubleGemPacks; pack++)
            Prefs.SetInt(OfferKeys.DoubleGems(pack), 1);
    }

    private static void AskToUpdate()
    {
        // Only 1 forces the update; a missing value counts as 0. When forced, closing the message
        // opens the store page and the boot screen stays, so another tap asks again. Otherwise
        // closing goes on to the main scene.
        var isForced = (int)RemoteConfig.GetDoubleValue(RemoteConfig.RemoteKey.LockUpdate, 0) == 1;
        var text = Loc.Get("Tutorial.UpdateGame");
        if (isForced)
            DialogManager.ShowMessage(text);
        else
            DialogManager.Show(
                DialogIndex.MessageWithOptionDialog,
                new MessageWithOptionDialogParams
                {
                    msg = text,
                    option = Loc.Get("Tutorial.UpdateGame2"),
                    OnOptionButton = Links.OpenStorePage,
                }
            );

        // For this showing only: the same dialog carries every later message of the launch.
        var dialog = DialogManager.CurrentDialog()!;
        // Plain assignment drops any earlier handler. Clearing the field inside the first handler
        // does not stop the second, since a delegate call runs the list it started with.
        dialog.onClose = () => dialog.onClose = null;
        dialog.onClose += isForced ? Links.OpenStorePage : LoadMainScene;
    }

    private void EndInitConfig() => DataManager.I.Init(OnInitDataDone);

    private void OnInitDataDone() => GameManager.I.Init(OnGameDataDone);

    private void OnGameDataDone()
    {
        StartRoutine(analytics.OnStartAnalytics());
        // The least wait counts from here, not from the scene's load: with TimeLoad at 1.2, play
        // is offered at 4.2 at the earliest.
        TimeLoad = Scenes.TimeSinceLoad;
        StartRoutine(IEShowPlay());
    }

    private IEnumerator<Wait> IEShowTxtLoading()
    {
        // Goes through 0, 1, 2 and 3 dots in two seconds and has no end of its own; whoever
        // replaces the text must stop the routine.
        for (var dots = 0; ; dots = (dots + 1) % 4)
        {
            txtLoading.Text = Loc.Get(LoadingKey).ToUpperInvariant() + new string('.', dots);
            yield return Wait.Seconds(0.5f);
        }
    }

    private IEnumerator<Wait> IEShowPlay()
    {
        // The bar follows the clock, not the work. The waits between the steps below spread the
        // work over several frames, so the screen can be redrawn in between.
        objFakeLoading.Level.FillTo(1, LeastWait);
        yield return Wait.EndOfFrame;
        poolView.OnSpawnUI();
        yield return Wait.EndOfFrame;
        poolDialog.OnSpawnUI();
        yield return Wait.EndOfFrame;

        // The first reading of a fighter takes most of a tenth of a second, which the casino or the roster would
        // otherwise spend as it opens.
        _ = Resources.Load<CharacterInfo>(FighterLibrary.HeroPrefix + 0);
        yield return Wait.EndOfFrame;
        yield return Wait.Until(() => Scenes.TimeSinceLoad - TimeLoad >= LeastWait);
        // Also true when there is no AdsManager. The extra wait happens once, and play is then
        // offered whether or not a video is ready.
        if (AdsManager.Instance?.IsVideoReady() != true)
        {
            Log.Info("Waiting ads...");
            yield return Wait.Seconds(AdvertWait);
        }
        // Stopped first, or its next round would write the loading text over the invitation to
        // tap.
        loadingText?.Stop();
        txtLoading.Text = Loc.Get("Other.TapToPlay").ToUpperInvariant();
        animTxtLoading.Play();
        btnPlay.Interactable = objLoading1.Active = objLoading2.Active = true;
    }

    private void ShowFailure(string failure)
    {
        loadingText?.Stop();
        objFakeLoading.Active = false;
        txtLoading.Text = Loc.Get("Boot.Failure");
        txtLoading.Add(Kit.Paragraph(null, 1100, 46, Theme.Small).Colored(Theme.Danger).At(0, -46)).Text = failure;
    }

    /// <summary>The build's own number, and the developers' switches.</summary>
    private sealed record Switches(int version_current, bool ClearCache, bool _isTest, bool isUnlockLevel);
}
