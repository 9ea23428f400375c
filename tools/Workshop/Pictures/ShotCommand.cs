using System.CommandLine;
using System.IO.Enumeration;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Takes pictures of staged screens and reports faults in their text.</summary>
internal sealed class ShotCommand : IWorkshopCommand
{
    private const string EveryLanguage = "all";

    private static readonly string[] Languages = ["en", "zh", "de", "pt", "fr"];

    private readonly Argument<string[]> names = new("name")
    {
        Description = "Screens to stage; * stands for anything. With none, they are listed.",
    };
    private readonly Option<bool> all = new("--all") { Description = "Stages every screen." };
    private readonly Option<string> language = new("--language") { DefaultValueFactory = _ => Languages[0] };
    private readonly Option<string> output = new("--out") { DefaultValueFactory = _ => "artifacts/shots" };
    private readonly Option<bool> noPictures = new("--no-pictures")
    {
        Description = "Only reports the findings.",
    };
    private readonly Option<string?> sheet = new("--sheet")
    {
        Description = "Also puts the screens side by side, each small and named, into one PNG.",
    };

    public Command Describe()
    {
        language.AcceptOnlyFromAmong([.. Languages, EveryLanguage]);
        var command = new Command(
            "shot",
            "Saves PNGs of staged screens, and reports clipped or overlapping text and lesson frames that leave the window."
        )
        {
            names,
            all,
            language,
            output,
            noPictures,
            sheet,
        };
        var options = new RunOptions(command);
        command.SetAction(result => Run(result, options));
        return command;
    }

    private static List<string> Take(Shot shot, GameSetup setup, string? file)
    {
        try
        {
            var driver = shot.Stage(setup);
            if (file is not null)
                driver.Shot(file);
            return
            [
                .. TextFindings.Of(driver.World),
                .. FrameFindings.Of(driver.World),
                .. FrostFindings.Of(driver.World),
            ];
        }
        catch (Exception fault)
        {
            return [fault.ToString()];
        }
    }

    // A kitchen's screens go by its number on the sheet, and by what is staged in it unless that is the level halfway.
    private static string Label(string name) =>
        name.StartsWith("kitchen-", StringComparison.Ordinal)
            ? name["kitchen-".Length..].Replace("-rush", "", StringComparison.Ordinal)
            : name;

    private int Run(ParseResult result, RunOptions options)
    {
        var patterns = result.GetValue(all) ? ["*"] : result.GetValue(names) ?? [];
        var known = Discovery.All<IShotSet>().SelectMany(set => set.Shots).ToList();
        // Two screens of one name would draw into one file, and the README's pictures could not tell them apart.
        var twice = known
            .GroupBy(shot => shot.Name)
            .Where(same => same.Count() > 1)
            .Select(same => same.Key)
            .ToList();
        if (twice.Count > 0)
        {
            Console.Error.WriteLine("These screens are defined twice: " + string.Join(' ', twice));
            return 1;
        }
        var chosen = known
            .Where(shot =>
                patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.Name))
            )
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("The screens are: " + string.Join(' ', known.Select(shot => shot.Name)));
            return patterns.Length == 0 ? 0 : 1;
        }

        var languages = result.GetRequiredValue(language) is var one and not EveryLanguage
            ? [one]
            : Languages;
        var folder = result.GetValue(noPictures) ? null : result.GetRequiredValue(output);
        var setup = options.Setup(result);
        var rows = chosen
            .SelectMany(_ => languages, (shot, tongue) => (shot, tongue))
            .AsParallel()
            .AsOrdered()
            .Select(job =>
            {
                var name = job.tongue == Languages[0] ? job.shot.Name : $"{job.shot.Name}.{job.tongue}";
                var file = folder is null ? null : Path.Combine(folder, name + ".png");
                return new
                {
                    name,
                    file,
                    findings = Take(job.shot, setup with { Language = job.tongue }, file),
                };
            })
            .ToList();
        foreach (var row in rows.Where(row => row.file is not null || row.findings.Count > 0))
            options.Report(result, row, string.Join("\n  ", [row.file ?? row.name, .. row.findings]));
        if (result.GetValue(sheet) is { } sheetFile && folder is not null)
            ShotSheet.Write(
                sheetFile,
                [
                    .. rows.Where(row => File.Exists(row.file))
                        .Select(row => (Label(row.name), File.ReadAllBytes(row.file!))),
                ]
            );
        Console.Error.WriteLine($"{rows.Count} screens have {rows.Sum(row => row.findings.Count)} findings.");
        return rows.Any(row => row.findings.Count > 0) ? 1 : 0;
    }
}
