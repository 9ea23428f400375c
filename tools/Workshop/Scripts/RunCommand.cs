/*
 * Plays a script file on a single Script, so that a game opened by one line is still there for the
 * next. The first line that throws ends the run with exit code 1, and the lines after it are not
 * played.
 */
using System.CommandLine;

namespace SkilletStreet.Workshop.Scripts;

/// <summary>Plays a script, a step a line.</summary>
internal sealed class RunCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var file = new Argument<FileInfo>("file").AcceptExistingOnly();
        var lessons = new Option<bool>("--lessons")
        {
            Description = "Shows the lessons and the kitchens' hints, as a new player meets them.",
        };
        var command = new Command("run", $"Plays a script, a step a line: {Script.Steps}.") { file, lessons };
        var options = new RunOptions(command);
        command.SetAction(result =>
        {
            var script = new Script(
                options.Setup(result) with
                {
                    WithTutorial = result.GetValue(lessons),
                },
                Console.Out
            );
            // Index counts from 0, hence the 1 added in the message. Blank lines and comments are
            // counted too, so the number agrees with a text editor's.
            foreach (var (index, line) in File.ReadLines(result.GetRequiredValue(file).FullName).Index())
            {
                try
                {
                    script.Do(line);
                }
                catch (Exception fault)
                {
                    Console.Error.WriteLine($"Line {index + 1}, \"{line}\": {fault.Message}");
                    return 1;
                }
            }
            return 0;
        });
        return command;
    }
}
