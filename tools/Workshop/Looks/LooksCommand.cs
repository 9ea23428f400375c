using System.Collections.Concurrent;
using System.CommandLine;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Looks;

/// <summary>Holds every kitchen to what a player must be able to see: nothing hides a timer, a plate or a tap area, and
/// every dish is told apart from the others at a glance and stands clear of the others in an order of three; and, when
/// asked, which dishes crowd the one beside them.</summary>
internal sealed class LooksCommand : IWorkshopCommand
{
    private readonly Option<int[]> kitchens = new("--kitchen")
    {
        Description =
            "The kitchens to look at; by default every kitchen of the map, and an event kitchen only when named.",
        AllowMultipleArgumentsPerToken = true,
    };
    private readonly Option<string?> sheets = new("--sheets")
    {
        Description =
            "A folder for a sheet of each kitchen's dishes at order-bubble size, and of the closest pairs.",
    };
    private readonly Option<bool> crowds = new("--crowds")
    {
        Description =
            "Also finds the dishes of a row that overlap or touch the dish beside them once every plate is dressed. Many"
            + " rows stand their dishes close on purpose, a bench down the worktop front over back, so these are read"
            + " by eye and are not yet held to none.",
    };
    private readonly Option<bool> edges = new("--edges")
    {
        Description =
            "With --crowds, also finds the rows whose dressed dishes run past the ends of the board or shelf under them,"
            + $" or come within {CrowdCheck.EdgeRoom} px of them. These are read by eye and are not yet held to none.",
    };
    private readonly Option<string?> staged = new("--stages")
    {
        Description =
            "A folder for a picture of each staged kitchen that has a finding, and with --crowds of each kitchen whose"
            + " dressed plates crowd each other.",
    };

    public Command Describe()
    {
        var command = new Command(
            "looks",
            "Finds hidden timers, plates and tap areas, dishes that look alike, and dishes that touch in an order bubble."
        )
        {
            kitchens,
            sheets,
            crowds,
            edges,
            staged,
        };
        var options = new RunOptions(command);
        command.SetAction(result => Run(result, options));
        return command;
    }

    private int Run(ParseResult result, RunOptions options)
    {
        var setup = options.Setup(result);
        new GameDriver(setup).LaunchBare();
        int[] chosen = result.GetValue(kitchens) is { Length: > 0 } some ? some : [.. KitchenScenes.MapIds];
        var stages = chosen.SelectMany(KitchenStage.Of).ToList();
        var folder = result.GetValue(sheets);
        var stageFolder = result.GetValue(staged);
        if (stageFolder is not null)
            Directory.CreateDirectory(stageFolder);
        var closest = folder is null ? null : new List<Likeness>();
        var dishSheets = new Dictionary<int, IReadOnlyList<(int Dish, SKBitmap Picture)>>();
        var lastLevels = chosen.ToDictionary(
            kitchen => kitchen,
            kitchen => GameData.Instance.GetChapter(kitchen).Max(order => order.Level)
        );
        Func<LookFinding[]>[] looks =
        [
            .. MarkLooks(chosen, lastLevels, setup, stageFolder),
            .. DishLooks(chosen, lastLevels, setup, closest, folder is null ? null : dishSheets),
            .. StackLooks(chosen, lastLevels, setup),
            .. result.GetValue(crowds)
                ? CrowdLooks(chosen, lastLevels, setup, stageFolder, result.GetValue(edges))
                : [],
            .. StageLooks(stages, setup, stageFolder),
        ];
        // Handed out one at a time: the marks played through and the dish checks at the front weigh far more than a stage.
        var found = Partitioner
            .Create(looks, loadBalance: true)
            .AsParallel()
            .AsOrdered()
            .SelectMany(look => look())
            .DistinctBy(finding => finding.Key)
            .ToList();
        if (folder is not null)
            LikenessSheet.Write(folder, closest!, dishSheets);
        var (findings, known) = KnownLooks.Sort(found, chosen);
        foreach (var finding in findings)
            options.Report(result, new { finding = finding.ToString() }, finding.ToString());
        Console.Error.WriteLine(
            $"{stages.Count} stages of {chosen.Length} kitchens have {findings.Count} findings, and {known} known ones that are being mended."
        );
        return findings.Count == 0 ? 0 : 1;
    }

    /// <summary>Each kitchen's dishes told apart, with no upgrades and with all of them; the sheets, when asked for,
    /// are drawn with all of them.</summary>
    private static IEnumerable<Func<LookFinding[]>> DishLooks(
        int[] chosen,
        Dictionary<int, int> lastLevels,
        GameSetup setup,
        List<Likeness>? closest,
        Dictionary<int, IReadOnlyList<(int Dish, SKBitmap Picture)>>? dishSheets
    ) =>
        chosen.SelectMany(kitchen =>
            new[] { 1, KitchenStage.TopUpgrade }.Select(upgrades =>
                (Func<LookFinding[]>)(
                    () =>
                        Guarded(
                            kitchen,
                            $"with upgrades at {upgrades}",
                            () =>
                                DishCheck.Findings(
                                    kitchen,
                                    lastLevels[kitchen],
                                    upgrades,
                                    setup,
                                    closest,
                                    dishSheets is not null && upgrades == KitchenStage.TopUpgrade
                                        ? pictures =>
                                        {
                                            lock (dishSheets)
                                                dishSheets[kitchen] = pictures;
                                        }
                                        : null
                                )
                        )
                )
            )
        );

    /// <summary>Each kitchen's orders of three dishes, each dish clear of the next one down in its bubble.</summary>
    private static IEnumerable<Func<LookFinding[]>> StackLooks(
        int[] chosen,
        Dictionary<int, int> lastLevels,
        GameSetup setup
    ) =>
        EachKitchen(
            chosen,
            "in its orders of three",
            kitchen => StackCheck.Findings(kitchen, lastLevels[kitchen], setup)
        );

    /// <summary>Each kitchen's dressed rows, whose dishes must not crowd each other, nor with edges the ends under them.</summary>
    private static IEnumerable<Func<LookFinding[]>> CrowdLooks(
        int[] chosen,
        Dictionary<int, int> lastLevels,
        GameSetup setup,
        string? stageFolder,
        bool edges
    ) =>
        EachKitchen(
            chosen,
            "with every plate dressed",
            kitchen => CrowdCheck.Findings(kitchen, lastLevels[kitchen], setup, stageFolder, edges)
        );

    /// <summary>One look at each kitchen, guarded so that a kitchen that cannot be looked at is a finding of its
    /// own.</summary>
    private static IEnumerable<Func<LookFinding[]>> EachKitchen(
        int[] chosen,
        string where,
        Func<int, IEnumerable<LookFinding>> look
    ) => chosen.Select(kitchen => (Func<LookFinding[]>)(() => Guarded(kitchen, where, () => look(kitchen))));

    /// <summary>Each staged kitchen, in which nothing may hide a timer, a plate or a tap area.</summary>
    private static IEnumerable<Func<LookFinding[]>> StageLooks(
        List<KitchenStage> stages,
        GameSetup setup,
        string? stageFolder
    ) =>
        stages.Select(stage =>
            (Func<LookFinding[]>)(
                () =>
                    Guarded(
                        stage.Kitchen,
                        stage.ToString(),
                        () => Pictured(stage, stage.Stage(setup), stageFolder)
                    )
            )
        );

    /// <summary>
    /// Each kitchen's upgrade marks at its last level, with every station at each bought level that shows a mark, as
    /// play leaves them: rows full, plates dressed, food cooked and burnt in the machines.
    /// </summary>
    private static IEnumerable<Func<LookFinding[]>> MarkLooks(
        int[] chosen,
        Dictionary<int, int> lastLevels,
        GameSetup setup,
        string? stageFolder
    ) =>
        chosen.SelectMany(kitchen =>
            Enumerable
                .Range(2, KitchenStage.TopUpgrade - 1)
                .Select(upgrades => new KitchenStage(kitchen, lastLevels[kitchen], upgrades))
                .Select(stage =>
                    (Func<LookFinding[]>)(
                        () =>
                            Guarded(
                                kitchen,
                                $"{stage}, as play leaves it",
                                () => CoverCheck.WorkedMarkFindings(stage, setup, stageFolder)
                            )
                    )
                )
        );

    /// <summary>A stage's findings, and its picture in the folder when it has any.</summary>
    private static LookFinding[] Pictured(KitchenStage stage, GameDriver game, string? folder)
    {
        LookFinding[] findings = [.. CoverCheck.Findings(stage, game)];
        if (folder is not null && findings.Length > 0)
            File.WriteAllBytes(
                System.IO.Path.Combine(folder, $"kitchen-{stage.Kitchen}-{stage.Level}-{stage.Upgrades}.png"),
                Renderer.Capture(game.World)
            );
        return findings;
    }

    private static LookFinding[] Guarded(int kitchen, string where, Func<IEnumerable<LookFinding>> look)
    {
        try
        {
            return [.. look()];
        }
        catch (Exception fault)
        {
            return [new(kitchen, "could not be looked at", fault.Message, where)];
        }
    }
}
