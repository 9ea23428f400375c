/*
 * Runs the shot command, which gathers the screens of the IShotSet classes, stages the chosen ones
 * in the chosen languages, saves their pictures and reports what is wrong with them. Describe ties
 * the options to Run, and Run passes each pair of screen and language to Take, which returns its
 * findings as text. The pairs run in parallel, but their results are collected in order before
 * anything is reported. The exit code is 1 when there are findings, when two screens share a name
 * or when the given names match nothing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using System.IO.Enumeration;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Takes pictures of staged screens and reports faults in their text.</summary>
internal sealed class ShotCommand : IWorkshopCommand
{
    private const string EveryLanguage = "all";

    /// <summary>
    /// The first language is the default, and its pictures carry no language in their names, so
    /// changing the order renames files.
    /// </summary>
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
    private readonly Option<Viewport?> window = new("--window")
    {
        Description = "Draws each screen as a window of this size shows it, WIDTHxHEIGHT, bars and all.",
        CustomParser = ReadWindow,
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
            window,
            sheet,
        };
        var options = new RunOptions(command);
        command.SetAction(result => Run(result, options));
        return command;
    }

    /// <summary>
    /// Stages one screen, draws it if there is a file to draw to, and returns its findings. A fault
    /// becomes a finding too, so one broken screen neither stops the others nor passes unnoticed in
    /// the exit code.
    /// </summary>
    private static List<string> Take(Shot shot, GameSetup setup, string? file, Viewport? window)
    {
        try
        {
            var driver = shot.Stage(setup);
            if (file is not null)
                driver.Shot(file, window: window);
            // The findings are spread into a list here, inside the try, because those that are
            // worked out lazily would otherwise throw in the caller.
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

    /// <summary>A window's size as WIDTHxHEIGHT, no smaller than the game lets its window be made.</summary>
    internal static Viewport? ReadWindow(ArgumentResult result)
    {
        // Anything but exactly one token becomes an empty text, which splits into one part and so
        // ends in the error below.
        var text = result.Tokens.Count == 1 ? result.Tokens[0].Value : "";
        var parts = text.Split('x');
        // 1024x768 passes, while 300x200 fails on its width and 1024X768 on its capital X, which
        // does not split.
        if (
            parts.Length == 2
            && int.TryParse(parts[0], CultureInfo.InvariantCulture, out var width)
            && int.TryParse(parts[1], CultureInfo.InvariantCulture, out var height)
            && width is >= 320 and <= 7680
            && height is >= 180 and <= 4320
        )
            return new Viewport(width, height);
        // The error has to be added, since null by itself is also what Run gets when no window is
        // asked for.
        result.AddError(
            $"--window takes a size such as 1024x768, from 320x180 to 7680x4320, and not \"{text}\"."
        );
        return null;
    }

    // A kitchen's screens go by its number on the sheet, and by what is staged in it unless that is the level halfway.
    private static string Label(string name) =>
        name.StartsWith("kitchen-", StringComparison.Ordinal)
            ? name["kitchen-".Length..].Replace("-rush", "", StringComparison.Ordinal)
            : name;

    private int Run(ParseResult result, RunOptions options)
    {
        // --all wins over any names given. With neither, the empty list matches nothing and leads
        // to the listing below.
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
        // Matching ignores case and takes the whole name, so store-* picks store-gems but store
        // alone picks nothing.
        var chosen = known
            .Where(shot =>
                patterns.Any(pattern => FileSystemName.MatchesSimpleExpression(pattern, shot.Name))
            )
            .ToList();
        if (chosen.Count == 0)
        {
            Console.Error.WriteLine("The screens are: " + string.Join(' ', known.Select(shot => shot.Name)));
            // Listing the screens is a success when no name was given, and a failure when the
            // names given match none.
            return patterns.Length == 0 ? 0 : 1;
        }

        var languages = result.GetRequiredValue(language) is var one and not EveryLanguage
            ? [one]
            : Languages;
        // A null folder means that no pictures are drawn, which also rules out the sheet, as it is
        // made from the saved files.
        var folder = result.GetValue(noPictures) ? null : result.GetRequiredValue(output);
        var setup = options.Setup(result);
        // Pairs each screen with each language, so the rows run through all languages of one
        // screen before the next. AsOrdered keeps that order, whichever job ends first.
        var rows = chosen
            .SelectMany(_ => languages, (shot, tongue) => (shot, tongue))
            .AsParallel()
            .AsOrdered()
            .Select(job =>
            {
                // store-gems stays store-gems in English and becomes store-gems.de in German, so
                // the languages do not overwrite each other.
                var name = job.tongue == Languages[0] ? job.shot.Name : $"{job.shot.Name}.{job.tongue}";
                var file = folder is null ? null : Path.Combine(folder, name + ".png");
                return new
                {
                    name,
                    file,
                    findings = Take(
                        job.shot,
                        setup with
                        {
                            Language = job.tongue,
                        },
                        file,
                        result.GetValue(window)
                    ),
                };
            })
            .ToList();
        // With pictures every row is reported, as its file is worth naming; without them, only
        // rows that have findings.
        foreach (var row in rows.Where(row => row.file is not null || row.findings.Count > 0))
            options.Report(result, row, string.Join("\n  ", [row.file ?? row.name, .. row.findings]));
        // A screen that threw before it was drawn may have no file, so the sheet takes only files
        // that exist.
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
