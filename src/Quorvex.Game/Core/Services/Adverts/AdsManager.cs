namespace Quorvex.Game.Core;

/// <summary>The game's only door to the advert service: interstitials at its breaks, and rewarded videos on request.</summary>
public sealed partial class AdsManager : Node
{
    private const float QuietSecondsBeforeAppOpen = 20;

    private static readonly PerLaunch<AdsManager?> instance = new();

    public string AdSdkKey = GameSettings.Current.AdvertKey;
    public string InterstitialAdUnitId = GameSettings.Current.InterstitialUnit;
    public string RewardedAdUnitId = GameSettings.Current.RewardedUnit;

    /// <summary>For test builds: no interstitials, and every video counts as watched at once.</summary>
    public bool TestAPK;

    /// <summary>Every video counts as watched at once.</summary>
    public bool isCheatVideo;

    /// <summary>Seconds until the next interstitial may show.</summary>
    public float timeShowInter;
    public float lastTimeShowAds;
    public bool isInterShowing;
    public bool isRewardShowing;
    public bool isRewarded;
    public bool isCloseVideo;
    public bool splashAOA = true;
    public Action? onCloseAOA;

    private readonly IAdNetwork network;
    private Action<bool>? OnVideoClosed;

    public AdsManager() => network = Add(new LocalAdNetwork());

    public static AdsManager? Instance => instance.Value = instance.Value.Alive() ?? Stage.Find<AdsManager>();

    public bool IsVideoReady() => network.IsReady(AdFormat.Rewarded, RewardedAdUnitId);

    /// <summary>Shows a rewarded video, and later tells whether the reward was earned. The latest caller alone is told.</summary>
    public void ShowRewardBasedVideo(string location, Action<bool>? OnVideoClosed)
    {
        if (isCheatVideo || TestAPK)
        {
            OnVideoClosed?.Invoke(true);
            return;
        }
        isRewarded = isRewardShowing = false;
        MarkTime();
        this.OnVideoClosed = OnVideoClosed;
        if (!IsVideoReady())
        {
            Report(false);
            return;
        }
        AudioManager.StopMusic();
        AnalyticsManager.instance?.videoAds(location);
        AnalyticsManager.instance?.LogEvent(AnalyticsManager.EventName.show_video);
        ShowRewardedAd();
    }

    /// <summary>Offers a natural break for an interstitial; the caller goes on at once.</summary>
    public void ShowIS()
    {
        if (TestAPK || OfferKeys.IsSet(OfferKeys.RemoveAdsTaken))
            return;
        isInterShowing = false;
        MarkTime();
        var hasGate = AnalyticsManager.instance?.remote is not null && GameManager.IsInstanceValid();
        if (!hasGate || (GameManager.I.GetTotalLevel() >= RemoteConfig.LevelShowInter() && timeShowInter <= 0))
            ShowInterstitial();
    }

    /// <summary>Nothing to do: interstitials reload by themselves.</summary>
    public void RequestInterstitial() { }

    public void RequestAuthorizationTracking() { }

    protected override void Start()
    {
        network.Initialized += OnSdkInitialized;
        network.Initialize(AdSdkKey, Device.UniqueId);
        Log.Info("AdsManager init");
    }

    protected override void Update()
    {
        if (timeShowInter > 0)
            timeShowInter -= Frame.UnscaledDelta;
    }

    protected override void OnAppPause(bool isPaused)
    {
        var quiet = Frame.Time - lastTimeShowAds;
        Log.Info($"[AOA] secondFromLastAds {quiet} inter {isInterShowing} reward {isRewardShowing}");
        if (isPaused || isInterShowing || isRewardShowing || quiet <= QuietSecondsBeforeAppOpen)
            return;
        MarkTime();
        Log.Info("[AOA] Show AOA when the app is foregrounded");
    }

    protected override void OnQuit() => Prefs.SetInt(AnalyticsManager.FirstSessionKey, 1);

    private void MarkTime() => lastTimeShowAds = Frame.Time;

    private void ShowInterstitial()
    {
        if (!network.IsReady(AdFormat.Interstitial, InterstitialAdUnitId))
        {
            Log.Info("Ad not ready...");
            return;
        }
        Log.Info("Showing...");
        network.Show(AdFormat.Interstitial, InterstitialAdUnitId);
        timeShowInter = RemoteConfig.TimeShowInter();
        AnalyticsManager.instance?.LogEvent(AnalyticsManager.EventName.show_inter);
    }

    private void ShowRewardedAd()
    {
        Log.Info("RewardedAd Showing");
        if (IsVideoReady())
            network.Show(AdFormat.Rewarded, RewardedAdUnitId);
        else
            Log.Info("RewardedAd Ad not ready");
    }

    private IEnumerator<Wait> ReportOnceFocused()
    {
        while (!Device.HasFocus)
            yield return Wait.Frame;
        if (isRewarded)
        {
            DataManager.I.UpdateDailyMission(ConfigDailyMissionRecord.TypeMission.VIDEOADS, 1);
            DataManager.I.AddAdReward();
        }
        Report(isRewarded);
    }

    // The callback is dropped first: it may ask for the next video, and it must not keep a closed screen alive.
    private void Report(bool isEarned)
    {
        (var callback, OnVideoClosed) = (OnVideoClosed, null);
        callback?.Invoke(isEarned);
    }
}
