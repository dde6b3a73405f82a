/*
 * Wraps the device clock and counts down the day.
 */
namespace Quorvex.Game.Core;

/// <summary>The device's local date and time.</summary>
public static class DateTimeHelper
{
    public static DateTime GetTimeNow() => Device.Now;

    public static DateTime GetTimeNow(long ticks) => new(ticks);

    public static int TimeEndOfDay()
    {
        var now = Device.Now;
        // Whole seconds to 23:59:59.999, the fraction cut off: 23:59:00 gives 59.
        return (int)(now.Date.AddDays(1).AddMilliseconds(-1) - now).TotalSeconds;
    }
}
