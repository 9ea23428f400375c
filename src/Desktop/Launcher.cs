using SDL;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Desktop;

/// <summary>Puts the save, the window and the game together, or says why that cannot be done.</summary>
internal static class Launcher
{
    private const int Failed = 1;

    private static readonly TimeSpan MessageTime = TimeSpan.FromSeconds(10);

    /// <summary>Returns the exit code.</summary>
    public static int Run(string dataFolder, bool developer)
    {
        try
        {
            Play(dataFolder, developer);
            return 0;
        }
        catch (Exception fault) when (fault is StartupException or ContentException or NoDisplayException)
        {
            Console.Error.WriteLine(fault.Message);
            if (fault is not NoDisplayException)
                ShowMessage(fault.Message);
            return Failed;
        }
    }

    private static void Play(string dataFolder, bool developer)
    {
        var computer = new DesktopComputer(Path.Combine(dataFolder, "pictures"));
        using var host = LocalHost.Open(dataFolder, computer, developer);
        using var window = new GameWindow();
        using var speakers = new AudioDevice(ContentLibrary.Baked.Sounds);
        var world = new World(
            new WorldOptions
            {
                Time = TimeProvider.System,
                AudioOutput = speakers.Output,
                Seed = Random.Shared.Next(),
                Logger = new FileLogger(dataFolder, TimeProvider.System),
            }
        );
        host.Attach(world);
        world.Scenes.Changed.Add(scene => Log.Info($"Scene {scene}"));
        window.SetIcon(Assets.Sprite("app_icon")!);
        using var loop = new FrameLoop(window, world);
        computer.Quitting += loop.Stop;
        GameBoot.Start(world);
        loop.Run();
    }

    /// <summary>For a player who has no terminal. It goes by itself, so that a script is not left waiting on it.</summary>
    private static unsafe void ShowMessage(string message)
    {
        using var timeOut = new System.Threading.Timer(
            _ => Environment.Exit(Failed),
            null,
            MessageTime,
            Timeout.InfiniteTimeSpan
        );
        SDL3.SDL_ShowSimpleMessageBox(
            SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR,
            GameWindow.Title,
            message,
            null
        );
    }
}
