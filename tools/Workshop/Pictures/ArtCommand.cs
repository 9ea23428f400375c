/*
 * Draws the sprites or clips of one file into a picture and reports what is wrong with them.
 * Describe hands the parsed arguments to Run, which lays the file over the content folder as a
 * bundle, puts a contact sheet of it into a fresh world and takes a shot. The content folder is
 * looked for under the working directory, so the command must start where that folder lies.
 */
using System.CommandLine;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Draws one sheet or rig file for its artist, straight from the authored content.</summary>
internal sealed class ArtCommand : IWorkshopCommand
{
    public Command Describe()
    {
        var file = new Argument<FileInfo>("file") { Description = "A sheet (.svg) or a rig file (.rig)." };
        var output = new Option<string>("--out") { DefaultValueFactory = _ => "artifacts/shots/art.png" };
        var only = new Option<string>("--only")
        {
            Description = "A pattern that the names must match.",
            DefaultValueFactory = _ => "",
        };
        var command = new Command("art", "Draws a sheet's sprites, or a rig file's clips, into one picture.")
        {
            file,
            output,
            only,
        };
        command.SetAction(result =>
            Run(result.GetRequiredValue(file), result.GetRequiredValue(output), result.GetRequiredValue(only))
        );
        return command;
    }

    private static int Run(FileInfo file, string output, string only)
    {
        // A draft from outside the content is read as a bundle of its own, beside the real ones.
        var content = Path.GetFullPath("content");
        // For example, content/art/a.svg becomes art/a.svg, with forward slashes on every system,
        // while a file beside the content folder gives ../a.svg and is renamed art/draft/a.svg
        // below.
        var path = Path.GetRelativePath(content, file.FullName).Replace('\\', '/');
        if (path.StartsWith("..", StringComparison.Ordinal))
            path = "art/draft/" + file.Name;
        var library = new ContentLibrary(
            new MemorySource(
                new Dictionary<string, string> { [path] = File.ReadAllText(file.FullName) },
                new FolderSource(content)
            )
        );
        var driver = new Driver(new WorldOptions { Content = library });
        var errors = driver.CollectErrors(() =>
        {
            driver.World.Scenes.Root.AddChild(ContactSheet.Of(library, path, only));
            driver.Shot(output);
        });
        // Gathered after the shot, so that faults which turn up during drawing are included;
        // Distinct drops one reported both by the library and as an error.
        string[] findings = [.. library.Sprites.Faults.Concat(library.Rigs.Faults).Concat(errors).Distinct()];
        // The picture's path is printed last, after any findings.
        Console.WriteLine(string.Join('\n', [.. findings, output]));
        return findings.Length == 0 ? 0 : 1;
    }
}
