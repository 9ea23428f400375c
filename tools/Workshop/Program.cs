/*
 * Hands the arguments to whichever discovered command they name; its result becomes the exit code.
 */
using System.CommandLine;
using System.Globalization;
using SkilletStreet.Workshop;

// Without this, a German locale would print 0.5 as 0,5.
CultureInfo.DefaultThreadCurrentCulture = CultureInfo.InvariantCulture;
var root = new RootCommand("The developers' tool for Skillet Street.");
foreach (var command in Discovery.All<IWorkshopCommand>())
    root.Subcommands.Add(command.Describe());
return root.Parse(args).Invoke();
