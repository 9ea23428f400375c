using SDL;
using SkilletStreet.Engine.Drawing;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>Hands the window's events to a world.</summary>
public sealed unsafe class EventPump(GameWindow window, World world)
{
    private const int BackgroundWakeMilliseconds = 500;

    // Whether the window has seen the press that a release ends. Another window that takes the focus mid-press takes
    // the release too, and the system still counts the button as down: the player's next press then comes as a
    // release alone.
    private bool pressSeen;

    // The window's size as it was when the events being read came: as the last picture was drawn, and then as each
    // change of size that comes among them says. The system has taken in a change by the time they are read, and a
    // click made just before it belongs to the window that the player saw and clicked.
    private Viewport size = window.Viewport;

    public bool CloseRequested { get; private set; }

    /// <summary>Delivers what has come. In the background it sleeps until something does.</summary>
    public void Pump()
    {
        if (world.InBackground)
            SDL_WaitEventTimeout(null, BackgroundWakeMilliseconds);
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Deliver(next);
        size = window.Viewport;
    }

    private static Key? KeyOf(SDL_Keycode code) =>
        code switch
        {
            SDL_Keycode.SDLK_ESCAPE => Key.Back,
            SDL_Keycode.SDLK_RETURN or SDL_Keycode.SDLK_KP_ENTER => Key.Enter,
            SDL_Keycode.SDLK_BACKSPACE => Key.Backspace,
            SDL_Keycode.SDLK_SPACE => Key.Space,
            SDL_Keycode.SDLK_UP => Key.Up,
            SDL_Keycode.SDLK_DOWN => Key.Down,
            SDL_Keycode.SDLK_LEFT => Key.Left,
            SDL_Keycode.SDLK_RIGHT => Key.Right,
            SDL_Keycode.SDLK_HOME => Key.Home,
            SDL_Keycode.SDLK_END => Key.End,
            SDL_Keycode.SDLK_DELETE => Key.Delete,
            >= SDL_Keycode.SDLK_A and <= SDL_Keycode.SDLK_Z => Key.A + (int)(code - SDL_Keycode.SDLK_A),
            _ => null,
        };

    private void Deliver(SDL_Event message)
    {
        switch (message.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                CloseRequested = true;
                break;
            // A window hidden with no minimising, as on a switch to another desktop, is as far out of sight.
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED or SDL_EventType.SDL_EVENT_WINDOW_HIDDEN:
                pressSeen = false;
                world.SetBackground(true);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                pressSeen = false;
                world.Input.LetGo();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED
            or SDL_EventType.SDL_EVENT_WINDOW_SHOWN
            or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED
            or SDL_EventType.SDL_EVENT_WINDOW_FOCUS_GAINED:
                world.SetBackground(false);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_PIXEL_SIZE_CHANGED:
                size = new Viewport(Math.Max(1, message.window.data1), Math.Max(1, message.window.data2));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(window.ToCanvas(message.motion.x, message.motion.y, size));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN
                when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                pressSeen = true;
                world.Input.Press(window.ToCanvas(message.button.x, message.button.y, size));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP
                when message.button.Button == SDLButton.SDL_BUTTON_LEFT:
                var point = window.ToCanvas(message.button.x, message.button.y, size);
                if (!pressSeen)
                    world.Input.Press(point);
                pressSeen = false;
                world.Input.Release(point);
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(
                    window.ToCanvas(message.wheel.mouse_x, message.wheel.mouse_y, size),
                    message.wheel.y - message.wheel.x
                );
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                world.Input.Type(message.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !message.key.repeat || Repeats(message.key.key):
                DeliverKey(message.key.key, message.key.mod);
                break;
        }
    }

    // Held down, the keys that edit and move through a text go on as they do in any text field.
    private static bool Repeats(SDL_Keycode code) =>
        code
            is SDL_Keycode.SDLK_BACKSPACE
                or SDL_Keycode.SDLK_DELETE
                or SDL_Keycode.SDLK_LEFT
                or SDL_Keycode.SDLK_RIGHT;

    private static KeyMods ModsOf(SDL_Keymod mod) =>
        ((mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 ? KeyMods.Shift : KeyMods.None)
        | (
            (mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 ? KeyMods.Control : KeyMods.None
        );

    private void DeliverKey(SDL_Keycode code, SDL_Keymod mod)
    {
        var mods = ModsOf(mod);
        if (code == SDL_Keycode.SDLK_F11)
            window.IsFullScreen = !window.IsFullScreen;
        else if (IsPaste(code, mods))
            world.Input.Type(window.Clipboard);
        else if (KeyOf(code) is { } key)
            world.Input.PressKey(key, mods);
    }

    private static bool IsPaste(SDL_Keycode code, KeyMods mods) =>
        (code == SDL_Keycode.SDLK_V && mods == KeyMods.Control)
        || (code == SDL_Keycode.SDLK_INSERT && mods == KeyMods.Shift);
}
