using System.Diagnostics;
using System.Drawing;
using System.Globalization;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>Real mouse and window events for the game's window, through the X server.</summary>
internal sealed class Xdotool
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    private readonly string window;

    public Xdotool()
        : this(
            Run($"search --sync --onlyvisible --name ^{GameWindow.Title.Replace(' ', '.')}$").Split('\n')[0]
        ) { }

    private Xdotool(string window) => this.window = window;

    /// <summary>The windows shown at the top, to tell a new one by.</summary>
    public static HashSet<string> Shown()
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", "search --onlyvisible --maxdepth 1 --class \"\"")
            {
                RedirectStandardOutput = true,
            }
        )!;
        var found = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return [.. found.Split('\n', StringSplitOptions.RemoveEmptyEntries)];
    }

    /// <summary>
    /// The one window that has come since and stays, such as a message box, whose name xdotool cannot read. A window
    /// that comes and goes on the way, such as the game's own, is passed over.
    /// </summary>
    public static Xdotool NewWindow(IReadOnlySet<string> before)
    {
        var clock = Stopwatch.StartNew();
        string[] last = [];
        while (clock.Elapsed < Patience)
        {
            Thread.Sleep(TimeSpan.FromSeconds(1));
            string[] now = [.. Shown().Except(before)];
            if (now is [var window] && last.SequenceEqual(now))
                return new(window);
            last = now;
        }
        throw new DriverException("No new window stayed.");
    }

    /// <summary>What the window shows, frame left out.</summary>
    public ulong[] Picture() =>
        WindowPicture.Of(ulong.Parse(window, CultureInfo.InvariantCulture), Place().Size);

    /// <summary>Presses Return in the window, as a player who has read it.</summary>
    public void Confirm() => Run($"windowfocus {window} key Return");

    public void Click(Vector2 pixel) =>
        Run($"mousemove --window {window} {pixel.X:0} {pixel.Y:0} click --delay 0 1");

    /// <summary>Presses a key in whichever window is under the pointer.</summary>
    public void Press(string key) => Run($"key --delay 0 {key}");

    /// <summary>Presses keys, named as X names them, one after another, into the game's window.</summary>
    public void Keys(string keys) => Run($"key --window {window} --delay 40 {keys}");

    /// <summary>Makes the keyboard one of a country's, so that its letters come from its own keys.</summary>
    public static void Layout(string layout)
    {
        using var tool = Process.Start("setxkbmap", layout);
        if (!tool.WaitForExit(TimeSpan.FromSeconds(30)) || tool.ExitCode != 0)
            throw new DriverException($"setxkbmap {layout} failed.");
    }

    /// <summary>Where the window is on the screen, frame left out.</summary>
    public Rectangle Place()
    {
        var shell = Run($"getwindowgeometry --shell {window}")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        return new(shell["X"], shell["Y"], shell["WIDTH"], shell["HEIGHT"]);
    }

    public Size Screen()
    {
        var size = Run("getdisplaygeometry")
            .Split(' ')
            .Select(number => int.Parse(number, CultureInfo.InvariantCulture))
            .ToArray();
        return new(size[0], size[1]);
    }

    public void Resize(int width, int height) =>
        Run($"windowmove {window} 0 0 windowsize {window} {width} {height}");

    private static string Run(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        if (tool.WaitForExit(Patience) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new DriverException($"xdotool {arguments} failed.");
    }
}
