/*
 * Turns the content checks into the `check` command. The command's action builds a setup from the
 * parsed options and runs the discovered checks in parallel, each on its own driver, and their
 * findings keep the order of discovery. One finding is enough to make the exit code 1.
 */
using System.CommandLine;

namespace SkilletStreet.Workshop.Checks;

/// <summary>Runs every content check.</summary>
public sealed class CheckCommand : IWorkshopCommand
{
    public static IReadOnlyList<string> Findings(IContentCheck check, GameSetup setup)
    {
        var game = new GameDriver(setup);
        List<string> findings = [];
        // AddRange reads a lazily yielded check to its end inside the callback, so errors raised
        // midway are collected too.
        var errors = game.CollectErrors(() =>
            World.Guard(() => findings.AddRange(check.Findings(game.LaunchBare())))
        );
        // Errors from the run count as findings, after the check's own; a text found twice stays
        // once.
        return [.. findings.Concat(errors).Distinct()];
    }

    /// <summary>What every check finds, each check in a game of its own.</summary>
    public static IReadOnlyList<string> AllFindings(GameSetup setup) =>
        [
            .. Discovery
                .All<IContentCheck>()
                .AsParallel()
                .AsOrdered()
                .SelectMany(check => Findings(check, setup))
                .Distinct(),
        ];

    public Command Describe()
    {
        var command = new Command("check", "Checks all content against the code.");
        var options = new RunOptions(command);
        command.SetAction(result =>
        {
            var findings = AllFindings(options.Setup(result));
            foreach (var finding in findings)
                options.Report(result, new { finding }, finding);
            Console.Error.WriteLine($"The content check has {findings.Count} findings.");
            return findings.Count == 0 ? 0 : 1;
        });
        return command;
    }
}
