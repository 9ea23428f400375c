using SkilletStreet.Desktop;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>
/// Folders whose paths are too long for the save, given to the shipped program: the box that refuses them is on the
/// screen whole, the program ends when it is closed, and nothing is made.
/// </summary>
internal static class LongFolders
{
    private const int RefusedExitCode = 1;

    /// <summary>A little over the limit, and as long as the system lets a path be.</summary>
    private static readonly int[] Lengths = [FolderLength.MostBytes + 15, 4200];

    public static void Refuse(string scratch)
    {
        foreach (var length in Lengths)
        {
            var folder = PathOf(scratch, length);
            var before = Xdotool.Shown();
            using var program = new GameProcess(folder);
            var box = Xdotool.NewWindow(before);
            var (screen, place) = (box.Screen(), box.Place());
            if (place.X < 0 || place.Y < 0 || place.Right > screen.Width || place.Bottom > screen.Height)
                throw new DriverException(
                    $"With a path of {length} characters, the message box lies at {place}, off a screen of {screen}."
                );
            box.Confirm();
            var exitCode = program.Ended();
            if (exitCode != RefusedExitCode || Directory.EnumerateFileSystemEntries(scratch).Any())
                throw new DriverException(
                    $"With a path of {length} characters, the program ended with {exitCode} and left {string.Join(", ", Directory.EnumerateFileSystemEntries(scratch))}."
                );
            Console.WriteLine(
                $"A folder path of {length} characters is refused in a box of {place.Width} by {place.Height} pixels, and nothing is made."
            );
        }
    }

    /// <summary>Under the scratch folder, in folders of a hundred letters, none of which is made.</summary>
    private static string PathOf(string scratch, int length)
    {
        const int NameLength = 100;
        var path = scratch;
        while (path.Length < length)
            path = Path.Join(path, new string('f', Math.Min(NameLength, length - path.Length - 1)));
        return path;
    }
}
