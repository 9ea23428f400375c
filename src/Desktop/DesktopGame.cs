using Microsoft.Extensions.Logging;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Files;

namespace SkilletStreet.Desktop;

/// <summary>The save, the window, the speakers and the game, put together and ready for its first frame.</summary>
public sealed class DesktopGame : IDisposable
{
    private const string IconName = "app_icon";

    private readonly Stack<IDisposable> parts = [];
    private readonly LocalHost host;

    /// <summary>The drawing library's work begun beside the window: the icon's pixels and the letters.</summary>
    private readonly List<Task> readying = [];

    private static readonly TimeSpan DrawingPatience = TimeSpan.FromSeconds(10);

    /// <exception cref="StartupException">The data folder or the computer's clock cannot be used.</exception>
    /// <exception cref="NoDisplayException"/>
    /// <param name="folderVariable">
    /// The environment variable that the data folder's path was made from; null where the player named the folder.
    /// </param>
    public DesktopGame(string dataFolder, bool developer = false, string? folderVariable = null)
    {
        // Told in the computer's language, as every refusal at the start is.
        var computer = new DesktopComputer(Path.Combine(dataFolder, DataFolder.PicturesName));
        ClockCheck.Check(TimeProvider.System.GetLocalNow().DateTime, computer.Language);
        try
        {
            // Nothing that the window waits for is read on its thread: the save is opened beside the window, first,
            // for the window waits for it, and the indexes of the art, the rigs and the sounds, the fonts and the start
            // screen's tables are read meanwhile. The icon is the first art drawn, and drawing it readies the drawing
            // code for the first picture.
            var opening = Task.Run(() => LocalHost.Open(dataFolder, computer, developer, folderVariable));
            var icon = Task.Run(() => ContentLibrary.Baked.Sprites.Find(IconName)?.Rasterise(1));
            readying.Add(icon);
            Task.Run(() => ContentLibrary.Baked.Rigs);
            Task.Run(() => ContentLibrary.Baked.Sounds);
            readying.Add(Task.Run(Renderer.ReadyLetters));
            GameBoot.ReadAhead(ContentLibrary.Baked);
            try
            {
                Window = Own(new GameWindow());
            }
            finally
            {
                // Kept to be closed even when the window failed; and a save that cannot be used is the fault told.
                host = Own(opening.GetAwaiter().GetResult());
            }
            var log = Own(new FileLogger(dataFolder, TimeProvider.System, besideTheFrames: true));
            var speakers = Own(new AudioDevice(ContentLibrary.Baked, log));
            World = new World(
                new WorldOptions
                {
                    Time = TimeProvider.System,
                    Seed = Random.Shared.Next(),
                    Logger = log,
                    AudioOutput = speakers.Output,
                }
            );
            host.Attach(World);
            Loop = Own(new FrameLoop(Window, World, speakers));
            SetIconWhenDrawn(icon);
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
            // A start refused, as where there is no screen, ends the program at once: the drawing library's own ending
            // then pulled its fonts and art from under a thread still readying them, which crashed.
            WaitForTheDrawing();
            Dispose();
            throw;
        }
    }

    public GameWindow Window { get; }
    public World World { get; }
    public FrameLoop Loop { get; }

    /// <inheritdoc cref="LocalHost.LostOnClosing"/>
    public string? LostOnClosing => host.LostOnClosing;

    public void Dispose()
    {
        while (parts.TryPop(out var part))
            part.Dispose();
    }

    private void WaitForTheDrawing()
    {
        try
        {
            Task.WaitAll([.. readying], DrawingPatience);
        }
        catch (AggregateException)
        {
            // A fault of the art is told where it is shown, and the start is refused anyway.
        }
    }

    /// <summary>The window gets its icon at the first frame after it is drawn, which the start screen does not wait for.</summary>
    private void SetIconWhenDrawn(Task<SkiaSharp.SKImage?> icon)
    {
        if (!icon.IsCompleted)
        {
            Loop.AfterNextFrame(() => SetIconWhenDrawn(icon));
            return;
        }
        using var pixels = icon.GetAwaiter().GetResult();
        if (pixels is not null)
            Window.SetIcon(pixels);
        else
            _ = Assets.Sprite(IconName); // which logs that it is missing
    }

    private T Own<T>(T part)
        where T : IDisposable
    {
        parts.Push(part);
        return part;
    }
}
