namespace Quorvex.Game.Core;

/// <summary>The two screen shapes for which layouts shift.</summary>
public static class ThisPlatform
{
    public static bool IsIphoneX => Screen.Aspect >= 2.1f;

    public static bool IsTablet() => Math.Round((double)((float)Screen.Height / Screen.Width), 3) == 0.75;
}
