using System.Diagnostics;

namespace Quorvex.Dev;

/// <summary>The times that something took, in milliseconds.</summary>
public sealed class Timings
{
    private readonly List<double> samples = [];

    public double Median => Percentile(50);

    public void Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    public void Add(double milliseconds) => samples.Add(milliseconds);

    public double Percentile(int percent) => samples.Order().ElementAt((samples.Count - 1) * percent / 100);
}
