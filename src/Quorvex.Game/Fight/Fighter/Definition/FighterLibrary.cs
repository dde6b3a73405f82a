/*
 * Builds a CharacterInfo from JSON layers, of which a later one overrides an earlier: common,
 * build, the two skills, then what the clans share. LoadHero and LoadEnemy turn the number in a
 * resource path into an id, and return null for an unknown one. Both end in Compose, which merges
 * the layers, deserializes the result and writes the entry's own figures over it. The loaded
 * layers serve all fighters, so merging works on clones.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvex.Game.Fight;

/// <summary>Puts fighter definitions together from the layers in content/fighters.</summary>
public sealed class FighterLibrary
{
    public const string HeroPrefix = "CharacterInfo/Hero/H";
    public const string EnemyPrefix = "CharacterInfo/AI_E";
    public const string HeroesFile = "fighters/heroes.json";
    public const string ClansFile = "fighters/clans.json";

    private static readonly PerLaunch<FighterLibrary> current = new(() => new FighterLibrary());

    private readonly JsonObject common = Content.Json<JsonObject>("fighters/common.json");
    private readonly Dictionary<string, JsonObject> builds = Content.Json<Dictionary<string, JsonObject>>(
        "fighters/builds.json"
    );
    private readonly SkillBook skills = Content.Json<SkillBook>("fighters/skills.json");
    private readonly Entry[] heroes = Content.Json<Entry[]>(HeroesFile);
    private readonly ClanBook clans = Content.Json<ClanBook>(ClansFile);

    public static int HeroCount => current.Value.heroes.Length;
    public static int EnemyCount => current.Value.clans.Clans.Sum(clan => clan.Members.Length);

    [Resource(HeroPrefix)]
    private static object? LoadHero(string number) =>
        int.TryParse(number, out var id) && current.Value.heroes.ElementAtOrDefault(id) is { } hero
            ? current.Value.Compose(HeroesFile, id, hero, Cast.HeroSkin(0), [])
            : null;

    /// <summary>
    /// Paths count enemies from 1, ids from 0: AI_E1 is id 0.
    /// </summary>
    [Resource(EnemyPrefix)]
    private static object? LoadEnemy(string number) =>
        int.TryParse(number, out var next) ? current.Value.Enemy(next - 1) : null;

    /// <summary>
    /// Ids run through the clans in file order: if the first clan has three members, id 3 opens the
    /// second. Inserting a member shifts the ids behind it.
    /// </summary>
    private CharacterInfo? Enemy(int id)
    {
        var all = clans.Clans.SelectMany(clan => clan.Members, (clan, member) => (clan, member));
        if (all.ElementAtOrDefault(id) is not ({ } clan, { } member))
            return null;
        var entry = member with { Hp = member.Hp * clan.Hp, Emblem = clan.Emblem, Color = clan.Color };
        CharacterInfo Scaled(float damage) =>
            Compose(ClansFile, id, entry with { Damage = member.Damage * damage }, Cast.EnemySkin(id), clans.Shared);

        var definition = Scaled(clan.Damage);
        // Damage is rounded into each hit, so the tournament needs a second full composition, of
        // which only the hits are kept.
        definition.tournamentHitDataList = Scaled(clans.TournamentDamage).hitDataList;
        return definition;
    }

    private CharacterInfo Compose(string file, int id, Entry entry, string skin, JsonObject shared)
    {
        try
        {
            var text = Layered(entry, shared).ToJsonString().Replace("{style}", $"{entry.Emblem}/{entry.Color}");
            var definition = JsonSerializer.Deserialize<CharacterInfo>(text, Content.JsonOptions)!;
            (definition.fighterName, definition.ID, definition.animatorController) = (entry.Name, id, skin);
            definition.maxHP = (int)MathF.Round(entry.Hp);
            definition.moveSpd.X = entry.Speed ?? definition.moveSpd.X;
            definition.kiColor = definition.ghostColor = entry.Color;
            return definition;
        }
        catch (Exception error) when (error is JsonException or KeyNotFoundException)
        {
            // An unknown build or skill name arrives here as a KeyNotFoundException, and gains the
            // file and the fighter's name.
            throw new ContentException($"{file}, {entry.Name}: {error.Message}", error);
        }
    }

    private JsonObject Layered(Entry entry, JsonObject shared)
    {
        var all = (JsonObject)common.DeepClone();
        Lay(builds[entry.Build], all);
        // Hits stay keyed by name until the last layer is down, so a layer can change a single
        // one. Scaling comes after that, so damage set by the shared layer is scaled too.
        var hits = all["hitDataList"]!.AsObject();
        LaySkill(
            entry.Special,
            skills.Specials,
            all["ultimateMoveData"]!,
            hits["ULTIMATE_MOVE_1"]!,
            hits["ULTIMATE_MOVE_0"]!
        );
        LaySkill(entry.Ultra, skills.Ultras, all["ultraMoveData"]!, hits["ULTIMATE_MOVE_LOSE"]!, hits["ULTRA_MOVE"]!);
        Lay(shared, all);
        all["hitDataList"] = new JsonArray([.. hits.Select(hit => ScaledHit(hit.Key, hit.Value!, entry.Damage))]);
        return all;
    }

    private void LaySkill(string name, Dictionary<string, Skill> book, JsonNode move, JsonNode series, JsonNode final)
    {
        var skill = book[name];
        Lay(skills.Casts[skill.Cast], move);
        Lay(skill.Move, move);
        Lay(skill.Series, series);
        Lay(skill.Final, final);
        // Replaces a prefab set by the cast or the move. The doubled braces leave a literal
        // {style}, which Compose fills in once the layers are merged.
        move["projectile"]!["prefab"] = $"{EffectCatalogue.SkillPrefix}{name}/{{style}}";
    }

    private static JsonObject ScaledHit(string index, JsonNode written, float factor)
    {
        var hit = (JsonObject)written.DeepClone();
        var (parts, remainder) = ((int?)hit["parts"] ?? 1, (int?)hit["remainder"] ?? 0);
        hit.Remove("parts");
        hit.Remove("remainder");
        hit["index"] = index;
        // Rounds per part, to at least 1, so the total splits evenly but for the remainder: 50 at
        // factor 1.5 with 4 parts and remainder 1 gives 75 / 4 = 18.75, hence 19 * 4 + 1 = 77.
        hit["dame"] = Math.Max(1, (int)MathF.Round((float)hit["dame"]! * factor / parts)) * parts + remainder;
        return hit;
    }

    /// <summary>Objects and lists are merged entry by entry; anything else is replaced.</summary>
    private static void Lay(JsonNode? layer, JsonNode under)
    {
        // Lists merge by position and never shrink: [9] over [1, 2, 3] gives [9, 2, 3], and
        // surplus entries are appended. Entries are cloned because a JsonNode can have only one
        // parent.
        if (layer is JsonArray list)
        {
            for (var i = 0; i < list.Count; i++)
            {
                if (i >= under.AsArray().Count)
                    under.AsArray().Add(list[i]!.DeepClone());
                else if (list[i] is JsonObject)
                    Lay(list[i], under[i]!);
                else
                    under[i] = list[i]!.DeepClone();
            }
            return;
        }
        // A missing layer, such as a skill without Series, changes nothing; a key written as null
        // overwrites the value with null.
        foreach (var (key, value) in layer?.AsObject() ?? [])
        {
            if (value is JsonObject or JsonArray && under[key] is { } beneath)
                Lay(value, beneath);
            else
                under[key] = value?.DeepClone();
        }
    }

    /// <summary>
    /// Enemy multiplies a clan member's Hp and Damage by the clan's factors, and takes Emblem and
    /// Color from the clan. Without Speed, the layered value stays.
    /// </summary>
    private sealed record Entry(
        string Name,
        float Hp,
        float Damage,
        string Build,
        string Special,
        string Ultra,
        float? Speed,
        string? Emblem,
        Color Color
    );

    private sealed record Clan(float Hp, float Damage, string Emblem, Color Color, Entry[] Members);

    private sealed record ClanBook(float TournamentDamage, JsonObject Shared, Clan[] Clans);

    private sealed record Skill(string Cast, JsonObject? Move, JsonObject? Series, JsonObject? Final);

    private sealed record SkillBook(
        Dictionary<string, JsonObject> Casts,
        Dictionary<string, Skill> Specials,
        Dictionary<string, Skill> Ultras
    );
}
