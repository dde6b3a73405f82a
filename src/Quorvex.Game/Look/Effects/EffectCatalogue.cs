namespace Quorvex.Game.Look;

/// <summary>
/// Serves effects and skills by path: "Effects/Blast" or "Skills/Lance", and after it, for a fighter's own style,
/// "/fox/#3fe0ff".
/// </summary>
public static class EffectCatalogue
{
    public const string Prefix = "Effects/";
    public const string SkillPrefix = "Skills/";

    public static IReadOnlyDictionary<string, Func<Style, Node>> Effects { get; } =
        ByName<Node>(typeof(FighterEffects), typeof(HitEffects), typeof(CastEffects));

    public static IReadOnlyDictionary<string, Func<Style, Node>> Skills { get; } =
        ByName<BaseSkill>(typeof(BlastSkills), typeof(BeamSkills), typeof(StrikeSkills), typeof(UnitSkills));

    /// <summary>An effect that plays once and goes back to its pool.</summary>
    internal static Effect Once(
        Color hue,
        float seconds,
        Action<Pen> paint,
        int order = Effect.Front + 20,
        bool isLevel = false
    ) =>
        new Effect(hue, paint, order) { Life = seconds, IsLevel = isLevel }.With(
            new AutoDestroyFX { lifeTime = seconds }
        );

    [Resource(Prefix)]
    private static object? LoadEffect(string rest) => Load(Prefix, rest, Effects);

    [Resource(SkillPrefix)]
    private static object? LoadSkill(string rest) => Load(SkillPrefix, rest, Skills);

    private static Template? Load(string prefix, string rest, IReadOnlyDictionary<string, Func<Style, Node>> builders)
    {
        var words = rest.Split('/');
        var style = words is [_, var emblem, var hue] ? new Style(Color.Parse(hue), emblem) : new Style(Theme.Energy);
        return builders.TryGetValue(words[0], out var build) && Art.Find(Style.ArtFolder + style.Emblem) is not null
            ? new Template(prefix + rest, () => build(style).Named(words[0]))
            : null;
    }

    // Each public method that takes a style is a template, under the method's name.
    private static Dictionary<string, Func<Style, Node>> ByName<T>(params Type[] holders) =>
        holders
            .SelectMany(holder => holder.GetMethods())
            .Where(method => method.IsStatic && method.ReturnType.IsAssignableTo(typeof(T)))
            .ToDictionary(method => method.Name, method => method.CreateDelegate<Func<Style, Node>>());
}
