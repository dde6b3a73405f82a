/*
 * Compares each hero and enemy definition with what its states, skills and skeleton will look up.
 * The parameterless Problems loads the definitions by number and passes each, with its skeleton,
 * to the public overload, which joins four groups of findings: hits and sounds, moves, templates,
 * and looks. That overload reads only its arguments and loaded resources, so it can also judge a
 * definition built elsewhere. The private overload then puts a file and the fighter's name in
 * front of each problem, using SourceOf to find a more exact file.
 */
namespace Quorvex.Dev;

/// <summary>Every fighter definition has all that its states and skills will ask it for.</summary>
public sealed class FighterCheck : IContentCheck
{
    /// <summary>
    /// The number of attack records a fighter must have, no more and no fewer.
    /// </summary>
    private const int ComboSteps = 4;

    /// <summary>
    /// These indexes may be absent from a fighter's hits; any other index without a hit is
    /// reported.
    /// </summary>
    private static readonly HitDataIndexName[] neverArmed = [HitDataIndexName.NONE, HitDataIndexName.SUPER_ATK_2];

    public IEnumerable<string> Problems()
    {
        var heroes = Enumerable
            .Range(0, FighterLibrary.HeroCount)
            .SelectMany(id => Problems(FighterLibrary.HeroesFile, FighterLibrary.HeroPrefix + id, Cast.Hero(id)));
        // Definitions of enemies are numbered from 1 but the cast from 0, so enemy 0 is loaded
        // with the suffix 1.
        var enemies = Enumerable
            .Range(0, FighterLibrary.EnemyCount)
            .SelectMany(id =>
                Problems(FighterLibrary.ClansFile, FighterLibrary.EnemyPrefix + (id + 1), Cast.Enemy(id))
            );
        return heroes.Concat(enemies);
    }

    /// <summary>What is wrong with one definition, for a fighter with that skeleton.</summary>
    public static IEnumerable<string> Problems(CharacterInfo fighter, SkeletonData? skeleton) =>
        [
            .. HitProblems(fighter),
            .. MoveProblems(fighter),
            .. TemplateProblems(fighter),
            .. LookProblems(fighter, skeleton),
        ];

    private static IEnumerable<string> Problems(string file, string path, SkeletonData? skeleton)
    {
        var fighter = Resources.Load<CharacterInfo>(path)!;
        return Problems(fighter, skeleton)
            .Select(problem => $"{SourceOf(problem) ?? file}, {fighter.fighterName}: {problem}");
    }

    // A fighter is laid together from several files; a template it names is in the one that spells it out.
    private static string? SourceOf(string problem)
    {
        // Reads the path from between the first quotes: no template "A/B/C" gives kind A and name
        // B. A message without quotes, or with a quoted name that has no slash, gives null, and
        // the caller falls back to its own file.
        if (problem.Split('"') is not [_, var path, ..] || path.Split('/') is not [var kind, var name, ..])
            return null;
        // The file is named only if exactly one mentions the template; none or several would make
        // the answer a guess.
        return
            Content
                .Files("fighters", "*.json")
                .Where(file => Content.Text(file).Contains($"\"{kind}/{name}/", StringComparison.Ordinal))
                .ToList()
                is [var only]
            ? only
            : null;
    }

    private static IEnumerable<string> HitProblems(CharacterInfo fighter)
    {
        var hits = fighter.hitDataList;
        foreach (
            var index in Enum.GetValues<HitDataIndexName>().Except(neverArmed).Except(hits.Select(hit => hit.index))
        )
            yield return $"no hit {index}";
        // Two counter stances would answer each other for ever.
        if (hits.Any(hit => hit is { index: HitDataIndexName.COUNTER, canCounter: true }))
            yield return "its COUNTER can be countered";
        // Effects are picked by rank here, so a shorter array would leave the higher ranks without
        // one.
        foreach (var hit in hits.Where(hit => hit.useFxWithRankUp && hit.hitFxs.Length < Cast.Ranks))
            yield return $"{hit.index} needs {Cast.Ranks} hitFxs, one for each rank";
        SoundIndex[] sounds =
        [
            .. hits.Select(hit => hit.hitSound),
            .. fighter.atkData.Select(step => step.atkSound),
            fighter.superMoveData.pushSound,
            fighter.superMoveData.atkSound,
        ];
        // Except works on sets, so a sound that several hits share is reported once, and None
        // counts as present.
        foreach (var sound in sounds.Except([SoundIndex.None, .. fighter.soundData.Select(data => data.soundIndex)]))
            yield return $"no sound {sound}";
    }

    private static IEnumerable<string> MoveProblems(CharacterInfo fighter)
    {
        if (fighter.atkData.Length != ComboSteps)
            yield return $"atkData needs {ComboSteps} records";
        foreach (var move in StrongMoves(fighter))
        {
            var name = move.GetType().Name;
            // The shortest of the three arrays decides, since one rank picks from each of them.
            int[] lengths = [move.anims.Length, move.projectiles.Length, move.prepareFx.Length];
            if (move.useDataWithRankUp && lengths.Min() < Cast.Ranks)
                yield return $"{name} needs {Cast.Ranks} anims, projectiles and prepareFx, one for each rank";
            // The single projectile is tested along with those for the ranks, whether or not the
            // move uses ranks.
            if (move.projectiles.Append(move.projectile).Any(skill => skill.prefab is null || skill.isAutoDestroy))
                yield return $"{name} needs a skill that its state takes back";
            // A launch at the very moment the move ends is reported too.
            if (move.projectile.timeCreate >= move.endTime)
                yield return $"{name} ends before its launch";
        }
    }

    private static IEnumerable<string> TemplateProblems(CharacterInfo fighter)
    {
        foreach (var path in fighter.Templates().Select(template => template.Name).Distinct())
        {
            if (Resources.Load<Template>(path) is not { } template)
                yield return $"no template \"{path}\"";
            else if (
                template.Build() is SeriesSkill { useHitTimerCustom: true } skill
                && skill.hitTimerCustom.Length < skill.hitCount
            )
                yield return $"\"{path}\" needs a time for each of its {skill.hitCount} hits";
        }
        Projectile[] thrown =
        [
            fighter.normalMoveData.projectile,
            .. fighter.counterStateData.projectile,
            .. StrongMoves(fighter).SelectMany(move => move.projectiles.Append(move.projectile)),
        ];
        // OfType drops projectiles without a prefab; for the strong moves, MoveProblems has
        // already reported those.
        foreach (var path in thrown.Select(projectile => projectile.prefab?.Name).OfType<string>())
        {
            if (!path.StartsWith(EffectCatalogue.SkillPrefix, StringComparison.Ordinal))
                yield return $"\"{path}\" is thrown, but is no skill";
        }
    }

    private static IEnumerable<string> LookProblems(CharacterInfo fighter, SkeletonData? skeleton)
    {
        // A missing skeleton ends up here as well, so the clips below are compared only when there
        // is one.
        if (skeleton?.FindSkin(fighter.animatorController) is null)
            return [$"no skin \"{fighter.animatorController}\""];
        string[] clips =
        [
            fighter.animIdle,
            fighter.normalMoveData.anim0,
            fighter.normalMoveData.anim1,
            .. fighter.atkData.Select((record, step) => record.ClipOf(step)),
            .. StrongMoves(fighter).SelectMany(move => move.anims.Append(move.anim)),
        ];
        // A missing clip that several moves share is reported once.
        return clips.Except(skeleton.Clips.Keys).Select(clip => $"no clip \"{clip}\"");
    }

    private static StrongSkillData[] StrongMoves(CharacterInfo fighter) =>
        [fighter.ultimateMoveData, fighter.ultraMoveData];
}
