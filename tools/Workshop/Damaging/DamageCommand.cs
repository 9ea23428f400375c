/*
 * Plays a game for a while, takes its save, and starts the game again on many damaged copies of
 * it. PlayedSave makes the sound save, FileInjuries and ValueInjuries turn it into named injuries,
 * and the batch puts those through Survives, whose false counts as a fault. The exit code is 1 if
 * even one injury failed.
 */
using System.CommandLine;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Workshop.Damaging;

/// <summary>Proves that the game starts on any damaged save, and says so when progress has gone.</summary>
internal sealed class DamageCommand : IWorkshopCommand
{
    /// <summary>Every feature has opened by this kitchen.</summary>
    private const int Kitchen = 4;
    private const double MinutesPlayed = 20;

    private readonly Option<string> only = new("--only")
    {
        Description = "Tries only the injuries whose names match this pattern.",
        DefaultValueFactory = _ => "",
    };
    private readonly Option<int> sample = new("--sample")
    {
        Description = "Tries only so many, chosen by the seed.",
        DefaultValueFactory = _ => int.MaxValue,
    };

    public Command Describe()
    {
        var command = new Command(
            "damage",
            "Starts the game on a played save that is cut short, has bytes flipped, or rubbish under one key."
        )
        {
            only,
            sample,
        };
        var (options, batch) = (new RunOptions(command), new Batch(command));
        command.SetAction(result =>
        {
            var sound = PlayedSave(options.Setup(result));
            var injuries = FileInjuries
                .For(sound)
                .Concat(ValueInjuries.For(sound))
                .Where(injury =>
                    System.Text.RegularExpressions.Regex.IsMatch(injury.Name, result.GetRequiredValue(only))
                )
                .ToArray();
            // Shuffled before the sample is taken, so that a small sample can draw on both kinds
            // of injury; the same seed gives the same order.
            new Random(sound.Seed).Shuffle(injuries);
            var outcomes = batch.Run(result, [.. injuries.Take(result.GetValue(sample))], Survives);
            var row = new { injuries = outcomes.Length, faults = outcomes.Count(survived => !survived) };
            options.Report(result, row, $"{row.injuries} injuries, {row.faults} faults");
            return row.faults == 0 ? 0 : 1;
        });
        return command;
    }

    private static GameSetup PlayedSave(GameSetup setup)
    {
        var game = Starts.OnMap(setup, new Random(setup.Seed), Kitchen).Restart().EnterGame();
        new Monkey(game) { KeepsAccount = true }.Run(MinutesPlayed);
        game.World.Quit();
        // The calendar goes with the rows, so that a damaged game starts at the moment where play
        // stopped and not back at the setup's own date.
        return setup with { Date = game.Clock.Calendar, Save = [.. game.Save.Read()] };
    }

    private static bool Survives(Injury injury)
    {
        try
        {
            injury.Try();
            return true;
        }
        catch (Exception fault)
        {
            // A DriverException is told by its message alone; any other exception is printed
            // whole, with its stack trace.
            Console.Error.WriteLine(
                $"{injury.Name}: {(fault is Engine.Driving.DriverException ? fault.Message : fault)}"
            );
            return false;
        }
    }
}
