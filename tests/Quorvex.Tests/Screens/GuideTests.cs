/*
 * Checks each guide shot at three window sizes: exactly one hand is on the stage, and neither it
 * nor the speech bubble covers the words of the guide's target. The static table gathers the shots
 * by reflection, Guides turns its keys into test cases, and the test looks the name up in the same
 * table to stage it. Inside and Bounds carry picture points and label boxes into world space,
 * where nodes with different parents can be compared.
 */
namespace Quorvex.Tests;

public class GuideTests
{
    /// <summary>
    /// Each concrete shot set needs a public parameterless constructor to be listed here. Two shots
    /// of one name make ToDictionary throw, which fails the whole class.
    /// </summary>
    private static readonly Dictionary<string, Shot> guided = typeof(Shot)
        .Assembly.GetTypes()
        .Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(IShotSet)))
        .SelectMany(type => ((IShotSet)Activator.CreateInstance(type)!).Shots())
        .Where(shot => shot.Name.EndsWith("-guide", StringComparison.Ordinal) || shot.Name == "PopupWin-tutorial")
        .ToDictionary(shot => shot.Name);

    public static TheoryData<string, int, int> Guides
    {
        get
        {
            var data = new TheoryData<string, int, int>();
            foreach (var name in guided.Keys)
            foreach (var (width, height) in new[] { (1024, 768), (1280, 720), (2520, 1080) })
                data.Add(name, width, height);
            return data;
        }
    }

    [Theory]
    [MemberData(nameof(Guides))]
    public void A_guide_points_with_one_hand_and_leaves_the_words_of_what_it_points_at_to_be_read(
        string shot,
        int width,
        int height
    )
    {
        using var game = guided[shot].Stage(new Machine { Size = (width, height) });
        var message = game.WaitFor<GuideMessage>();
        game.Wait(0.5f);
        var target = message.Target!;
        var hand = message.Child("Hand")!;
        var bubble = message.Find<Image>()!;

        // Searched from the root, so a second hand outside the message fails too.
        var hands = Stage.Current.Root.FindAll<Node>().Where(node => node.Name == "Hand").ToList();
        Assert.Equal([hand], hands);
        var words = target
            .FindAll<Label>()
            .Where(label => label.Text != "")
            .Select(label => Bounds(label, label.TextRect))
            .ToList();
        // Without a word to cover, both checks below would pass emptily.
        Assert.NotEmpty(words);
        var drawn = Inside(hand.Children[0]);
        Assert.DoesNotContain(words, word => drawn.Any(word.Contains));
        Assert.DoesNotContain(words, word => Overlap(word, Bounds(bubble, bubble.Rect)));
    }

    /// <summary>Points over a picture's rectangle, in the world, short of the empty margin around its art.</summary>
    private static List<Vector2> Inside(Node picture)
    {
        // The fractions run from 0.15 to 0.15 + 7 * 0.1 = 0.85 on both axes, 64 points in all.
        var rect = picture.Rect;
        return
        [
            .. from u in Enumerable.Range(0, 8)
            from v in Enumerable.Range(0, 8)
            select picture.ToWorld(rect.Min + rect.Size * new Vector2(0.15f + u * 0.1f, 0.15f + v * 0.1f)),
        ];
    }

    /// <summary>The box around a rectangle of a node, in the world, whatever its turn.</summary>
    private static Rect Bounds(Node node, Rect rect)
    {
        // All four corners are needed: in a square turned by 45 degrees, Min and Max land on one
        // vertical line and alone would give a box of no width.
        Vector2[] corners =
        [
            node.ToWorld(rect.Min),
            node.ToWorld(rect.Max),
            node.ToWorld(new(rect.Min.X, rect.Max.Y)),
            node.ToWorld(new(rect.Max.X, rect.Min.Y)),
        ];
        var (min, max) = (corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
        return new Rect(min, max - min);
    }

    // A shared edge, or a pixel of the art's margin, is no cover.
    private static bool Overlap(Rect a, Rect b) =>
        MathF.Min(a.Max.X, b.Max.X) - MathF.Max(a.Min.X, b.Min.X) > 2
        && MathF.Min(a.Max.Y, b.Max.Y) - MathF.Max(a.Min.Y, b.Min.Y) > 2;
}
