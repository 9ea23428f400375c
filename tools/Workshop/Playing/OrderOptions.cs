using System.CommandLine;

namespace SkilletStreet.Workshop.Playing;

/// <summary>The options that say which kitchen's orders are played, and on how many threads.</summary>
internal sealed class OrderOptions
{
    private readonly Option<int> kitchen = new("--kitchen")
    {
        Description = "The kitchen's number; 1000 more for its endless rounds.",
        Required = true,
    };
    private readonly Option<int> threads = new("--threads")
    {
        Description = "How many orders are played at once.",
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public OrderOptions(Command command)
    {
        command.Options.Add(kitchen);
        command.Options.Add(threads);
    }

    public static IReadOnlyList<Chapter> OrdersOf(int kitchen)
    {
        new GameDriver().LaunchBare();
        return GameData.Instance.GetChapter(kitchen);
    }

    public int Kitchen(ParseResult result) => result.GetValue(kitchen);

    /// <summary>Works on the orders side by side, and yields the outcomes in order as they come.</summary>
    public IEnumerable<T> Each<T>(ParseResult result, IEnumerable<Chapter> orders, Func<Chapter, T> play) =>
        orders
            .AsParallel()
            .AsOrdered()
            .WithDegreeOfParallelism(result.GetValue(threads))
            .WithMergeOptions(ParallelMergeOptions.NotBuffered)
            .Select(play);
}
