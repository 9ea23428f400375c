using SkiaSharp;
using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>A way of getting Skia's drawing into the window.</summary>
internal interface IWindowSurface : IDisposable
{
    SKCanvas BeginFrame(Viewport viewport);

    void Present();
}
