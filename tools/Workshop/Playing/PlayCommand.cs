using System.CommandLine;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Lets the automatic player play orders. Losing is no failure of the run; an error or a stall is.</summary>
public sealed class PlayCommand : IWorkshopCommand
{
    private readonly Option<int?> level = new("--level") { Description = "Only this level." };
    private readonly Option<int?> order = new("--order") { Description = "Only this order of each level." };
    private readonly Option<float> rate = new("--taps-per-second")
    {
        Description = "At 0 it never taps.",
        DefaultValueFactory = _ => AutoPlayer.DefaultTapsPerSecond,
    };
    private readonly Option<string> upgrades = new Option<string>("--upgrades")
    {
        Description = "What the player has bought.",
        DefaultValueFactory = _ => "recommended",
    }.AcceptOnlyFromAmong("recommended", "none");

    public Command Describe()
    {
        var command = new Command("play", "The automatic player plays a kitchen's orders.")
        {
            level,
            order,
            rate,
            upgrades,
        };
        var (run, orders) = (new RunOptions(command), new OrderOptions(command));
        command.SetAction(result => Play(result, run, orders));
        return command;
    }

    private int Play(ParseResult result, RunOptions run, OrderOptions orders)
    {
        int kitchen = orders.Kitchen(result);
        var setup = new LevelSetup
        {
            Game = run.Setup(result),
            UpgradeOf = result.GetValue(upgrades) == "none" ? _ => 1 : null,
        };
        var chosen = OrderOptions
            .OrdersOf(kitchen)
            .Where(chapter =>
                chapter.Level == (result.GetValue(level) ?? chapter.Level)
                && chapter.Orde == (result.GetValue(order) ?? chapter.Orde)
            );

        List<OrderResult> played = [];
        foreach (
            var outcome in orders.Each(
                result,
                chosen,
                chapter => OrderResult.Of(kitchen, chapter, setup, result.GetValue(rate))
            )
        )
        {
            run.Report(result, outcome, outcome.ToString());
            played.Add(outcome);
        }
        double speed =
            played.Sum(outcome => outcome.GameSeconds) / played.Sum(outcome => outcome.WallSeconds);
        Console.Error.WriteLine(
            $"Won {played.Count(outcome => outcome.Won)} of {played.Count} orders, at {speed:0} times real time."
        );
        return played.Count > 0 && played.TrueForAll(outcome => outcome.Fault == null) ? 0 : 1;
    }
}
