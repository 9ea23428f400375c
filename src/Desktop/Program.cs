using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

// Before anything else words a message, or opens a file.
ComputerCulture.Settle();
if (Launcher.RefuseUnderLimits() is { } refused)
    return refused;
SpareFiles.Keep();

// Caught from the first moment: a Ctrl+C while the game starts lets the start finish, then closes it as its cross does.
using var signals = new ClosingSignals();
PrivateFiles.KeepTheOwnersRights();

// Taken as given: a folder given from one that has been deleted since has no full path, which the start refuses.
var dataDir = new Option<string>("--data-dir")
{
    Description = "The folder of the save, the settings and the log.",
    DefaultValueFactory = _ => DataFolder.Default,
};
dataDir.Validators.Add(given =>
{
    if (given.GetValueOrDefault<string>() is "")
        given.AddError("--data-dir names no folder.");
});
var developer = new Option<bool>("--developer")
{
    Description = "Turns on the test panel, the developer log and the analytics log.",
};

var command = new RootCommand("Skillet Street") { dataDir, developer };
command.SetAction(given =>
{
    // A refusal of the folder tells the player what to change: the folder they named, or the variable.
    var named = given.GetResult(dataDir) is { Implicit: false };
    return Launcher.Run(
        given.GetRequiredValue(dataDir),
        named ? null : DataFolder.DefaultVariable,
        given.GetValue(developer),
        signals
    );
});

// The help, or what is wrong with an option, may meet an output that takes nothing: that is told, where the runtime ended
// the program.
var (output, errors) = (new OutputThatMayFail(Console.Out), new OutputThatMayFail(Console.Error));
var exitCode = command.Parse(args).Invoke(new InvocationConfiguration { Output = output, Error = errors });
if (output.Failure is not { } failure)
    return exitCode;
Terminal.Tell($"Skillet Street could not write to its output: {failure}");
return exitCode == 0 ? 1 : exitCode;
