using SDL;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>The native window and the canvas in it.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    public const string Title = "Skillet Street";

    private const SDL_WindowFlags Flags =
        SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    /// <summary>Windows are made so and shown once they have their size, so that none opens small and then grows.</summary>
    internal const SDL_WindowFlags Hidden = SDL_WindowFlags.SDL_WINDOW_HIDDEN;

    private static readonly (int Width, int Height) FirstSize = (1280, 720);
    private static readonly (int Width, int Height) SmallestSize = (640, 360);

    private readonly SDL_Window* window;
    private readonly IWindowSurface surface;
    private readonly SDL_Cursor* hand;
    private readonly DisplayWatch watch;

    /// <exception cref="NoDisplayException"/>
    public GameWindow(bool vsync = true)
    {
        NativeHeap.Configure();
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        StartVideo();

        OpenGlSurface.RequestPixelFormat();
        var (width, height) = FirstSizeOnScreen();
        window = SDL_CreateWindow(Title, width, height, Flags | Hidden | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (window is not null && OpenGlSurface.TryCreate(window, vsync) is { } accelerated)
            surface = accelerated;
        else
        {
            SDL_DestroyWindow(window);
            SDL_SetHint(SDL_HINT_FRAMEBUFFER_ACCELERATION, "0");
            window = SDL_CreateWindow(Title, width, height, Flags | Hidden);
            surface = window is null
                ? throw new NoDisplayException(SDL_GetError())
                : new RasterSurface(window);
        }
        var scale = ShowAtSystemScale(window, new Viewport(FirstSize.Width, FirstSize.Height), share: 1);
        SDL_GetWindowSize(window, &width, &height);
        // No smaller than the smallest in which every word reads, and as large to the eye where the system scales.
        SDL_SetWindowMinimumSize(
            window,
            Math.Min(width, (int)(SmallestSize.Width * scale)),
            Math.Min(height, (int)(SmallestSize.Height * scale))
        );
        hand = SDL_CreateSystemCursor(SDL_SystemCursor.SDL_SYSTEM_CURSOR_POINTER);
        watch = new DisplayWatch(window);
    }

    /// <inheritdoc cref="DisplayWatch.Lost"/>
    public bool DisplayLost => watch.Lost;

    public bool UsesOpenGl => surface is OpenGlSurface;

    /// <summary>Connects to the screen, for this window or another. It is let go when the window is disposed.</summary>
    /// <exception cref="NoDisplayException"/>
    internal static void StartVideo()
    {
        // Probing for a Wayland that is not there prints complaints of its own.
        if (
            OperatingSystem.IsLinux()
            && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY"))
        )
            SDL_SetHint(SDL_HINT_VIDEO_DRIVER, "x11");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
            throw new NoDisplayException(SDL_GetError());
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy")
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw new NoDisplayException("none was found");
        }
    }

    /// <summary>
    /// The first size, made smaller in its shape where the screen has less room, or the buttons at the bottom would
    /// open off a small screen.
    /// </summary>
    private static (int Width, int Height) FirstSizeOnScreen()
    {
        var size = OnScreen(new Viewport(FirstSize.Width, FirstSize.Height), share: 1);
        return (size.Width, size.Height);
    }

    /// <summary>
    /// Shows a window made hidden. Where the system scales the screen up and counts a window's size in pixels, as X11
    /// and Windows do, it is first made as large to the eye as the size wanted would be on a screen that is not scaled,
    /// within that share of the screen's room, and centred. The others count in points, and have grown it already.
    /// </summary>
    /// <returns>How many times larger than its pixels the system wants what the window shows, at least 1.</returns>
    internal static float ShowAtSystemScale(SDL_Window* window, Viewport wanted, double share)
    {
        var scale = SDL_GetCurrentVideoDriver() is "x11" or "windows"
            ? SDL_GetWindowDisplayScale(window) / SDL_GetWindowPixelDensity(window)
            : 1;
        if (!(scale > 1))
            scale = 1;
        else
        {
            var size = OnScreen(
                new Viewport((int)(wanted.Width * scale), (int)(wanted.Height * scale)),
                share
            );
            SDL_SetWindowSize(window, size.Width, size.Height);
            SDL_SetWindowPosition(window, (int)SDL_WINDOWPOS_CENTERED, (int)SDL_WINDOWPOS_CENTERED);
        }
        SDL_ShowWindow(window);
        SDL_SyncWindow(window);
        return scale;
    }

    /// <summary>The size, made smaller in its shape where that share of the screen's usable room is smaller.</summary>
    internal static Viewport OnScreen(Viewport size, double share)
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room) || room.w <= 0 || room.h <= 0)
            return size;
        var scale = Math.Min(1, share * Math.Min((double)room.w / size.Width, (double)room.h / size.Height));
        return new((int)(size.Width * scale), (int)(size.Height * scale));
    }

    public Viewport Viewport => PixelsOf(window);

    /// <summary>The size of a window in pixels, which on a dense screen is not its size in points.</summary>
    internal static Viewport PixelsOf(SDL_Window* window)
    {
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        return new Viewport(Math.Max(1, width), Math.Max(1, height));
    }

    public bool IsFullScreen
    {
        get => (SDL_GetWindowFlags(window) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;
        set => SDL_SetWindowFullscreen(window, value);
    }

    public bool ShowsHand
    {
        get;
        set
        {
            if (field != value)
                SDL_SetCursor(value ? hand : SDL_GetDefaultCursor());
            field = value;
        }
    }

    /// <summary>Whether typing, with the system's input method, is turned on.</summary>
    public bool TakesText
    {
        get;
        set
        {
            if (field != value)
                _ = value ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
            field = value;
        }
    }

    /// <summary>The text that the system's clipboard holds, or nothing.</summary>
    public string Clipboard => SDL_GetClipboardText() ?? "";

    public SKCanvas BeginFrame() => surface.BeginFrame(Viewport);

    public void Present() => surface.Present();

    public void ForgetUnused() => surface.ForgetUnused();

    /// <inheritdoc cref="IWindowSurface.PictureBytes"/>
    public long PictureBytes => surface.PictureBytes;

    /// <summary>The canvas point under a pointer position, which on a dense screen is not in pixels, in the window
    /// as it is now or at the size that it had.</summary>
    public Vector2 ToCanvas(float x, float y, Viewport? size = null) =>
        (size ?? Viewport).ToCanvas(new Vector2(x, y) * SDL_GetWindowPixelDensity(window));

    public void SetIcon(SKImage image)
    {
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888);
        image.ReadPixels(
            new SKImageInfo(image.Width, image.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul),
            icon->pixels,
            icon->pitch
        );
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }

    public void Dispose()
    {
        // The connection to a screen that went away is left as it is, and the watch kept for the calls that still meet
        // it: letting go of the connection would close another that the system opened to the same screen, whose break
        // is heard by no watch and ends the program at once.
        if (DisplayLost)
            return;
        // A window that is destroyed while it fills the screen can take the connection to the X server with it.
        IsFullScreen = false;
        SDL_SyncWindow(window);
        surface.Dispose();
        SDL_DestroyCursor(hand);
        SDL_DestroyWindow(window);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
        // Last, for the calls above each tell it again of a connection that has broken.
        watch.Dispose();
    }
}
