using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// Hears the connection to the X server break under the window: the server ended, or the remote session that showed the
/// game went away. The X library's own answer ends the program at once, in the middle of whatever call found the
/// connection gone, with the save's last writes in its log, its lock left behind and no closing backup. Watched, the
/// library lets the call return, every later call on that connection does nothing, and the game closes as it does when
/// its window's cross is clicked.
/// </summary>
internal sealed unsafe partial class DisplayWatch : IDisposable
{
    private const string Library = "libX11.so.6";

    private GCHandle self;
    private volatile bool lost;

    public DisplayWatch(SDL_Window* window)
    {
        if (!OperatingSystem.IsLinux() || SDL_GetCurrentVideoDriver() != "x11")
            return;
        var display = SDL_GetPointerProperty(
            SDL_GetWindowProperties(window),
            SDL_PROP_WINDOW_X11_DISPLAY_POINTER,
            0
        );
        if (display == 0 || !NativeLibrary.TryLoad(Library, out var library))
            return;
        // Without the second, of a library older than 2021, the first keeps the words that the library prints.
        if (!NativeLibrary.TryGetExport(library, "XSetIOErrorExitHandler", out var setExit))
            return;
        self = GCHandle.Alloc(this, GCHandleType.Weak);
        if (NativeLibrary.TryGetExport(library, "XSetIOErrorHandler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int>, nint>)setHandler)(&Heard);
        ((delegate* unmanaged[Cdecl]<nint, delegate* unmanaged[Cdecl]<nint, nint, void>, nint, void>)setExit)(
            display,
            &Lose,
            GCHandle.ToIntPtr(self)
        );
    }

    /// <summary>Whether the connection to the screen has broken.</summary>
    public bool Lost => lost;

    public void Dispose()
    {
        if (self.IsAllocated)
            self.Free();
    }

    /// <summary>Said in the place of the library's own words, which then go on to end the program.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static int Heard(nint display) => 0;

    /// <summary>Called again by each call that meets the broken connection.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Lose(nint display, nint watch)
    {
        if (GCHandle.FromIntPtr(watch).Target is DisplayWatch heard)
            heard.lost = true;
    }
}
