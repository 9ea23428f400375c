using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using SkilletStreet.Desktop.Windowing;
using SkilletStreet.Engine.Drawing;
using static SDL.SDL3;

namespace SkilletStreet.Tests.Desktop;

/// <summary>The real window, on screens of its own, under what an unlucky computer or an unkind player does to it.</summary>
[Collection(SystemDevices.Name)]
public sealed unsafe partial class RealWindowTests
{
    /// <summary>
    /// Another window takes the focus while the player holds the button down, and takes its release. The system then
    /// still counts the button as down, so the player's next click comes to the game as a release alone.
    /// </summary>
    [Fact]
    public void APressCutOffByAnotherWindowIsLetGoAndTheNextClickStillLands()
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer();
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        var game = Play.Map(kitchen: 2, level: 5);
        using var window = new GameWindow(vsync: false);
        var events = new EventPump(window, game.World);
        var settings = game.PointOn(game["Btn_SettingMeun"])!.Value;
        var elsewhere = game.PointOn(game["MapBg/Shop2"])!.Value;

        Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, window, elsewhere);
        Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST, window);
        events.Pump();
        game.Step();
        Assert.False(Input.PointerHeld);

        Send(SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED, window);
        Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, window, settings);
        events.Pump();
        game.Wait(1);
        Assert.True(game.Shows("SettingMenuPanel"));
        Assert.Null(ShopInfoPanel.Shown);
        Assert.False(Input.PointerHeld);
    }

    /// <summary>On a screen with less room than the first window wants, the window opens whole, in its shape.</summary>
    [Theory]
    [InlineData(640, 480, 640, 360)]
    [InlineData(800, 600, 800, 450)]
    [InlineData(1024, 1280, 1024, 576)]
    [InlineData(1920, 1080, 1280, 720)]
    public void TheFirstWindowFitsTheScreen(int width, int height, int windowWidth, int windowHeight)
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer(width, height);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        using var window = new GameWindow(vsync: false);
        Assert.Equal(new Viewport(windowWidth, windowHeight), window.Viewport);
    }

    /// <summary>
    /// On a screen that the system scales up, as a 4K one at 200%, the first window is as large to the eye as on any
    /// other and its letters as easy to read, where it opened at the same count of pixels, a third of such a screen
    /// and all of it half as large. Nor can it be made smaller to the eye than the smallest window on other screens.
    /// </summary>
    [Theory]
    [InlineData(3840, 2160, "2", 2560, 1440, 1280)]
    [InlineData(2560, 1440, "1.5", 1920, 1080, 960)]
    [InlineData(1920, 1080, "2", 1920, 1080, 1280)]
    public void TheFirstWindowIsAsLargeOnAScreenThatTheSystemScales(
        int width,
        int height,
        string scale,
        int windowWidth,
        int windowHeight,
        int smallestWidth
    )
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer(width, height);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, scale);
        try
        {
            using var window = new GameWindow(vsync: false);
            Assert.Equal(new Viewport(windowWidth, windowHeight), window.Viewport);
            int least,
                leastHigh;
            Assert.True(SDL_GetWindowMinimumSize(GameWindowOnScreen(), &least, &leastHigh));
            Assert.Equal((smallestWidth, smallestWidth * 9 / 16), (least, leastHigh));
        }
        finally
        {
            SDL_ResetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR);
        }
    }

    /// <summary>The box that refuses a start is as large to the eye on a screen that the system scales up.</summary>
    [Fact]
    public void TheBoxThatRefusesAStartIsAsLargeOnAScreenThatTheSystemScales()
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer(3840, 2160);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        SDL_SetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR, "2");
        Assert.True(SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO));
        boxWidth = 0;
        Assert.True(SDL_AddEventWatch(&SeeTheBox, 0));
        try
        {
            // Closed as the player would, once it has been up a while.
            var closing = new Thread(() =>
            {
                Thread.Sleep(BoxShownFor);
                var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
                SDL_PushEvent(&quit);
            });
            closing.Start();
            Assert.True(MessageWindow.TryShow("The save is held by another program.", "OK"));
            closing.Join();
        }
        finally
        {
            SDL_RemoveEventWatch(&SeeTheBox, 0);
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            SDL_ResetHint(SDL_HINT_VIDEO_X11_SCALING_FACTOR);
        }
        Assert.Equal(MessageWindow.LargestSize.Width * 2, boxWidth);
    }

    private static readonly TimeSpan BoxShownFor = TimeSpan.FromSeconds(1.5);

    /// <summary>The widest that the box was seen, in pixels.</summary>
    private static int boxWidth;

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool SeeTheBox(nint _, SDL_Event* message)
    {
        if (
            message->type
                is >= (uint)SDL_EventType.SDL_EVENT_WINDOW_FIRST
                    and <= (uint)SDL_EventType.SDL_EVENT_WINDOW_LAST
            && SDL_GetWindowFromID(message->window.windowID) is var window
            && window is not null
        )
        {
            int width,
                height;
            SDL_GetWindowSizeInPixels(window, &width, &height);
            boxWidth = Math.Max(boxWidth, width);
        }
        return true;
    }

    /// <summary>
    /// The player clicks a button just as the window changes size, before the game has read the click, as when the
    /// window is tiled or the screen turns: the click lands where it was made, on the window as it was then.
    /// </summary>
    [Fact]
    public void AClickMadeJustBeforeTheWindowChangesSizeLandsWhereItWasMade()
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer(2560, 1440);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        var game = Play.Map(kitchen: 2, level: 5);
        using var window = new GameWindow(vsync: false);
        var events = new EventPump(window, game.World);
        events.Pump();

        Click(window, game.PointOn(game["Btn_SettingMeun"])!.Value);
        Resize(2560, 1080);
        events.Pump();
        game.Wait(1);
        Assert.Equal(new Viewport(2560, 1080), window.Viewport);
        Assert.True(
            game.Shows("SettingMenuPanel"),
            $"The click opened {Panels.Instance.Top?.GetType().Name}."
        );
    }

    /// <summary>
    /// The player pauses mid-order and makes the window wide, and then tall and narrow: the art is drawn anew at each
    /// size, and a click after the changes lands on what is drawn under it. The art of the size before shows, stretched,
    /// while it is, as the drawing tests hold; a part of a clip that had not shown at the size before, such as the
    /// ripple of the chef's tap on the pause panel, is new art at the new size, drawn a few frames late as any is.
    /// </summary>
    [Fact]
    public void AWindowResizedInPlayDrawsItsArtAnewAndTakesClicksWhereItDraws()
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer(2560, 1440);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        var game = Play.Level(kitchen: 54, level: 5);
        using var window = new GameWindow(vsync: false);
        using var loop = new FrameLoop(window, game.World);
        // At least a second of frames, and on until all the art is drawn.
        void Settle()
        {
            for (
                var frame = 0;
                frame < 1800 && (frame < 60 || !loop.ArtReady || game.World.PictureLeftArtOut);
                frame++
            )
                loop.RunPacedFrame();
            Assert.False(game.World.PictureLeftArtOut, "The art was never ready.");
        }
        void ResizeTo(int width, int height)
        {
            Resize(width, height);
            var since = 0;
            for (var frame = 0; frame < 1800 && (since < 120 || !loop.ArtReady); frame++)
            {
                loop.RunPacedFrame();
                since = window.Viewport == new Viewport(width, height) ? since + 1 : 0;
            }
            Assert.True(since > 0, $"The window did not become {width}x{height}.");
            Settle();
        }
        Settle();
        game.Wait(4);

        // Paused, so that no customer comes in with art never drawn before, which any window would wait for.
        Click(window, game.PointOn(game["GamePause"])!.Value);
        Settle();
        Assert.IsType<PauseGamePanel>(Panels.Instance.Top);
        ResizeTo(2560, 1080);
        ResizeTo(800, 1000);
        Click(window, game.PointOn(game.Find("PauseGamePanel//btnContinue")!)!.Value);
        Settle();
        Assert.Null(Panels.Instance.Top);
        Assert.True(ShopManager.Current is { IsPlaying: true });
    }

    /// <summary>
    /// The window is hidden mid-order, as a switch to another desktop hides it, where the system tells of no
    /// minimising: the kitchen waits, and shows its pause when the window is back, as after a minimise. It ran on
    /// unseen, its clock and customers with it.
    /// </summary>
    [Fact]
    public void AKitchenWaitsWhileItsWindowIsHiddenAndIsPausedWhenItIsBack()
    {
        if (!XServer.Installed)
            return;
        using var screen = new XServer();
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        var game = Play.Level(kitchen: 2, level: 5);
        using var window = new GameWindow(vsync: false);
        using var loop = new FrameLoop(window, game.World);
        RunFor(loop, 1);
        var left = ShopManager.Instance.gameRestTime;

        var shown = GameWindowOnScreen();
        Assert.True(SDL_HideWindow(shown) && SDL_SyncWindow(shown));
        RunFor(loop, 3);
        Assert.True(game.World.InBackground, "The hidden window's kitchen ran on.");
        Assert.True(SDL_ShowWindow(shown) && SDL_SyncWindow(shown));
        RunFor(loop, 0.5);

        Assert.False(game.World.InBackground);
        Assert.IsType<PauseGamePanel>(Panels.Instance.Top);
        Assert.InRange(ShopManager.Instance.gameRestTime, left - 1, left);
    }

    /// <summary>
    /// On a desktop with its window manager, mid-order: F11 fills the screen and F11 again gives the window back, and
    /// the kitchen plays on through both with no pause; minimised, it waits, and it shows its pause when restored.
    /// </summary>
    [Fact]
    public void FullScreenAndBackPlaysOnAndAMinimisedKitchenWaitsForThePlayer()
    {
        if (!XServer.HasWindowManager)
            return;
        using var screen = new XServer(1920, 1080);
        SetEnvironment("DISPLAY", screen.Display, overwrite: 1);
        screen.ManageWindows();
        var game = Play.Level(kitchen: 2, level: 5);
        using var window = new GameWindow(vsync: false);
        using var loop = new FrameLoop(window, game.World);
        RunFor(loop, 1);

        foreach (var filling in new[] { true, false })
        {
            var f11 = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_KEY_DOWN };
            f11.key.key = SDL_Keycode.SDLK_F11;
            f11.key.down = true;
            Assert.True(SDL_PushEvent(&f11));
            RunFor(loop, 1.5);
            Assert.Equal(filling ? new Viewport(1920, 1080) : new Viewport(1280, 720), window.Viewport);
            Assert.Equal(filling, window.IsFullScreen);
            Assert.False(game.World.InBackground);
            Assert.Null(Panels.Instance.Top);
        }

        var left = ShopManager.Instance.gameRestTime;
        var shown = GameWindowOnScreen();
        Assert.True(SDL_MinimizeWindow(shown) && SDL_SyncWindow(shown));
        RunFor(loop, 3);
        Assert.True(game.World.InBackground, "The minimised kitchen ran on.");
        Assert.True(SDL_RestoreWindow(shown) && SDL_SyncWindow(shown));
        RunFor(loop, 0.5);
        Assert.IsType<PauseGamePanel>(Panels.Instance.Top);
        Assert.InRange(ShopManager.Instance.gameRestTime, left - 1, left);
    }

    private static void Click(GameWindow window, Vector2 point)
    {
        Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN, window, point);
        Send(SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP, window, point);
    }

    /// <summary>Makes the game's window that size, as the player would by dragging its corner.</summary>
    private static void Resize(int width, int height)
    {
        var shown = GameWindowOnScreen();
        Assert.True(SDL_SetWindowSize(shown, width, height) && SDL_SyncWindow(shown));
    }

    private static SDL_Window* GameWindowOnScreen()
    {
        SDL_Window* shown = null;
        for (var id = 1; shown is null && id < 1000; id++)
            if (SDL_GetWindowFromID((SDL_WindowID)id) is var window && window is not null)
                shown = SDL_GetWindowTitle(window) == GameWindow.Title ? window : null;
        Assert.True(shown is not null);
        return shown;
    }

    /// <summary>Puts an event in the queue as the system does, with a click at the canvas point in window pixels.</summary>
    private static void Send(SDL_EventType type, GameWindow window, Vector2 point = default)
    {
        var pixel = window.Viewport.ToWindow(point);
        var message = new SDL_Event();
        message.type = (uint)type;
        if (type is SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP)
        {
            message.button.button = (byte)SDLButton.SDL_BUTTON_LEFT;
            message.button.down = type == SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN;
            message.button.clicks = 1;
            message.button.x = pixel.X;
            message.button.y = pixel.Y;
        }
        Assert.True(SDL_PushEvent(&message));
    }

    [LibraryImport("libc", EntryPoint = "setenv", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int SetEnvironment(string name, string value, int overwrite);

    /// <summary>Runs the game's frames at their pace for so many seconds of the clock.</summary>
    static void RunFor(FrameLoop loop, double seconds)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        while (clock.Elapsed.TotalSeconds < seconds)
            loop.RunPacedFrame();
    }
}
