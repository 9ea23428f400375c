using System.Diagnostics;
using System.Drawing;
using SkilletStreet.Desktop;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>
/// Folders whose paths are too long for the save, given to the shipped program: the box that refuses them is on the
/// screen whole, in the player's language, the program ends when it is closed, and nothing is made.
/// </summary>
internal static class LongFolders
{
    private const int RefusedExitCode = 1;

    /// <summary>Within which the program ends once its box is closed: the box goes by itself only much later.</summary>
    private static readonly TimeSpan Closing = TimeSpan.FromSeconds(2);

    /// <summary>What the X server gives of a pixel of the screen.</summary>
    private const ulong RedGreenBlue = 0xffffff;

    /// <summary>A locale that every current C library has, in which the box can draw any letter.</summary>
    private const string Utf8Locale = "C.UTF-8";

    /// <summary>A little over the limit, and as long as the system lets a path be.</summary>
    private static readonly int[] Lengths = [FolderPath.MostBytes + 15, 4200];

    /// <summary>Languages whose refusal has letters beyond ASCII, and the locale of a player who speaks each.</summary>
    private static readonly (string Language, string Locale)[] Translated =
    [
        ("de", "de_DE.UTF-8"),
        ("fr", "fr_FR.UTF-8"),
    ];

    public static void Refuse(string scratch)
    {
        foreach (var length in Lengths)
        {
            var (screen, place, _) = Box(
                scratch,
                PathOf(scratch, length),
                $"With a path of {length} characters"
            );
            if (place.X < 0 || place.Y < 0 || place.Right > screen.Width || place.Bottom > screen.Height)
                throw new DriverException(
                    $"With a path of {length} characters, the message box lies at {place}, off a screen of {screen}."
                );
            Console.WriteLine(
                $"A folder path of {length} characters is refused in a box of {place.Width} by {place.Height} pixels, and nothing is made."
            );
        }
    }

    /// <summary>
    /// The refusal in each language, to a player whose system has no locale for it, as many a small installation has
    /// none, is drawn pixel for pixel as it is in a UTF-8 locale that the system has. A box that stops its lines at the
    /// first accented letter draws fewer letters, and a narrower box, than one that draws them all. Where the system
    /// has the player's locale, the box draws in that one, and the two are alike as well. (The game's own box reads no
    /// locale; the system's, which stands in where the game's cannot be drawn, reads it.)
    /// </summary>
    public static void RefuseTranslated(string scratch)
    {
        if (!Locales().Contains(Utf8Locale.Replace("UTF-8", "utf8", StringComparison.Ordinal)))
            throw new DriverException($"This system has no {Utf8Locale} locale to draw a whole box in.");
        var folder = PathOf(scratch, Lengths[0]);
        var english = Box(scratch, folder, "In English", Locale(Utf8Locale, language: null)).Pixels;
        foreach (var (language, locale) in Translated)
        {
            var player = Box(scratch, folder, $"In {language}", Locale(locale, language: null));
            var whole = Box(scratch, folder, $"In {language}", Locale(Utf8Locale, language));
            if (whole.Pixels.SequenceEqual(english))
                throw new DriverException(
                    $"With the language {language} asked for, the refusal is in English."
                );
            if (player.Place.Size != whole.Place.Size || !player.Pixels.SequenceEqual(whole.Pixels))
                throw new DriverException(
                    $"In {language}, with the locale {locale}, the refusal is drawn in a box of {Pixels(player.Place)}, "
                        + $"and in {Utf8Locale} in a box of {Pixels(whole.Place)}: "
                        + $"{Differing(player.Pixels, whole.Pixels)} pixels differ, so its lines are cut short."
                );
            Console.WriteLine(
                $"In {language}, with the locale {locale}{(Locales().Contains(locale.Replace("UTF-8", "utf8", StringComparison.Ordinal)) ? "" : ", which this system lacks")}, the refusal is drawn whole, as in {Utf8Locale}."
            );
        }
    }

    /// <summary>
    /// The refusal in Chinese, which the X server's own fonts commonly lack, is drawn in the box pixel for pixel as
    /// the game's renderer draws the same message with the game's font. The system's box, which draws with the X
    /// server's fonts, is another size and shows other pixels: empty squares, or none.
    /// </summary>
    public static void RefuseInChinese(string scratch)
    {
        const string Chinese = "zh";
        var folder = PathOf(scratch, Lengths[0]);
        string message;
        try
        {
            LocalHost.Open(folder, new SimulatedComputer { Language = Chinese });
            throw new DriverException("The folder of a path too long was not refused.");
        }
        catch (StartupException refused)
        {
            message = refused.Message;
        }
        var shown = Box(
            scratch,
            folder,
            "In Chinese",
            Locale(Utf8Locale, Chinese),
            close: box =>
            {
                var (place, pixels) = (box.Place(), box.Picture());
                using var drawn = MessageWindow.Picture(
                    message,
                    StartupTexts.Of(TextId.Ok, Chinese),
                    new Viewport(place.Width, place.Height),
                    out var button
                );
                ulong[] expected = [.. drawn.Pixels.Select(pixel => (ulong)(uint)pixel & RedGreenBlue)];
                if (!expected.SequenceEqual(pixels))
                    throw new DriverException(
                        $"In Chinese, the refusal is drawn in a box of {Pixels(place)}, which is not the game's box "
                            + $"of the same message: {Differing(expected, pixels)} pixels differ."
                    );
                box.Click(button);
            }
        );
        Console.WriteLine(
            $"In Chinese, the refusal is drawn in the game's own box of {Pixels(shown.Place)}, with the game's font, and a click on its button closes it."
        );
    }

    /// <summary>Starts the program on the folder, finds its box, reads it, and closes it as a player would.</summary>
    private static (Size Screen, Rectangle Place, ulong[] Pixels) Box(
        string scratch,
        string folder,
        string when,
        IReadOnlyDictionary<string, string?>? environment = null,
        Action<Xdotool>? close = null
    )
    {
        var before = Xdotool.Shown();
        using var program = new GameProcess(folder, environment);
        var box = Xdotool.NewWindow(before);
        var shown = (box.Screen(), box.Place(), box.Picture());
        (close ?? (box => box.Confirm()))(box);
        var closing = Stopwatch.StartNew();
        var exitCode = program.Ended();
        if (closing.Elapsed > Closing)
            throw new DriverException(
                $"{when}, the box was not closed by the player: it went {closing.Elapsed.TotalSeconds:0.0} s later."
            );
        if (exitCode != RefusedExitCode || Directory.EnumerateFileSystemEntries(scratch).Any())
            throw new DriverException(
                $"{when}, the program ended with {exitCode} and left {string.Join(", ", Directory.EnumerateFileSystemEntries(scratch))}."
            );
        return shown;
    }

    /// <summary>The locale's variables as a player's system sets them, with the language wanted before it if any.</summary>
    private static Dictionary<string, string?> Locale(string locale, string? language) =>
        new()
        {
            ["LANG"] = locale,
            ["LANGUAGE"] = language,
            ["LC_ALL"] = null,
            ["LC_CTYPE"] = null,
            ["LC_MESSAGES"] = null,
        };

    /// <summary>The locales this system has, as it names them.</summary>
    private static HashSet<string> Locales()
    {
        using var tool = Process.Start(
            new ProcessStartInfo("locale", "-a") { RedirectStandardOutput = true }
        )!;
        var found = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return [.. found.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    private static string Pixels(Rectangle place) => $"{place.Width} by {place.Height} pixels";

    private static int Differing(ulong[] one, ulong[] other) =>
        one.Zip(other).Count(pair => pair.First != pair.Second) + Math.Abs(one.Length - other.Length);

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
