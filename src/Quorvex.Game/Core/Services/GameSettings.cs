namespace Quorvex.Game.Core;

/// <summary>The keys, ids and addresses that whoever ships the game sets in content/settings.json.</summary>
public sealed record GameSettings
{
    private static readonly PerLaunch<GameSettings> current = new(() => Content.Json<GameSettings>("settings.json"));

    public static GameSettings Current => current.Value;

    public required string AdvertKey { get; init; }
    public required string InterstitialUnit { get; init; }
    public required string RewardedUnit { get; init; }
    public required string PackageId { get; init; }
    public required string OtherStoreId { get; init; }
    public required string SocialAppPackage { get; init; }
    public required string SocialAppLink { get; init; }
    public required string SocialWebLink { get; init; }
}
