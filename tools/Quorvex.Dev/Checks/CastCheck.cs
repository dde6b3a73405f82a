using System.Reflection;

namespace Quorvex.Dev;

/// <summary>Every fighter is fully dressed, grows richer with each rank, and has every clip with its events.</summary>
public sealed class CastCheck : IContentCheck
{
    private static readonly string[] strikes =
    [
        "Atk_Combo_0",
        "Atk_Combo_1",
        "Atk_Combo_2",
        "Atk_Combo_3",
        "Atk_Combo_3-Pelgrun",
        "Atk_Combo_4",
        "Atk_Combo_5",
        "Atk_Combo_7",
        "Atk_Strong_1",
        "Atk_Strong_Dash",
        "Counter_prepare",
    ];

    public IEnumerable<string> Problems()
    {
        var heroes = Enumerable
            .Range(0, Cast.Heroes)
            .SelectMany(id => Problems($"rig/heroes.rig: hero{id}", Cast.Hero(id)));
        var enemies = Enumerable
            .Range(0, Cast.Enemies)
            .SelectMany(id => Problems($"rig/clans.rig: enemy{id}", Cast.Enemy(id)));
        return heroes.Concat(enemies);
    }

    private static IEnumerable<string> Problems(string who, SkeletonData? data) =>
        data is null
            ? [$"{who} has no outfit, or none for some rank"]
            : [.. SkinProblems(who, data.Skins), .. ClipProblems(data.Clips)];

    private static IEnumerable<string> SkinProblems(string who, IReadOnlyList<SkeletonSkin> skins)
    {
        foreach (var (rank, skin) in skins.Index())
        {
            var dressed = skin.Attachments.Where(part => !part.IsOrnament).Select(part => (Bone)part.Bone);
            foreach (var bone in Enum.GetValues<Bone>().Except(dressed))
                yield return $"{who} wears nothing on its {bone} in {skin.Name}";
            if (rank > 0 && skin.Attachments.Length <= skins[rank - 1].Attachments.Length)
                yield return $"{who} gains no part in {skin.Name}";
        }
    }

    private static IEnumerable<string> ClipProblems(IReadOnlyDictionary<string, SkeletonClip> clips)
    {
        var named = typeof(AnimationIndex)
            .GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .OfType<string>();
        foreach (var name in named.Concat(strikes).Append(FighterFigure.IdleClip).Except(clips.Keys))
            yield return $"clips: no clip \"{name}\"";
        foreach (var clip in clips.Values)
        {
            var hits = strikes.Contains(clip.Name) ? 1 : 0;
            if (clip.Events.Count(cue => cue.Name == "Hit" && cue.Time < clip.Length) != hits)
                yield return $"clips: \"{clip.Name}\" needs {hits} \"Hit\" events before its end";
            if (clip.SustainFrom >= clip.Length)
                yield return $"clips: \"{clip.Name}\" is sustained from its end or later";
        }
    }
}
