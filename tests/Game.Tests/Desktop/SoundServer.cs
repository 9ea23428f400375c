using System.Diagnostics;
using System.Runtime.InteropServices;

namespace SkilletStreet.Tests.Desktop;

/// <summary>
/// A sound server of its own, playing into nothing, at an address in a folder of its own; started again at the same
/// address, it is the server that a player's computer starts again after it failed.
/// </summary>
public sealed partial class SoundServer : IDisposable
{
    private const string Program = "pulseaudio";
    private const int StopSignal = 19;
    private const int GoOnSignal = 18;

    private readonly string folder;
    private Process? server;

    /// <summary>Whether this computer can run such a server; <c>./test</c> installs it where it can.</summary>
    public static bool Installed =>
        OperatingSystem.IsLinux()
        && (Environment.GetEnvironmentVariable("PATH") ?? "")
            .Split(Path.PathSeparator)
            .Any(place => File.Exists(Path.Combine(place, Program)));

    public SoundServer(string folder)
    {
        this.folder = folder;
        Start();
    }

    /// <summary>For the <c>PULSE_SERVER</c> variable of a program that is to play there.</summary>
    public string Address => "unix:" + Socket;

    private string Socket => Path.Combine(folder, "native");

    /// <summary>How many streams play there now.</summary>
    public int Streams
    {
        get
        {
            var list = Run("pactl", "list short sink-inputs");
            list.WaitForExit();
            return list.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries).Length;
        }
    }

    public void Start()
    {
        server = Run(
            Program,
            "-n --daemonize=no --exit-idle-time=-1 --disallow-exit --use-pid-file=no -L module-null-sink "
                + $"-L \"module-native-protocol-unix socket={Socket} auth-anonymous=1\""
        );
        var waited = Stopwatch.StartNew();
        while (!File.Exists(Socket))
        {
            Assert.True(waited.Elapsed < TimeSpan.FromSeconds(20), "The sound server did not start.");
            Thread.Sleep(20);
        }
    }

    /// <summary>Ends the server, as one that fails does.</summary>
    public void End()
    {
        if (server is null)
            return;
        GoOn();
        server.Kill();
        server.WaitForExit();
        server.Dispose();
        server = null;
        File.Delete(Socket);
    }

    /// <summary>Stops the server where it is, as one that hangs: it takes a connection and answers nothing.</summary>
    public void Hang() => Assert.Equal(0, Send(server!.Id, StopSignal));

    public void GoOn() => Assert.Equal(0, Send(server!.Id, GoOnSignal));

    /// <summary>
    /// Runs the steps while the server holds every reply, as one that hangs does, and lets it answer afterwards. Steps
    /// that wait on it would never end: where they have not ended after so long, the server is let go on so that they
    /// can, and this says that they waited on it.
    /// </summary>
    public bool WaitedOnWhileHung(Action steps, TimeSpan patience)
    {
        Hang();
        var letGoOn = 0;
        var id = server!.Id;
        try
        {
            using var watch = new System.Threading.Timer(
                _ =>
                {
                    if (Interlocked.Exchange(ref letGoOn, 1) == 0)
                        Send(id, GoOnSignal);
                },
                null,
                patience,
                Timeout.InfiniteTimeSpan
            );
            steps();
        }
        finally
        {
            Send(id, GoOnSignal);
        }
        return Interlocked.Exchange(ref letGoOn, 1) == 1;
    }

    public void Dispose() => End();

    private Process Run(string program, string arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        // The server keeps its files in these, and its tool finds it by the address.
        start.Environment["HOME"] = folder;
        start.Environment["XDG_RUNTIME_DIR"] = folder;
        start.Environment["PULSE_SERVER"] = Address;
        var process = Process.Start(start)!;
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        return process;
    }

    [LibraryImport("libc", EntryPoint = "kill")]
    private static partial int Send(int process, int signal);
}
