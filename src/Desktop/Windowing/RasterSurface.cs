/*
 * Lets Skia draw straight into the memory of an SDL surface, which Present then copies to the
 * window. BeginFrame makes the two together and keeps them until the viewport changes.
 */
using SDL;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>Draws with the processor alone, where there is no OpenGL.</summary>
internal sealed unsafe class RasterSurface(SDL_Window* window) : IWindowSurface
{
    private SDL_Surface* pixels;
    private SKSurface? surface;

    public SKCanvas BeginFrame(Viewport viewport)
    {
        // The null test comes first because pixels is still null before the first frame.
        if (surface is null || new Viewport(pixels->w, pixels->h) != viewport)
        {
            Dispose();
            pixels = SDL_CreateSurface(
                viewport.Width,
                viewport.Height,
                SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888
            );
            // SDL may pad its rows, so Skia takes the pitch from the surface.
            surface = SKSurface.Create(
                new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Bgra8888),
                pixels->pixels,
                pixels->pitch
            );
        }
        return surface.Canvas;
    }

    public void Present()
    {
        SDL_BlitSurface(pixels, null, SDL_GetWindowSurface(window), null);
        SDL_UpdateWindowSurface(window);
    }

    public void ForgetUnused() { }

    public long PictureBytes => 0;

    public void Dispose()
    {
        // Skia's surface points into these pixels, so it must go before they are freed.
        surface?.Dispose();
        SDL_DestroySurface(pixels);
    }
}
