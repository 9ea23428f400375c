/*
 * Copies a window's pixels into an array through libX11. Of opens a display connection, fetches
 * the whole image in one call, reads it point by point and then frees both. The image and the
 * connection are native and out of the garbage collector's reach, so nested finally blocks release
 * them in the reverse order, also when a step throws.
 */
using System.Drawing;
using System.Runtime.InteropServices;
using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.RealWindow;

/// <summary>What a window shows, pixel by pixel, read from the X server as a screenshot is.</summary>
internal static partial class WindowPicture
{
    private const string XLibrary = "libX11.so.6";
    /// <summary>
    /// With all bits set, no bit plane is left out of the image.
    /// </summary>
    private const ulong AllPlanes = ulong.MaxValue;
    /// <summary>
    /// Xlib's ZPixmap format.
    /// </summary>
    private const int WholePixels = 2;

    /// <summary>Row by row, from the top left.</summary>
    public static ulong[] Of(ulong window, Size size)
    {
        // A null name makes Xlib take the display from the DISPLAY environment variable.
        var display = OpenDisplay(0);
        if (display == 0)
            throw new DriverException("The X display could not be opened to look at a window.");
        try
        {
            // The size must not reach beyond the window, as XGetImage takes only a rectangle that
            // lies within it.
            var image = GetImage(
                display,
                window,
                0,
                0,
                (uint)size.Width,
                (uint)size.Height,
                AllPlanes,
                WholePixels
            );
            if (image == 0)
                throw new DriverException($"The window {window} could not be read.");
            try
            {
                // Rows follow one another without gaps: in a picture 640 wide, the pixel at x 3, y
                // 2 has the index 2 * 640 + 3 = 1283.
                var pixels = new ulong[size.Width * size.Height];
                for (var y = 0; y < size.Height; y++)
                for (var x = 0; x < size.Width; x++)
                    pixels[y * size.Width + x] = GetPixel(image, x, y);
                return pixels;
            }
            finally
            {
                DestroyImage(image);
            }
        }
        finally
        {
            CloseDisplay(display);
        }
    }

    [LibraryImport(XLibrary, EntryPoint = "XOpenDisplay")]
    private static partial nint OpenDisplay(nint name);

    [LibraryImport(XLibrary, EntryPoint = "XCloseDisplay")]
    private static partial int CloseDisplay(nint display);

    [LibraryImport(XLibrary, EntryPoint = "XGetImage")]
    private static partial nint GetImage(
        nint display,
        ulong window,
        int x,
        int y,
        uint width,
        uint height,
        ulong planes,
        int format
    );

    [LibraryImport(XLibrary, EntryPoint = "XGetPixel")]
    private static partial ulong GetPixel(nint image, int x, int y);

    [LibraryImport(XLibrary, EntryPoint = "XDestroyImage")]
    private static partial int DestroyImage(nint image);
}
