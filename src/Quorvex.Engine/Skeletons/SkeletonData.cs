namespace Quorvex.Engine;

/// <summary>The clips and skins of one figure. The first skin is worn until another is chosen.</summary>
public sealed record SkeletonData(IReadOnlyDictionary<string, SkeletonClip> Clips, IReadOnlyList<SkeletonSkin> Skins)
{
    public SkeletonSkin? FindSkin(string name) => Skins.FirstOrDefault(skin => skin.Name == name);
}
