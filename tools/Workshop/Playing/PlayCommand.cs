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
    private readonly Option<int?> mustWin = new("--must-win")
    {
        Description =
            "Fails unless every order is won within so many attempts, each on the next seed; prints only those that are not.",
    };

    public Command Describe()
    {
        var command = new Command("play", "The automatic player plays a kitchen's orders.")
        {
            level,
            order,
            rate,
            upgrades,
            mustWin,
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
                chapter =>
                    Attempts(kitchen, chapter, setup, result.GetValue(rate), result.GetValue(mustWin) ?? 1)
            )
        )
        {
            if (!outcome.Won || result.GetValue(mustWin) is null)
                run.Report(result, outcome, outcome.ToString());
            played.Add(outcome);
        }
        var unwon = played.Where(outcome => !outcome.Won).ToList();
        if (result.GetValue(mustWin) is { } attempts && unwon.Count > 0)
            Console.Error.WriteLine(
                $"Lost {attempts} times in a row: {string.Join("; ", unwon.Select(outcome => $"{outcome.Kitchen},{outcome.Level},{outcome.Order}"))}"
            );
        double speed =
            played.Sum(outcome => outcome.GameSeconds) / played.Sum(outcome => outcome.WallSeconds);
        Console.Error.WriteLine(
            $"Won {played.Count(outcome => outcome.Won)} of {played.Count} orders, at {speed:0} times real time."
        );
        return
            played.Count > 0
            && played.TrueForAll(outcome => outcome.Fault == null)
            && (result.GetValue(mustWin) is null || unwon.Count == 0)
            ? 0
            : 1;
    }

    /// <summary>Plays the order on one seed after another until it is won or the attempts are used up.</summary>
    private static OrderResult Attempts(
        int kitchen,
        Chapter chapter,
        LevelSetup setup,
        float rate,
        int attempts
    )
    {
        var outcome = OrderResult.Of(kitchen, chapter, setup, rate);
        for (var attempt = 1; attempt < attempts && outcome is { Won: false, Fault: null }; attempt++)
            outcome = OrderResult.Of(
                kitchen,
                chapter,
                setup with
                {
                    Game = setup.Game with { Seed = setup.Game.Seed + attempt },
                },
                rate
            );
        return outcome;
    }
}
