using System.Diagnostics;

namespace SkilletStreet.Tests.Desktop;

/// <summary>A screen of its own in memory, for a real window under test.</summary>
public sealed class XServer : IDisposable
{
    private readonly Process server;
    private bool ended;

    /// <summary>Whether this computer can make such a screen; <c>./test</c> installs it where it can.</summary>
    public static bool Installed =>
        OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, "Xvfb")));

    public XServer(int width = 1280, int height = 720)
    {
        var start = new ProcessStartInfo(
            "Xvfb",
            $"-displayfd 1 -screen 0 {width}x{height}x24 -nolisten tcp -noreset"
        )
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        server = Process.Start(start)!;
        server.ErrorDataReceived += (_, _) => { };
        server.BeginErrorReadLine();
        var number = server.StandardOutput.ReadLine();
        Assert.False(string.IsNullOrEmpty(number), "Xvfb did not start.");
        Display = $":{number}";
    }

    public string Display { get; }

    /// <summary>Whether this computer has the window manager that <see cref="ManageWindows"/> starts.</summary>
    public static bool HasWindowManager =>
        Installed
        && (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, WindowManager)));

    private const string WindowManager = "openbox";

    private Process? manager;

    /// <summary>
    /// Starts a window manager on the screen, as every desktop has, without which a window can be neither minimised
    /// nor made to fill the screen. It ends with the screen.
    /// </summary>
    public void ManageWindows()
    {
        var start = new ProcessStartInfo(WindowManager)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        start.Environment["DISPLAY"] = Display;
        manager = Process.Start(start)!;
        manager.OutputDataReceived += (_, _) => { };
        manager.ErrorDataReceived += (_, _) => { };
        manager.BeginOutputReadLine();
        manager.BeginErrorReadLine();
        // It takes the screen's windows in hand within a moment of starting.
        Thread.Sleep(ManagerStarts);
    }

    private static readonly TimeSpan ManagerStarts = TimeSpan.FromSeconds(1);

    /// <summary>Ends the server, as a remote session that ends does, or one that fails; again, it does nothing.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        if (manager is not null)
        {
            manager.Kill();
            manager.WaitForExit();
            manager.Dispose();
        }
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
