using System.Reflection;

namespace Quorvex.Dev;

/// <summary>Which of the game's screens have been on the stage, and how the fights ended.</summary>
public sealed class Sightings
{
    private static readonly Type[] panels =
    [
        typeof(TutorialScene),
        typeof(AdvertCard),
        typeof(DailyTaskPanel),
        typeof(PopupDailyGift),
        typeof(PopupLanguage),
        typeof(PopupLuckyCard),
        typeof(PopupFreeSpin),
        typeof(ChampionPanel),
    ];

    private readonly HashSet<Type> seen = [];
    private InGameManager? counted;

    public static IReadOnlyList<Type> AllScreens { get; } =
    [
        .. QuorvexGame
            .Assembly.GetTypes()
            .Where(type =>
                type.GetCustomAttributes<TemplateAttribute>().Any(template => template.Path.StartsWith("ui/"))
            )
            .Union(panels)
            .OrderBy(type => type.Name, StringComparer.Ordinal),
    ];

    public int Wins { get; private set; }
    public int Defeats { get; private set; }

    public bool HasSeen(Type screen) => seen.Contains(screen);

    /// <summary>Notes what is on the stage, and tells whether a screen is there for the first time.</summary>
    public bool Look()
    {
        if (Stage.Find<InGameManager>() is { HasEnded: true } battle && battle != counted)
        {
            counted = battle;
            _ = battle.Player.HP > 0 ? Wins++ : Defeats++;
        }
        return Look(Stage.Current.Root);
    }

    private bool Look(Node node)
    {
        var isNew = seen.Add(node.GetType()) && AllScreens.Contains(node.GetType());
        for (var i = 0; i < node.Children.Count; i++)
            isNew |= node.Children[i].Active && Look(node.Children[i]);
        return isNew;
    }
}
