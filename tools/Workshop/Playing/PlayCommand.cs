/*
 * Plays the chosen orders of one or more kitchens side by side, reports the outcomes and sums them
 * up in the exit code. Play reads the options, picks the orders through Chosen and gives each to
 * Attempts on a worker thread, under a HangWatch that ends the whole process if one takes too
 * long. Attempts repeats a lost order on further seeds when --must-win allows it. The outcomes
 * come back in order to the calling thread, which reports them and passes them to SumUp.
 */
using System.CommandLine;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Workshop.Playing;

/// <summary>Lets the automatic player play orders. Losing is no failure of the run; an error or a stall is.</summary>
public sealed class PlayCommand : IWorkshopCommand
{
    /// <summary>
    /// Left out, this and --order filter nothing; --order alone picks that order in each level that
    /// has it.
    /// </summary>
    private readonly Option<int?> level = new("--level") { Description = "Only this level." };
    private readonly Option<int?> order = new("--order") { Description = "Only this order of each level." };
    private readonly Option<float> rate = new("--taps-per-second")
    {
        Description = "At 0 it never taps.",
        DefaultValueFactory = _ => AutoPlayer.DefaultTapsPerSecond,
    };
    /// <summary>
    /// Other words are refused while parsing, so Play need only compare with "none" and can take
    /// the rest as recommended.
    /// </summary>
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

    /// <summary>
    /// Real seconds, not seconds of play, and shared by all attempts at one order: with 600 and
    /// --must-win 5, the five attempts together have ten minutes.
    /// </summary>
    private readonly Option<int> hungAfter = new("--hung-after")
    {
        Description = "An order that takes longer than so many seconds has hung: the run stops and names it.",
        DefaultValueFactory = _ => 600,
    };

    private readonly Option<string?> frames = new("--frames")
    {
        Description =
            "Saves a picture of each order into this folder every so many seconds of play, as it stands then.",
    };

    /// <summary>
    /// Below 1 the file names carry hundredths of a second. At 0 a picture is due at every check
    /// during play.
    /// </summary>
    private readonly Option<float> frameEvery = new("--frame-every")
    {
        Description = "The seconds of play between two pictures of --frames.",
        DefaultValueFactory = _ => 30,
    };

    private readonly Option<Viewport?> window = new("--window")
    {
        Description =
            "Draws the pictures of --frames as a window of this size shows the game, WIDTHxHEIGHT, such as 640x360, the smallest the game allows.",
        CustomParser = ShotCommand.ReadWindow,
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
            hungAfter,
            frames,
            frameEvery,
            window,
        };
        // The options must be on the command before it is parsed, which the constructor of
        // OrderOptions sees to. With several set, it also leaves out the check that allows only
        // one kitchen.
        var (run, orders) = (new RunOptions(command), new OrderOptions(command, several: true));
        command.SetAction(result => Play(result, run, orders));
        return command;
    }

    private int Play(ParseResult result, RunOptions run, OrderOptions orders)
    {
        var kitchens = orders.Kitchens(result);
        var setup = new LevelSetup
        {
            Game = run.Setup(result),
            UpgradeOf = result.GetValue(upgrades) == "none" ? _ => 1 : null,
        };
        var pictures = result.GetValue(frames) is { } folder
            ? new FrameTaking(
                Directory.CreateDirectory(folder).FullName,
                result.GetValue(frameEvery),
                result.GetValue(window)
            )
            : null;
        // The local rate hides the field of the same name, hence the this.
        var (attempts, rate) = (result.GetValue(mustWin), result.GetValue(this.rate));
        var chosen = Chosen(result, kitchens);
        // A kitchen without a matching order fails the run before anything is played, so that a
        // mistyped level cannot pass as a success. With --kitchen 1 2 --level 40, where only
        // kitchen 1 has a level 40, it names kitchen 2 and returns 1.
        var empty = kitchens.Where(kitchen => !chosen.Exists(job => job.Kitchen == kitchen)).ToList();
        if (empty.Count > 0)
        {
            Console.Error.WriteLine($"No order to play in kitchen {string.Join(", ", empty)}.");
            return 1;
        }

        // Has to live until the loop below has finished, as its timer does the looking. On a hang
        // it exits with code 124 from that timer, and SumUp is not reached.
        using var watch = new HangWatch(TimeSpan.FromSeconds(result.GetValue(hungAfter)));
        List<OrderResult> played = [];
        // Watch is called inside the job, so an order's time starts when a thread takes it up and
        // not while it waits its turn.
        foreach (
            var outcome in orders.Each(
                result,
                chosen,
                job =>
                    watch.Watch(
                        $"play --kitchen {job.Kitchen} --level {job.Order.Level} --order {job.Order.Orde}"
                            + (attempts is { } times ? $" --must-win {times}" : ""),
                        () => Attempts(job.Kitchen, job.Order, setup, rate, attempts ?? 1, pictures)
                    )
            )
        )
        {
            // With --must-win a won order is not printed, but it is still added below, so that the
            // sums count it.
            if (!outcome.Won || attempts is null)
                run.Report(result, outcome, outcome.ToString());
            played.Add(outcome);
        }
        return SumUp(played, kitchens.Count, attempts);
    }

    /// <summary>The orders of the kitchens that the options pick, by their level and their number.</summary>
    private List<(int Kitchen, Chapter Order)> Chosen(ParseResult result, IEnumerable<int> kitchens) =>
        OrderOptions
            .OrdersOf(kitchens)
            .Where(job =>
                job.Order.Level == (result.GetValue(level) ?? job.Order.Level)
                && job.Order.Orde == (result.GetValue(order) ?? job.Order.Orde)
            )
            .ToList();

    /// <summary>
    /// Tells how many orders were won, kitchen by kitchen where there are several, and which were lost as often as
    /// allowed. The run fails on an error or a stall, and, with attempts given, on an order that was never won.
    /// </summary>
    private static int SumUp(List<OrderResult> played, int kitchens, int? attempts)
    {
        if (kitchens > 1)
            foreach (var kitchen in played.GroupBy(outcome => outcome.Kitchen))
                Console.Error.WriteLine(
                    $"Kitchen {kitchen.Key}: won {kitchen.Count(outcome => outcome.Won)} of {kitchen.Count()} orders."
                );
        var unwon = played.Where(outcome => !outcome.Won).ToList();
        if (attempts is { } allowed && unwon.Count > 0)
            Console.Error.WriteLine(
                $"Lost {allowed} times in a row: {string.Join("; ", unwon.Select(outcome => $"{outcome.Kitchen},{outcome.Level},{outcome.Order}"))}"
            );
        // Wall time is added up over the threads, so this is the speed of a single order and not
        // of the whole run. Two orders of 300 s, played at once in 3 s each, give 600 / 6 = 100,
        // though both were done after 3 s.
        double speed =
            played.Sum(outcome => outcome.GameSeconds) / played.Sum(outcome => outcome.WallSeconds);
        Console.Error.WriteLine(
            $"Won {played.Count(outcome => outcome.Won)} of {played.Count} orders, at {speed:0} times real time."
        );
        // A fault fails the run in either mode, a loss only with attempts given: 9 won of 10
        // without a fault return 0 on their own, but 1 under --must-win.
        return played.TrueForAll(outcome => outcome.Fault == null) && (attempts is null || unwon.Count == 0)
            ? 0
            : 1;
    }

    /// <summary>Plays the order on one seed after another until it is won or the attempts are used up.</summary>
    private static OrderResult Attempts(
        int kitchen,
        Chapter chapter,
        LevelSetup setup,
        float rate,
        int attempts,
        FrameTaking? frames
    )
    {
        var outcome = OrderResult.Of(kitchen, chapter, setup, rate, frames);
        // Starts at 1 because the play above was the first attempt: 3 attempts from seed 7 use 7,
        // 8 and 9. A fault ends the loop, as a win on a later seed would hide it.
        for (var attempt = 1; attempt < attempts && outcome is { Won: false, Fault: null }; attempt++)
            outcome = OrderResult.Of(
                kitchen,
                chapter,
                setup with
                {
                    Game = setup.Game with { Seed = setup.Game.Seed + attempt },
                },
                rate,
                frames
            );
        // Only the last attempt is returned, so the taps and seconds of earlier losses are missing
        // from the sums.
        return outcome;
    }
}
