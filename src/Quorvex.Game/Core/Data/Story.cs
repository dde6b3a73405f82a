namespace Quorvex.Game.Core;

/// <summary>The shape of the story campaign.</summary>
public static class Story
{
    public const int Chapters = 10;
    public const int LevelsPerChapter = 15;
    public const int StarsPerLevel = 3;

    /// <summary>0 is easy, 1 is hard.</summary>
    public const int Difficulties = 2;
}
