using System.Globalization;

namespace Quorvex.Game.Look;

/// <summary>One of the story's lands, as chapters/lands.json has it. Each is an arena, a picture and a chapter map.</summary>
/// <param name="Landmark">The x in the arena on which a narrow picture of the land is centred.</param>
/// <param name="Air">What drifts through its arena.</param>
public sealed record Land(float Landmark, Drift[] Air)
{
    public static IReadOnlyList<Land> All => Resources.Load<Land[]>("chapters/lands")!;

    /// <summary>The land that the end of a resource path names, if there is one.</summary>
    public static int? Number(string text) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var land) && land < All.Count
            ? land
            : null;
}
