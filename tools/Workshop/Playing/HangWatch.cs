using System.Collections.Concurrent;
using System.Diagnostics;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// Ends the run when one piece of work has gone on so long that it must have hung, and names it. Many kitchens are
/// played in one run, so a limit on the whole run would have to grow with them; this one does not.
/// </summary>
internal sealed class HangWatch : IDisposable
{
    /// <summary>The exit code of <c>timeout</c>, which the scripts read as a hang.</summary>
    public const int HungExitCode = 124;

    private static readonly TimeSpan LookEvery = TimeSpan.FromSeconds(1);

    private readonly ConcurrentDictionary<object, (string What, long Began)> running = new();
    private readonly TimeSpan limit;
    private readonly System.Threading.Timer timer;

    public HangWatch(TimeSpan limit)
    {
        this.limit = limit;
        timer = new System.Threading.Timer(_ => Look(), null, LookEvery, LookEvery);
    }

    /// <param name="what">How to run this piece on its own, for the message.</param>
    public T Watch<T>(string what, Func<T> work)
    {
        var key = new object();
        running[key] = (what, Stopwatch.GetTimestamp());
        try
        {
            return work();
        }
        finally
        {
            running.TryRemove(key, out _);
        }
    }

    public void Dispose() => timer.Dispose();

    private void Look()
    {
        foreach (var (what, began) in running.Values)
        {
            if (Stopwatch.GetElapsedTime(began) <= limit)
                continue;
            Console.Out.Flush();
            Console.Error.WriteLine($"Stopped after {limit.TotalSeconds:0} s, as it must have hung: {what}");
            Environment.Exit(HungExitCode);
        }
    }
}
