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

    /// <summary>Ends the server, as a remote session that ends does, or one that fails; again, it does nothing.</summary>
    public void Dispose()
    {
        if (ended)
            return;
        ended = true;
        server.Kill();
        server.WaitForExit();
        server.Dispose();
    }
}
