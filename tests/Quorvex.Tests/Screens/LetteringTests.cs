/*
 * Checks the lettering of staged screens in several languages: that texts keep their full size,
 * that texts in a row match, and that Japanese screens hold no stray English words. Tests go
 * through Open, which stores the language on a machine and stages a shot from the shared table on
 * it. They then search the stage for labels and compare the fitted font size with the size the
 * style asks for. The Japanese test runs shots in parallel and lets through the words collected by
 * Names.
 */
using System.Text.RegularExpressions;

namespace Quorvex.Tests;

public class LetteringTests
{
    /// <summary>
    /// Open looks shots up here by name; a name used twice makes ToDictionary throw and fails every
    /// test of the class.
    /// </summary>
    private static readonly Dictionary<string, Shot> shots = typeof(Shot)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotSet)))
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots())
        .ToDictionary(shot => shot.Name);

    [Theory]
    [InlineData("PrepareFightView-boss", "English")]
    [InlineData("PrepareFightView-boss", "VietNam")]
    [InlineData("PackCombo-09", "English")]
    [InlineData("PackCombo-09", "Japan")]
    public void Names_and_amounts_keep_their_full_size_inside_their_frames(string shot, string language)
    {
        using var game = Open(shot, language);
        // Only labels in the Number style count as names here; a stand's other labels may have any
        // size.
        var names = Stage
            .Current.Root.FindAll<FighterStand>()
            .SelectMany(stand => stand.FindAll<Label>().Where(label => label.Style == Theme.Number));
        var amounts = Stage.Current.Root.FindAll<ItemCell>().Select(cell => cell.Amount).ToList();
        List<Label> row = [.. names, .. amounts];
        // Assert.All passes on an empty list, so a shot without any names or amounts has to fail
        // here.
        Assert.NotEmpty(row);
        // A label that had to shrink to fit its box reports a fitted size below its style's size.
        Assert.All(row, label => Assert.Equal(label.Style.Size, label.FittedFontSize));
        Assert.All(
            amounts,
            amount =>
            {
                var cell = (ItemCell)amount.Parent!;
                var (left, right) = (amount.ToWorld(amount.TextRect.Min).X, amount.ToWorld(amount.TextRect.Max).X);
                var (min, max) = (cell.ToWorld(cell.Rect.Min).X, cell.ToWorld(cell.Rect.Max).X);
                // Each side keeps a margin of at least 5% of the cell's width. In a cell from 0 to
                // 100 the text may start at 5 at the earliest and end at 95 at the latest.
                Assert.InRange(left - min, 0.05f * (max - min), max - min);
                Assert.InRange(max - right, 0.05f * (max - min), max - min);
            }
        );
    }

    [Theory]
    [InlineData("English")]
    [InlineData("VietNam")]
    [InlineData("BDN")]
    [InlineData("TBN")]
    public void The_modes_names_share_one_size_that_can_be_read(string language)
    {
        using var game = Open("SelectModeView", language);
        // These are node names, matched exactly, and not the translated words on the cards.
        string[] modes = ["ARCADE", "VERSUS", "SURVIVAL", "TRANING"];
        // Single throws when a card has no label or more than one, so a second label on a card
        // breaks this test.
        var names = Stage
            .Current.Root.FindAll<Button>()
            .Where(card => modes.Contains(card.Name))
            .Select(card => card.FindAll<Label>().Single())
            .ToList();
        // A card missing from the list would otherwise escape the comparison of sizes.
        Assert.Equal(4, names.Count);
        Assert.Single(names.Select(name => name.FittedFontSize).Distinct());
        // The sizes are known to be equal by now, so the first speaks for all four. It may shrink
        // to 80% of the caption size, and no further.
        Assert.True(names[0].FittedFontSize >= 0.8f * Theme.Caption.Size, $"{names[0].FittedFontSize}");
    }

    /// <summary>
    /// A long word keeps its full size, and the size of a row-mate where one is named: its box has the room, or the
    /// row shares one size. "NODE:TEXT" looks for the text inside the node of that name only.
    /// </summary>
    [Theory]
    [InlineData("PopupIAP-chests", "English", "5000–14999", "1000–2999")]
    [InlineData("PopupIAP-chests", "BDN", "5000–14999", "1000–2999")]
    [InlineData("PopupDailyGift", "BDN", "Daily Gift:Presente diário", null)]
    [InlineData("PopupDailyGift", "Japan", "Daily Gift:デイリーギフト", null)]
    [InlineData("VersusView", "BDN", "AGUARDANDO", "ESCOLHER")]
    [InlineData("VersusView", "TBN", "ESPERANDO", "ELEGIR")]
    [InlineData("VersusView-stages", "BDN", "Stage 1:Terraço das Lanternas", "Stage 3:Porto Submerso")]
    [InlineData("PopupRevive", "VietNam", "MIỄN PHÍ", null)]
    [InlineData("PopupConvert", "BDN", "Tab 1:CONVERTER", "Tab 2:FUNDIR")]
    [InlineData("PopupConvert-merge", "BDN", "Tab 1:CONVERTER", "Tab 2:FUNDIR")]
    public void A_long_word_is_set_no_smaller_than_its_row_mates(
        string shot,
        string language,
        string text,
        string? rowMate
    )
    {
        using var game = Open(shot, language);
        var label = Shown(text);
        // Full size is required even where a row-mate is named, so two texts shrunk alike do not
        // pass.
        Assert.Equal(label.Style.Size, label.FittedFontSize);
        if (rowMate is not null)
            Assert.Equal(Shown(rowMate).FittedFontSize, label.FittedFontSize);

        // First throws when nothing matches, so a changed translation or node name fails the test
        // instead of skipping it. Case is ignored.
        static Label Shown(string where)
        {
            // "Tab 1:CONVERTER" gives the node "Tab 1" and the text "CONVERTER". "AGUARDANDO" has
            // no colon, so the node is null and the whole string is the text. A text with a colon
            // of its own can't be given without being split.
            var (node, text) = where.Split(':') is [var name, var words] ? (name, words) : (null, where);
            // Without a node, the text of the dialog on top, since the screen beneath may say the same.
            var within = node is null
                ? DialogManager.IsShowing
                    ? DialogManager.CurrentDialog()!
                    : Stage.Current.Root
                : Stage.Current.Root.FindAll<Node>().First(n => n.Name == node);
            return within
                .FindAll<Label>()
                .First(label => string.Equals(label.Text, text, StringComparison.OrdinalIgnoreCase));
        }
    }

    /// <summary>Words that read the same in every language: the heroes' and enemies' names, and a few of the game's own.</summary>
    private static readonly string[] sameEverywhere =
    [
        "THALOR",
        "QUORVEX",
        "SSS",
        "DAY",
        "ESC",
        "ENGLISH",
        "ESPAÑOL",
        "PORTUGUÊS",
        "VIETNAMESE",
        "COLOR",
    ];

    [Fact]
    public void No_screen_in_japanese_shows_an_english_word_but_a_name()
    {
        // Several threads add to it at once. Collecting rather than asserting in the loop reports
        // the offenders of all screens in one failure.
        var english = new System.Collections.Concurrent.ConcurrentBag<string>();
        var screens = shots.Values.Where(shot => !shot.Name.StartsWith("cast") && !shot.Name.StartsWith("sheet"));
        // Each worker stages its own game and then reads Stage.Current and the tables, so this
        // relies on that state being separate for each worker.
        Parallel.ForEach(
            screens,
            new ParallelOptions { MaxDegreeOfParallelism = 4 },
            shot =>
            {
                using var game = Open(shot.Name, "Japan");
                // Read after Open, because the names come from the tables of the game just staged.
                var names = Names();
                // Labels with a slash are passed over whole. In the others, only runs of three or
                // more Latin letters count as words, so "OK" passes. The accented range keeps
                // "ESPAÑOL" in one piece.
                foreach (var label in Stage.Current.Root.FindAll<Label>().Where(label => !label.Text.Contains('/')))
                foreach (var word in Regex.Matches(label.Text, "[A-Za-zÀ-ÿ]{3,}").Select(match => match.Value))
                    if (!names.Contains(word.ToUpperInvariant()))
                        english.Add($"{shot.Name}: {label.Text}");
            }
        );
        Assert.Empty(english.Order());
    }

    /// <summary>
    /// Names are split at spaces and put in upper case, since the caller looks up single words in
    /// upper case. A name of two words adds two entries, each allowed alone.
    /// </summary>
    private static HashSet<string> Names()
    {
        try
        {
            return
            [
                .. ConfigDataManager
                    .configHeroData.records.Select(hero => hero.name)
                    .Concat(ConfigDataManager.configFighterNPC.records.Select(enemy => enemy.name_show))
                    .SelectMany(name => name.ToUpperInvariant().Split(' ')),
                .. sameEverywhere,
            ];
        }
        catch (InvalidOperationException)
        {
            // The boot screens come before the tables.
            return [.. sameEverywhere];
        }
    }

    private static TestGame Open(string shot, string language)
    {
        // The language is stored before the shot is staged, so the screen is built in it from the
        // start. An unknown language or shot name throws here.
        var machine = new Machine();
        machine.Settings.Values[Languages.StoredKey] = Languages.ByColumn(language)!.Number;
        return shots[shot].Stage(machine);
    }
}
