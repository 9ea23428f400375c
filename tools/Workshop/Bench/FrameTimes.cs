/*
 * Collects frame durations in the order they were run, so that At finds a frame by number, and
 * sorts only for percentiles.
 */
using System.Diagnostics;

namespace SkilletStreet.Workshop.Bench;

/// <summary>The times of one scene's frames, in milliseconds.</summary>
internal sealed class FrameTimes
{
    private readonly List<double> times = new(capacity: 8192);

    public int Count => times.Count;
    public double Median => Percentile(0.5);
    public double Worst => Percentile(1);

    public double At(int frame) => times[frame];

    /// <summary>
    /// Rounds the rank down: of four times, the median is the second smallest. Throws when nothing
    /// was measured.
    /// </summary>
    public double Percentile(double share) => times.Order().ElementAt((int)(share * (times.Count - 1)));

    public void Measure(Action frame)
    {
        var start = Stopwatch.GetTimestamp();
        frame();
        times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
