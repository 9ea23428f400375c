/*
 * Stages every screen whose name matches the given patterns and taps its buttons, turning whatever
 * goes wrong into lines of text. Describe builds the command, and its action picks the shots, has
 * the batch run TapAll for them, then reports the results and sets the exit code. TapAll gets each
 * game through Staged, which turns a failed staging into a fault and a null. Faults decide the
 * exit code, while buttons out of reach are only reported.
 */
using System.CommandLine;
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Workshop.Monkeying;

/// <summary>Taps each button of each staged screen once, each on a fresh staging, and fails on any error that a tap logs. Reports the buttons in sight that no tap reaches.</summary>
internal sealed class ButtonsCommand : IWorkshopCommand
{
    /// <summary>Long enough for what a tap posts, opens or tweens in to run.</summary>
    private const float AfterTapSeconds = 1.5f;

    private readonly Argument<string[]> names = new("name")
    {
        Description = "Screens as for shot; with none, every staged screen.",
    };

    public Command Describe()
    {
        var command = new Command("buttons", "Taps every button on every staged screen, and reports errors.")
        {
            names,
        };
        var (options, batch) = (new RunOptions(command), new Batch(command));
        command.SetAction(result =>
        {
            // Patterns are simple wildcards, so "*" takes in all shots. A shot that matches
            // several patterns is still run once, since one match is enough.
            var patterns = result.GetValue(names) is { Length: > 0 } given ? given : ["*"];
            var shots = Discovery
                .All<IShotSet>()
                .SelectMany(set => set.Shots)
                .Where(shot =>
                    patterns.Any(pattern =>
                        System.IO.Enumeration.FileSystemName.MatchesSimpleExpression(pattern, shot.Name)
                    )
                )
                .ToList();
            var setup = options.Setup(result);
            var screens = batch.Run(result, shots, shot => TapAll(shot, setup));
            foreach (var fault in screens.SelectMany(screen => screen.Faults))
                options.Report(result, new { fault }, fault);
            var unreachable = screens.SelectMany(screen => screen.Unreached).ToList();
            // A null Why means that no reason is known for the button being out of reach, so it is
            // reported by name; the others are only counted, grouped by their reason.
            foreach (var (unreached, _) in unreachable.Where(button => button.Why is null))
                options.Report(result, new { unreached }, unreached);
            foreach (
                var group in unreachable.Where(button => button.Why is not null).GroupBy(button => button.Why)
            )
                Console.Error.WriteLine($"{group.Count()} buttons wait under {group.Key}.");
            Console.Error.WriteLine(
                $"{screens.Sum(screen => screen.Taps)} buttons tapped on {shots.Count} screens: {screens.Sum(screen => screen.Faults.Count)} errors; "
                    + $"{unreachable.Count(button => button.Why is null)} buttons found that no tap reaches, "
                    + $"beside {unreachable.Count(button => button.Why is not null)} that wait under a cover meant to lie there."
            );
            // A pattern that matches no screen gives 1, so a mistyped name does not pass as a
            // clean run.
            return shots.Count > 0 && screens.All(screen => screen.Faults.Count == 0) ? 0 : 1;
        });
        return command;
    }

    /// <summary>
    /// The first staging only lists the buttons, and each tap then gets its own: a screen with 5
    /// distinct button paths is staged 6 times if none fails.
    /// </summary>
    private static (int Taps, List<string> Faults, List<(string Button, string? Why)> Unreached) TapAll(
        Shot shot,
        GameSetup setup
    )
    {
        List<string> faults = [];
        if (Staged(shot, setup, faults) is not { } first)
            return (0, faults, []);
        // Reported, not failed: a cover may be meant, as a menu that drops over the map.
        List<(string Button, string? Why)> unreached =
        [
            .. Screen
                .Unreachable(first)
                .Select(button =>
                    (
                        $"{shot.Name}: {button.Button.Path} invites a tap, but {(button.Cover is { } cover ? $"{cover.Path} covers it" : "no tap reaches it")}",
                        MeantCovers.Why(button.Cover)
                    )
                ),
        ];
        // Paths are kept rather than nodes, because each button must be found again in a later
        // staging. Targets that share a path count as one button.
        var buttons = Screen.Targets(first).Select(target => target.Node.Path).Distinct().ToList();
        foreach (var path in buttons)
        {
            if (Staged(shot, setup, faults) is not { } game)
                break;
            try
            {
                // The tap uses the point from this staging, not the first. When no target has the
                // path, the pattern fails and the absence becomes a fault.
                if (
                    Screen.Targets(game).Find(target => target.Node.Path == path) is { Node: not null } button
                )
                    game.TapAt(button.Point).Wait(AfterTapSeconds);
                else
                    faults.Add($"{shot.Name}: {path} is not there when the screen is staged again.");
            }
            catch (Exception fault) when (fault is DriverException or InvalidOperationException)
            {
                faults.Add($"{shot.Name}, after a tap on {path}: {fault.Message}");
            }
        }
        return (buttons.Count, faults, unreached);
    }

    /// <summary>
    /// Null means that the fault is already in the list, so callers just stop. Exceptions other
    /// than DriverException pass through.
    /// </summary>
    private static Driver? Staged(Shot shot, GameSetup setup, List<string> faults)
    {
        try
        {
            return shot.Stage(setup);
        }
        catch (DriverException fault)
        {
            faults.Add($"{shot.Name}, staged: {fault.Message}");
            return null;
        }
    }
}
