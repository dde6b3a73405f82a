/*
 * Builds the skeletons of heroes and enemies from text files of parts, body measures, outfits and
 * clips. Hero and Enemy ask Resources for a path, the loader marked with that path's prefix
 * receives the id, and Dress turns the matching outfits into skins of one skeleton. The first load
 * for a content folder reads all the files into a Cast, which later loads on that folder share.
 * Outfits are read in file order and may build on earlier ones.
 */
using System.Collections.Concurrent;
using SkiaSharp;

namespace Quorvex.Game.Look;

/// <summary>Everyone who fights, as content/rig dresses them and content/clips moves them.</summary>
public sealed class Cast
{
    public const int Heroes = 15;
    public const int Enemies = 80;
    /// <summary>
    /// A hero needs an outfit for each of the ranks 0 to 4; with one missing, Dress gives null.
    /// </summary>
    public const int Ranks = 5;
    private const string HeroPath = "characters/DataAssets/Players/";
    private const string EnemyPath = "characters/DataAssets/Enemys/";

    // Reading the kit takes a moment and it never changes, so launches on the same content share it.
    private static readonly ConcurrentDictionary<string, Cast> byFolder = new();

    private readonly Dictionary<string, KitPart> kit = KitPart.ReadAll([
        "art/fighters/body.kit",
        "art/fighters/heroes.kit",
        "art/fighters/clans.kit",
    ]);
    private readonly Dictionary<string, Physique> builds = [];
    private readonly Dictionary<string, Outfit> outfits = [];
    private readonly Choreography choreography = new([
        "clips/poses.clips",
        "clips/moves.clips",
        "clips/strikes.clips",
        "clips/skills.clips",
        "clips/styles.clips",
    ]);

    /// <summary>
    /// The field initialisers have read the kit and the clips by now, and Alter checks names
    /// against both. A physique must stand before the outfits that name it, since blocks are taken
    /// in order.
    /// </summary>
    private Cast()
    {
        foreach (var block in RigLine.Blocks(["rig/heroes.rig", "rig/clans.rig"], "physique", "outfit"))
        {
            var head = block[0];
            if (head.Keyword == "physique")
                builds[head.Word(1)] = new Physique(
                    head.Value(2),
                    head.Value(3),
                    head.Value(4),
                    head.Value(5),
                    head.Value(6),
                    head.Value(7),
                    head.Value(8)
                );
            else
                ReadOutfit(block);
        }
    }

    /// <summary>
    /// A reading that throws leaves no entry behind, so the next request tries again.
    /// </summary>
    private static Cast Current => byFolder.GetOrAdd(Content.Folder, _ => new Cast());

    public static string HeroSkin(int rankUps) => $"rank{rankUps}";

    /// <summary>
    /// Skin names count from 1 while ids and outfit names count from 0: enemy 0 wears outfit
    /// "enemy0" as skin "e1".
    /// </summary>
    public static string EnemySkin(int id) => $"e{id + 1}";

    public static SkeletonData? Hero(int id) => Resources.Load<SkeletonData>(HeroPath + id);

    public static SkeletonData? Enemy(int id) => Resources.Load<SkeletonData>(EnemyPath + id);

    [Resource(HeroPath)]
    private static object? LoadHero(string id) =>
        Current.Dress(
            Enumerable.Range(0, Ranks).Select(rank => ($"hero{id}/{HeroSkin(rank)}", HeroSkin(rank))).ToArray()
        );

    [Resource(EnemyPath)]
    private static object? LoadEnemy(string id) =>
        int.TryParse(id, out var number) ? Current.Dress(($"enemy{id}", EnemySkin(number))) : null;

    /// <summary>
    /// Gives null unless every outfit is known. The clips follow the stance and style of the first
    /// outfit alone, which for a hero is rank 0.
    /// </summary>
    private SkeletonData? Dress(params (string Outfit, string Skin)[] skins) =>
        skins.All(skin => outfits.ContainsKey(skin.Outfit))
            ? new SkeletonData(
                choreography.For(outfits[skins[0].Outfit].Stance, outfits[skins[0].Outfit].Style),
                [.. skins.Select(skin => outfits[skin.Outfit].Tailor(skin.Skin))]
            )
            : null;

    /// <summary>
    /// Reads a heading, "outfit", a name and optionally a base with changes, then the lines under
    /// it. Changes add up from line to line: "rank1:" starts from what "rank0:" left and is stored
    /// as "name/rank1". A line without a colon alters what follows and stores nothing itself. The
    /// bare name gets the final state.
    /// </summary>
    private void ReadOutfit(RigLine[] block)
    {
        var name = block[0].Word(1);
        var outfit = block[0].Words.Length > 2 ? Alter(block[0].Find(outfits, 2), block[0], 3) : Outfit.Bare;
        foreach (var line in block.Skip(1))
        {
            var isRank = line.Keyword.EndsWith(':');
            outfit = Alter(outfit, line, isRank ? 1 : 0);
            if (isRank)
                outfits[$"{name}/{line.Keyword[..^1]}"] = outfit;
        }
        outfits[name] = outfit;
    }

    /// <summary>
    /// Applies the words from the given index on, each to the result of the one before, so the last
    /// word for a slot or colour wins. The outfit passed in stays as it was, which lets stored
    /// ranks keep their state.
    /// </summary>
    private Outfit Alter(Outfit outfit, RigLine line, int from)
    {
        for (var i = from; i < line.Words.Length; i++)
        {
            // A named setting with an unknown value fails its guard and falls through to the later
            // cases, ending in the fault unless one of them accepts it. A word without "=" must be
            // a kit part, and takes the place of whatever its slot held.
            outfit = line.Words[i].Split('=') switch
            {
                ["build", var build] when builds.ContainsKey(build) => outfit with { Build = builds[build] },
                ["stance", var stance] when choreography.HasStance(stance) => outfit with { Stance = stance },
                ["style", var style] when choreography.HasStyle(style) => outfit with { Style = style },
                ["no", var slot] when Outfit.HasSlot(slot) => outfit with { Parts = outfit.Parts.Remove(slot) },
                [var key, var hex]
                    when Enum.TryParse<Dye>(key, true, out var dye) && SKColor.TryParse(hex, out var colour) =>
                    outfit with
                    {
                        Palette = outfit.Palette.SetItem((int)dye, colour),
                    },
                [var name] when kit.TryGetValue(name, out var part) && Outfit.HasSlot(part.Slot) => outfit with
                {
                    Parts = outfit.Parts.SetItem(part.Slot, part),
                },
                _ => throw line.Fault($"\"{line.Words[i]}\" is no part, colour, build, stance or style"),
            };
        }
        return outfit;
    }
}
