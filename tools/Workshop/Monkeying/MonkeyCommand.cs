using System.CommandLine;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Lets monkeys loose on the game.</summary>
internal sealed class MonkeyCommand : IWorkshopCommand
{
    /// <summary>Shares no factor with a week, so that successive runs meet every weekday and season.</summary>
    private const int DaysBetweenRuns = 23;

    private readonly Option<double> minutes = new("--minutes")
    {
        Description = "Game minutes for each run.",
        Required = true,
    };
    private readonly Option<int?> kitchen = new("--kitchen")
    {
        Description = "The kitchen that the save has reached; by default each run takes another.",
    };
    private readonly Option<int> runs = new("--runs")
    {
        Description = "Runs on successive seeds, each on a later date.",
        DefaultValueFactory = _ => 1,
    };
    private readonly Option<int> threads = new("--threads")
    {
        DefaultValueFactory = _ => Environment.ProcessorCount,
    };

    public Command Describe()
    {
        var command = new Command(
            "monkey",
            "Taps, minimises and restarts at random, looking for errors and stalls."
        )
        {
            minutes,
            kitchen,
            runs,
            threads,
        };
        var options = new RunOptions(command);
        command.SetAction(result =>
        {
            var reports = Enumerable
                .Range(0, result.GetValue(runs))
                .AsParallel()
                .AsOrdered()
                .WithDegreeOfParallelism(result.GetValue(threads))
                .Select(run =>
                    new Monkey(Start(options.Setup(result), run, result.GetValue(kitchen))).Run(
                        result.GetValue(minutes)
                    )
                )
                .ToList();
            foreach (
                var fault in reports
                    .SelectMany(report =>
                        report.Errors.Concat(report.Stalls.Select(stall => "Stall: " + stall))
                    )
                    .DistinctBy(Gist)
            )
                Console.Error.WriteLine(fault);
            var panels = reports.SelectMany(report => report.PanelsSeen).Distinct().Order().ToList();
            var row = new
            {
                taps = reports.Sum(report => report.Taps),
                errors = reports.Sum(report => report.Errors.Count),
                stalls = reports.Sum(report => report.Stalls.Count),
                panelsSeen = panels.Count,
            };
            options.Report(
                result,
                row,
                $"{row.taps} taps, {row.errors} errors, {row.stalls} stalls, {row.panelsSeen} panels: {string.Join(' ', panels)}"
            );
            return row.errors + row.stalls == 0 ? 0 : 1;
        });
        return command;
    }

    private static string Gist(string fault) => fault.Split("\n  seed")[0];

    private static GameDriver Start(GameSetup first, int run, int? reached)
    {
        var setup = first with { Seed = first.Seed + run, Date = first.Date.AddDays(run * DaysBetweenRuns) };
        new GameDriver(setup).LaunchBare();
        var dice = new Random(setup.Seed);
        var kitchen = reached ?? dice.Next(1, GameManager.DevelopedShops + 1);
        var level = dice.Next(2, GameData.Instance.GetChapter(kitchen)[^1].Level + 1);
        var purse = $"{ItemId.Coins},{dice.Next(3) * 5000};{ItemId.Gems},{dice.Next(3) * 200}";
        return Play.Map(
            kitchen,
            level,
            new MapSetup
            {
                Game = setup with { WithTutorial = dice.Next(2) == 0 },
                From = MainScenesEnterType.GameStart,
                Prepare = () => GameManager.Instance.PruchaseCompleteReward(purse),
            }
        );
    }
}
