using System.Diagnostics;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>Real mouse and window events for the game's window, through the X server.</summary>
internal sealed class Xdotool
{
    private readonly string window = Run(
            $"search --sync --onlyvisible --name ^{GameWindow.Title.Replace(' ', '.')}$"
        )
        .Split('\n')[0];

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

    public void Resize(int width, int height) =>
        Run($"windowmove {window} 0 0 windowsize {window} {width} {height}");

    private static string Run(string arguments)
    {
        using var tool = Process.Start(
            new ProcessStartInfo("xdotool", arguments) { RedirectStandardOutput = true }
        )!;
        if (tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new DriverException($"xdotool {arguments} failed.");
    }
}
