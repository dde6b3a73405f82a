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

    /// <summary>With the salts, it tags the protected settings; changing either makes those already stored read as their defaults.</summary>
    public required string ProtectedKey { get; init; }
    public required string[] ProtectedSalts { get; init; }
}
