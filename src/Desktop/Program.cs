using System.CommandLine;
using SkilletStreet.Desktop;
using SkilletStreet.LocalPlatform.Files;

var dataDir = new Option<DirectoryInfo>("--data-dir")
{
    Description = "The folder of the save, the settings and the log.",
    DefaultValueFactory = _ => new(DataFolder.Default),
};
var developer = new Option<bool>("--developer")
{
    Description = "Turns on the test panel, the developer log and the analytics log.",
};

var command = new RootCommand("Skillet Street") { dataDir, developer };
command.SetAction(given => Launcher.Run(given.GetRequiredValue(dataDir).FullName, given.GetValue(developer)));
return command.Parse(args).Invoke();
