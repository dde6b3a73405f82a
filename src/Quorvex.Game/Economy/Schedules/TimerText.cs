using System.Globalization;

namespace Quorvex.Game.Economy;

/// <summary>A shape in which a time left is shown. Screens ask every frame, so the texts of recent seconds are kept.</summary>
public sealed class TimerText(string pattern)
{
    public const string Unknown = "...";

    // 0: days, 1: hours of the day, 2: minutes, 3: seconds, 4: all hours.
    public static readonly TimerText WholeHours = new("{4:00}:{2:00}:{3:00}");
    public static readonly TimerText DayClock = new("{1:00}H {2:00}M {3:00}S");
    public static readonly TimerText Clock = new("{1:00}:{2:00}:{3:00}");
    public static readonly TimerText ShortClock = new("{1:00}:{2:00}");
    public static readonly TimerText Days = new("{0:0}D {1:00}H {2:00}M");

    private const int TextsKept = 32;

    private readonly PerLaunch<Dictionary<long, string>> recent = new(() => []);

    public static string TimeUp => Loc.Get("Timer.TimeUp");

    public string Format(TimeSpan left)
    {
        var seconds = Math.Max(0, left.Ticks / TimeSpan.TicksPerSecond);
        if (recent.Value.TryGetValue(seconds, out var text))
            return text;
        if (recent.Value.Count == TextsKept)
            recent.Value.Clear();
        left = TimeSpan.FromSeconds(seconds);
        return recent.Value[seconds] = string.Format(
            CultureInfo.InvariantCulture,
            pattern,
            left.Days,
            left.Hours,
            left.Minutes,
            left.Seconds,
            (long)left.TotalHours
        );
    }
}
