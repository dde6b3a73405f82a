namespace Quorvex.Game.Screens;

/// <summary>The story's chapters and levels: their names, their pictures, and who waits in each.</summary>
public static class Campaign
{
    public const int Easy = 0;
    public const int Hard = 1;

    /// <summary>The three enemy ids of every level, by chapter; the first of each leads its team.</summary>
    public static int[][][] Teams => Resources.Load<int[][][]>("chapters/teams")!;

    public static bool Has(int level, int chapter) =>
        level is >= 0 and < Story.LevelsPerChapter && chapter is >= 0 and < Story.Chapters;

    public static void OpenFirstLevel() => DataManager.I.OnUnlockedLevel(0, Easy, 0);

    public static string NameKey(int chapter) => "Land.Name" + chapter;

    public static string ChapterTitle(int chapter) => Loc.Get("Other.Chapter", chapter + 1);

    public static string LevelTitle(int level, int chapter) => $"{Loc.Get("Heroes.Level")} {chapter + 1}-{level + 1}";

    public static Sprite Picture(int chapter) => Art.Get($"lands/{chapter}");

    public static Sprite BossPortrait(int chapter) => Art.Get($"portraits/enemy-large/{Teams[chapter][^1][0]}");
}

/// <summary>The stored state of the guide that leads a newcomer to the first level.</summary>
public static class CampaignGuide
{
    public const string Key = "tutorial_campaign";
    public const int Pending = 1;
    public const int Shown = 2;
    public const int Done = 3;

    public static int State
    {
        get => Prefs.GetInt(Key);
        set => Prefs.SetInt(Key, value);
    }

    /// <summary>Also once it was shown: a player who quit at that moment is led again, not left with dead buttons.</summary>
    public static bool IsDue => State is Pending or Shown && GameManager.I.GetTotalLevel() <= 1;
}
