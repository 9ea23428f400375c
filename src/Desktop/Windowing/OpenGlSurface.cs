/*
 * Gives Skia a canvas over the window's own OpenGL framebuffer. RequestPixelFormat has to run
 * before the window is created, since SDL reads the attributes then; TryCreate later makes the GL
 * context and Skia's context on top of it. Each frame is a BeginFrame, drawing on the canvas it
 * returns, and a Present.
 */
using SDL;
using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using static SDL.SDL3;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>Draws with the graphics card.</summary>
internal sealed unsafe class OpenGlSurface(SDL_Window* window, SDL_GLContextState* gl, GRContext context)
    : IWindowSurface
{
    private const int StencilBits = 8;
    private const uint Rgba8 = 0x8058;
    /// <summary>
    /// In bytes: 160 &lt;&lt; 20 is 167,772,160, or 160 MiB.
    /// </summary>
    private const long TextureBudget = 160 << 20;

    private Viewport size;
    private SKSurface? surface;

    public static void RequestPixelFormat() =>
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);

    /// <summary>Null when the window has no usable OpenGL.</summary>
    public static OpenGlSurface? TryCreate(SDL_Window* window, bool vsync)
    {
        var gl = SDL_GL_CreateContext(window);
        if (gl is null)
            return null;

        // Some drivers answer for any name at all, and Skia would then call into an EGL that is not there.
        var functions = GRGlInterface.CreateOpenGl(name =>
            name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name)
        );
        if (functions is null || GRContext.CreateGl(functions) is not { } context)
        {
            SDL_GL_DestroyContext(gl);
            return null;
        }
        SDL_GL_SetSwapInterval(vsync ? 1 : 0);
        context.SetResourceCacheLimit(TextureBudget);
        return new OpenGlSurface(window, gl, context);
    }

    public SKCanvas BeginFrame(Viewport viewport)
    {
        // The wrapped framebuffer keeps the size it was given, so a changed viewport needs a new
        // surface; otherwise the last one is reused.
        if (surface is null || size != viewport)
        {
            surface?.Dispose();
            size = viewport;
            using var target = new GRBackendRenderTarget(
                size.Width,
                size.Height,
                0,
                StencilBits,
                new GRGlFramebufferInfo(0, Rgba8)
            );
            // OpenGL counts rows from the bottom, so with a top-left origin the picture would
            // stand on its head.
            surface = SKSurface.Create(context, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        // Skia queues its drawing, so the queue must reach OpenGL before the buffers swap.
        context.Flush();
        SDL_GL_SwapWindow(window);
    }

    public void ForgetUnused() => context.PurgeUnlockedResources(scratchResourcesOnly: false);

    public long PictureBytes
    {
        get
        {
            context.GetResourceCacheUsage(out _, out var bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        // Skia's objects release their GL resources through the GL context, so that goes last.
        surface?.Dispose();
        context.Dispose();
        SDL_GL_DestroyContext(gl);
    }
}
