using SDL;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Toolkit.Kit;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// A refusal at the start or a loss at the close, told in a small window of the game's own, drawn as its dialogs are
/// and with its font, which has the letters of every language of the game. The system's box draws with whatever fonts
/// the screen has, which often lack Chinese.
/// </summary>
public sealed unsafe class MessageWindow : IDisposable
{
    public const string ButtonName = "Ok";

    /// <summary>Where the message's label is, under the world's root.</summary>
    public const string MessagePath = $"{MessageBoxLayout.BoxName}/{MessageBoxLayout.MessageName}";

    /// <summary>In the canvas's shape, smaller than the game's first window, on a screen that has the room.</summary>
    public static readonly Viewport LargestSize = new(1120, 630);

    /// <summary>Of the screen's usable room, so that the box stands inside it with its frame.</summary>
    private const double MostOfTheScreen = 0.9;

    private const int FrameMilliseconds = 16;

    /// <summary>
    /// The box breaks its own lines between words; a word longer than its line, a path as a rule, is broken in lines
    /// of so many columns, and with so many at most, of which the first and the last are kept.
    /// </summary>
    private const int LongWordColumns = 80,
        MostLinesOfALongWord = 12;

    private readonly World world;
    private readonly Renderer renderer;
    private readonly SDL_Window* window;
    private readonly RasterSurface surface;
    private bool closed;

    /// <exception cref="NoDisplayException">There is no screen, or the window cannot be made on it.</exception>
    /// <exception cref="InvalidDataException">The art that the box is drawn with cannot be read.</exception>
    private MessageWindow(string message, string button)
    {
        // Where there is no screen, the box is not drawn for nothing.
        GameWindow.StartVideo();
        try
        {
            world = Stage(message, button, out renderer);
        }
        catch
        {
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
            throw;
        }
        var size = GameWindow.OnScreen(LargestSize, MostOfTheScreen);
        window = SDL_CreateWindow(GameWindow.Title, size.Width, size.Height, GameWindow.Hidden);
        if (window is null)
        {
            var error = SDL_GetError();
            Dispose();
            throw new NoDisplayException(error);
        }
        surface = new RasterSurface(window);
        GameWindow.ShowAtSystemScale(window, LargestSize, MostOfTheScreen);
        ButtonOf(world).Require<Button>().Clicked.Add(() => closed = true);
    }

    /// <summary>
    /// Shows the box until the player closes it, by its button, Enter, Escape or the window's cross. Returns false,
    /// having shown nothing, where there is no screen, the window cannot be made or the box's art cannot be read.
    /// </summary>
    public static bool TryShow(string message, string button)
    {
        MessageWindow shown;
        try
        {
            shown = new MessageWindow(message, button);
        }
        catch (Exception fault) when (fault is NoDisplayException or InvalidDataException or ContentException)
        {
            return false;
        }
        using (shown)
            shown.Show();
        return true;
    }

    /// <summary>The box as it is drawn in a window of the size given, for a test to hold the screen to.</summary>
    /// <param name="message">As it is given to <see cref="TryShow"/>.</param>
    /// <param name="buttonAt">The middle of the button, in the window's pixels.</param>
    /// <exception cref="InvalidDataException"/>
    public static SKBitmap Picture(string message, string button, Viewport size, out Vector2 buttonAt)
    {
        var world = Stage(message, button, out var renderer);
        buttonAt = size.ToWindow(ButtonOf(world).CanvasPosition);
        using (renderer)
        {
            var picture = new SKBitmap(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            using var canvas = new SKCanvas(picture);
            Draw(renderer, canvas, size);
            return picture;
        }
    }

    private void Show()
    {
        while (!closed)
        {
            Pump();
            world.RunFrame(FrameMilliseconds / 1000f);
            var size = Viewport;
            Draw(renderer, surface.BeginFrame(size), size);
            surface.Present();
            Thread.Sleep(FrameMilliseconds);
        }
    }

    public void Dispose()
    {
        renderer.Dispose();
        if (window is not null)
        {
            surface?.Dispose();
            SDL_DestroyWindow(window);
        }
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_VIDEO);
    }

    private Viewport Viewport => GameWindow.PixelsOf(window);

    /// <summary>
    /// A world of its own with the box in it, the whole of it drawn once by the renderer given out, so that what the
    /// art lacks is found before a window shows.
    /// </summary>
    /// <param name="message">As it is given to <see cref="TryShow"/>.</param>
    /// <exception cref="InvalidDataException"/>
    public static World Stage(string message, string button, out Renderer renderer)
    {
        var world = new World(new WorldOptions { Time = TimeProvider.System });
        var faults = new List<string>();
        world.ErrorLogged += faults.Add;
        world.Root.AddChild(
            MessageBoxLayout.Of(
                MessageLines.BreakLongWords(message, LongWordColumns, MostLinesOfALongWord),
                button
            )
        );
        world.RunFrame(0);
        renderer = new Renderer(world);
        using (var trial = new SKBitmap(LargestSize.Width, LargestSize.Height))
        using (var canvas = new SKCanvas(trial))
            renderer.Draw(canvas, LargestSize);
        world.ErrorLogged -= faults.Add;
        if (faults.Count > 0)
        {
            renderer.Dispose();
            throw new InvalidDataException(string.Join('\n', faults));
        }
        return world;
    }

    private static Node ButtonOf(World world) => world.Root[$"{MessageBoxLayout.BoxName}/{ButtonName}"];

    /// <summary>The renderer fills the window round the canvas, as it does the game's, so every pixel is drawn.</summary>
    private static void Draw(Renderer renderer, SKCanvas canvas, Viewport size)
    {
        renderer.Draw(canvas, size);
        canvas.Flush();
    }

    private void Pump()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            switch (next.Type)
            {
                case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_KEY_DOWN
                    when next.key.key
                        is SDL_Keycode.SDLK_RETURN
                            or SDL_Keycode.SDLK_KP_ENTER
                            or SDL_Keycode.SDLK_ESCAPE:
                    closed = true;
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                    world.Input.Move(Viewport.ToCanvas(new(next.motion.x, next.motion.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                    when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    world.Input.Press(Viewport.ToCanvas(new(next.button.x, next.button.y)));
                    break;
                case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                    when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                    world.Input.Release(Viewport.ToCanvas(new(next.button.x, next.button.y)));
                    break;
            }
    }
}
