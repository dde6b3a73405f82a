/*
 * Sets the contract between AdsManager and the service that supplies adverts. The manager
 * subscribes through Events, calls Initialize, and then pairs each Show with an earlier Load;
 * results come back through the AdEvents of the format.
 */
namespace Quorvex.Game.Core;

/// <summary>
/// LocalAdNetwork uses these values as array indexes, so a new format needs another entry there.
/// </summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    AppOpen,
}

public enum AdError
{
    NoFill,
    DisplayFailed,
    AlreadyShowing,
}

/// <summary>A paid showing of an advert.</summary>
public sealed record AdImpression(string Platform, string Source, string UnitId, AdFormat Format, double Revenue);

/// <summary>The advert service.</summary>
public interface IAdNetwork
{
    event Action Initialized;

    void Initialize(string key, string userId);
    AdEvents Events(AdFormat format);
    void Load(AdFormat format, string unitId);
    bool IsReady(AdFormat format, string unitId);
    void Show(AdFormat format, string unitId);
    void ShowDebugger();
}

/// <summary>What the service reports about adverts of one format.</summary>
public sealed class AdEvents
{
    /// <summary>
    /// These are plain delegates, not events, so that AdvertCard can invoke them too. Subscribe
    /// with +=, since = would drop the other handlers.
    /// </summary>
    public Action? Loaded { get; set; }
    public Action<AdError>? LoadFailed { get; set; }
    public Action? Displayed { get; set; }
    public Action<AdError>? DisplayFailed { get; set; }
    public Action? Clicked { get; set; }
    public Action? RewardReceived { get; set; }
    public Action? Hidden { get; set; }
    public Action<AdImpression>? RevenuePaid { get; set; }
}

public sealed record AdUnitSet(string bannerAdUnit, string interstitialAdUnit, string rewardedAdUnit);

public static class AdUtils;
