using System.CommandLine;

namespace SkilletStreet.Workshop;

/// <summary>Runs a command's independent games side by side, on as many threads as were asked for.</summary>
internal sealed class Batch
{
    private readonly Option<int> threads = new("--threads")
    {
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public Batch(Command command) => command.Options.Add(threads);

    /// <summary>The results keep the order of the jobs.</summary>
    public TResult[] Run<TJob, TResult>(ParseResult given, IReadOnlyList<TJob> jobs, Func<TJob, TResult> run)
    {
        var results = new TResult[jobs.Count];
        Parallel.For(
            0,
            jobs.Count,
            new() { MaxDegreeOfParallelism = given.GetValue(threads) },
            i => results[i] = run(jobs[i])
        );
        return results;
    }
}
