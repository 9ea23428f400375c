using System.Collections.Concurrent;
using System.CommandLine;

namespace SkilletStreet.Workshop.Playing;

/// <summary>The options that say which kitchens' orders are played, and on how many threads.</summary>
internal sealed class OrderOptions
{
    private readonly Option<int[]> kitchens;
    private readonly Option<int> threads = new("--threads")
    {
        Description = "How many orders are played at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    /// <param name="several">Takes more than one kitchen, whose orders are all played side by side.</param>
    public OrderOptions(Command command, bool several = false)
    {
        kitchens = new("--kitchen")
        {
            Description = several
                ? "The kitchens' numbers, one or more; 1000 more for a kitchen's endless rounds."
                : "The kitchen's number; 1000 more for its endless rounds.",
            Required = true,
            AllowMultipleArgumentsPerToken = several,
        };
        if (!several)
            kitchens.Validators.Add(given =>
            {
                if (given.Tokens.Count > 1)
                    given.AddError("--kitchen takes one kitchen here.");
            });
        command.Options.Add(kitchens);
        command.Options.Add(threads);
    }

    public static IReadOnlyList<Chapter> OrdersOf(int kitchen)
    {
        new GameDriver().LaunchBare();
        return GameData.Instance.GetChapter(kitchen);
    }

    /// <summary>Every order of the kitchens, kitchen by kitchen, from one start of the services.</summary>
    public static IReadOnlyList<(int Kitchen, Chapter Order)> OrdersOf(IEnumerable<int> kitchens)
    {
        new GameDriver().LaunchBare();
        return
        [
            .. kitchens.SelectMany(kitchen =>
                GameData.Instance.GetChapter(kitchen).Select(order => (kitchen, order))
            ),
        ];
    }

    public int Kitchen(ParseResult result) => Kitchens(result)[0];

    /// <summary>The kitchens in the order in which they were given, each once.</summary>
    public IReadOnlyList<int> Kitchens(ParseResult result) => [.. result.GetValue(kitchens)!.Distinct()];

    /// <summary>
    /// Works on the orders side by side, and yields the outcomes in order as they come. Each thread takes the next
    /// order when it is free, so that a run of long orders cannot leave the other threads idle.
    /// </summary>
    public IEnumerable<T> Each<TJob, T>(ParseResult result, IEnumerable<TJob> jobs, Func<TJob, T> play) =>
        Partitioner
            .Create(jobs, EnumerablePartitionerOptions.NoBuffering)
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(result.GetValue(threads))
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play);
}
