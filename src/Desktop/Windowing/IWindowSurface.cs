using SkiaSharp;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(Viewport viewport);

    void Present();

    /// <summary>Frees what the graphics card holds for pictures that are no longer shown.</summary>
    void ForgetUnused();

    /// <summary>What the graphics card holds for the game's pictures, in bytes: 0 where it draws with the processor.</summary>
    long PictureBytes { get; }
}
