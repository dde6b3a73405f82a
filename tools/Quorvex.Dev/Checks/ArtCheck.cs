using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvex.Dev;

/// <summary>Every art file draws, and every sprite the code names exists.</summary>
internal sealed partial class ArtCheck : IContentCheck
{
    public IEnumerable<string> Problems()
    {
        using var surface = SKSurface.Create(new SKImageInfo(8, 8));
        foreach (var file in Content.Files("art", "*.svg"))
            Log.Guard(() => Art.Get(file["art/".Length..^".svg".Length]).Paint(surface.Canvas, 8, 8));
        foreach (var (file, name) in Sources.Matches(ArtLiteral()).Where(named => Art.Find(named.Text) is null))
            yield return $"{file}: no art \"{name}\"";
    }

    [GeneratedRegex("(?<!\\$)\"((?:icons|store|skills|portraits|maps|lands|hud|flags)/[a-z0-9/-]*[a-z0-9])\"")]
    private static partial Regex ArtLiteral();
}
