using System.CommandLine;

namespace SkilletStreet.Workshop.Scripts;

/// <summary>Plays a script, a step a line.</summary>
internal sealed class RunCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var file = new Argument<FileInfo>("file").AcceptExistingOnly();
        var command = new Command("run", $"Plays a script, a step a line: {Script.Steps}.") { file };
        var options = new RunOptions(command);
        command.SetAction(result =>
        {
            var script = new Script(options.Setup(result), Console.Out);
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
