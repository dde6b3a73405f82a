/*
 * Turns the reports of the advert network into the manager's state. OnSdkInitialized subscribes to
 * the interstitial and rewarded reports, each before its first load; from then on a showing that
 * ends or fails starts the next load, and a failed load is retried after a growing delay.
 * OnAppPause reads the showing flags and the last advert time set here, and ReportOnceFocused
 * reads isRewarded to decide what the video's caller is told.
 */
namespace Quorvex.Game.Core;

// What the advert service reports, and the loading that keeps one advert of each kind ready.
public sealed partial class AdsManager
{
    private const int LongestBackOff = 6;

    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;

    /// <summary>A handler for following revenue in the log, as is <see cref="OnRewardedAdRevenuePaid"/>.</summary>
    public static void OnInterstitialRevenuePaid(AdImpression impression) => Log.Info("Interstitial revenue paid");

    public static void OnRewardedAdRevenuePaid(AdImpression impression) => Log.Info("Rewarded ad revenue paid");

    private static void OnRevenuePaid(AdImpression impression) =>
        AnalyticsManager.instance?.Client.LogEvent(
            "ad_impression",
            [
                ("ad_platform", impression.Platform),
                ("ad_source", impression.Source),
                ("ad_unit_name", impression.UnitId),
                ("ad_format", impression.Format.ToString()),
                ("value", impression.Revenue),
                ("currency", "USD"),
            ]
        );

    private void OnSdkInitialized()
    {
        Log.Info("The advert service is initialised");
        network.Initialized -= OnSdkInitialized;
        // The handler swaps itself for the debugger, so adverts are set up once and a later
        // Initialized report opens the debugger. The report being handled does not, since a
        // delegate's list is fixed when it is invoked.
        network.Initialized += network.ShowDebugger;
        SubscribeInterstitial(network.Events(AdFormat.Interstitial));
        LoadInterstitial();
        SubscribeRewarded(network.Events(AdFormat.Rewarded));
        LoadRewardedAd();
        if (RemoteConfig.isShowAdOpenApp())
            SubscribeAppOpen(network.Events(AdFormat.AppOpen));
    }

    private void SubscribeInterstitial(AdEvents events)
    {
        events.Loaded += () =>
        {
            Log.Info("Loaded");
            interstitialRetryAttempt = 0;
        };
        events.LoadFailed += error => Retry(++interstitialRetryAttempt, LoadInterstitial, "", "Interstitial", error);
        events.DisplayFailed += error =>
        {
            Log.Info($"Interstitial failed to display with error code: {error}");
            LoadInterstitial();
        };
        events.Displayed += () =>
        {
            // While this is set, OnAppPause ignores the return to the game that an interstitial
            // can cause.
            isInterShowing = true;
            MarkTime();
        };
        events.Hidden += () =>
        {
            Note("Interstitial dismissed");
            isInterShowing = false;
            LoadInterstitial();
        };
        events.RevenuePaid += OnRevenuePaid;
    }

    private void SubscribeRewarded(AdEvents events)
    {
        events.Loaded += () =>
        {
            Log.Info("RewardedAd Loaded");
            rewardedRetryAttempt = 0;
        };
        events.LoadFailed += error =>
            Retry(++rewardedRetryAttempt, LoadRewardedAd, "RewardedAd ", "Rewarded ad", error);
        events.DisplayFailed += OnRewardedDisplayFailed;
        events.Displayed += () =>
        {
            isRewardShowing = true;
            Note("Rewarded ad displayed");
        };
        events.Clicked += () => Earn("Rewarded ad clicked");
        events.RewardReceived += () => Earn("Rewarded ad received reward");
        events.Hidden += OnRewardedHidden;
        events.RevenuePaid += OnRevenuePaid;
    }

    private void SubscribeAppOpen(AdEvents events)
    {
        // A failed display must end here as well as a closed advert, or whoever waits on
        // onCloseAOA would wait on.
        void Closed(string line)
        {
            Note(line);
            onCloseAOA?.Invoke();
        }

        splashAOA = true;
        events.Displayed += () => Note("OnAdDisplayedEvent");
        events.Hidden += () => Closed("OnAdHiddenEvent");
        events.DisplayFailed += _ => Closed("OnAdDisplayFailedEvent");
        events.RevenuePaid += OnRevenuePaid;
    }

    /// <summary>
    /// No Hidden report follows a showing that never began, so the caller is told false here, and
    /// the music that ShowRewardBasedVideo stopped is started again.
    /// </summary>
    private void OnRewardedDisplayFailed(AdError error)
    {
        Log.Info($"Rewarded ad failed to display with error code: {error}");
        LoadRewardedAd();
        Report(false);
        AudioManager.PlayMusic();
    }

    /// <summary>
    /// The result is not reported at once: ReportOnceFocused waits for the game to regain focus and
    /// reads isRewarded only then, so a reward that arrives in between still counts.
    /// </summary>
    private void OnRewardedHidden()
    {
        Note("Rewarded ad dismissed");
        isRewardShowing = false;
        LoadRewardedAd();
        isCloseVideo = true;
        StartRoutine(ReportOnceFocused());
        AudioManager.PlayMusic();
    }

    /// <summary>
    /// A click earns the reward just as watching to the end does. The flag stays set until
    /// ShowRewardBasedVideo clears it for the next video.
    /// </summary>
    private void Earn(string line)
    {
        isRewarded = true;
        Note(line);
    }

    private void Note(string line)
    {
        Log.Info(line);
        MarkTime();
    }

    private void LoadInterstitial()
    {
        Log.Info("Loading...");
        network.Load(AdFormat.Interstitial, InterstitialAdUnitId);
    }

    private void LoadRewardedAd()
    {
        Log.Info("RewardedAd Loading...");
        network.Load(AdFormat.Rewarded, RewardedAdUnitId);
    }

    private void Retry(int attempt, Action load, string prefix, string kind, AdError error)
    {
        // The delay doubles with each failure in a row: attempt 1 waits 2 s, attempt 3 waits 8 s,
        // and attempt 6 and later wait 64 s. The cap also keeps the shift from overflowing. A
        // successful load sets the count back to 0.
        var delay = 1 << Math.Min(LongestBackOff, attempt);
        Log.Info($"[Ads] {prefix}Load failed: {error}\nRetrying in {delay}s...");
        Log.Info($"{kind} failed to load with error code: {error}");
        CallAfter(delay, load);
    }
}
