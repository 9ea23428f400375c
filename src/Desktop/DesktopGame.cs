using Microsoft.Extensions.Logging;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Desktop;

/// <summary>The save, the window, the speakers and the game, put together and ready for its first frame.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconName = "app_icon";

    private readonly Stack<IDisposable> parts = [];

    /// <exception cref="StartupException">The data folder or the computer's clock cannot be used.</exception>
    /// <exception cref="NoDisplayException"/>
    public DesktopGame(string dataFolder, bool developer = false)
    {
        ClockCheck.Check(TimeProvider.System.GetLocalNow().DateTime);
        try
        {
            // Reading the art's index, the rigs and the sounds shares the wait for the window. The icon is the first
            // art drawn, and drawing it readies the drawing code for the first picture in the meantime.
            var icon = Task.Run(() => ContentLibrary.Baked.Sprites.Find(IconName)?.Rasterise(1));
            Task.Run(() => ContentLibrary.Baked.Rigs);
            var sounds = Task.Run(() => ContentLibrary.Baked.Sounds);
            var computer = new DesktopComputer(Path.Combine(dataFolder, "pictures"));
            var host = Own(LocalHost.Open(dataFolder, computer, developer));
            Window = Own(new GameWindow());
            var log = new FileLogger(dataFolder, TimeProvider.System);
            World = new World(
                new WorldOptions
                {
                    Time = TimeProvider.System,
                    Seed = Random.Shared.Next(),
                    Logger = log,
                    AudioOutput = Own(new AudioDevice(sounds.GetAwaiter().GetResult(), log)).Output,
                }
            );
            host.Attach(World);
            using (var pixels = icon.GetAwaiter().GetResult())
            {
                if (pixels is not null)
                    Window.SetIcon(pixels);
                else
                    _ = Assets.Sprite(IconName); // which logs that it is missing
            }
            Loop = Own(new FrameLoop(Window, World));
            computer.Quitting += Loop.Stop;
            World.Scenes.Changed.Add(scene => Loop.AfterNextFrame(() => Log.Info($"Showing {scene}")));
            // A failed rehearsal costs the player a stutter and nothing else, so it is only told to the log.
            Loop.AfterNextFrame(() =>
                CodeWarmer.Start(fault =>
                    log.LogWarning(
                        "The first panels will stutter once, for their rehearsal failed: {Fault}",
                        fault
                    )
                )
            );
            GameBoot.Start(World);
        }
        catch
        {
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }
    public World World { get; }
    public FrameLoop Loop { get; }

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
