using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Draws a world on any Skia canvas: the window's, or a picture's.</summary>
public sealed class Renderer : IDisposable
{
    private static readonly SKColor Bars = new(0x2b, 0x1a, 0x16);

    private readonly World world;
    private readonly DrawList drawList = new();
    private readonly SpriteCache sprites = new();
    private readonly Painter painter;

    public Renderer(World world)
    {
        this.world = world;
        painter = new Painter(sprites);
    }

    /// <summary>Has bundles rasterised in the background as they are loaded, and freed as they are released.</summary>
    public Renderer FollowingBundles()
    {
        sprites.LookAhead = world.Content.Sprites;
        world.BundleLoaded.Add(sprites.Prepare);
        world.SceneBundleLoaded.Add(sprites.PrepareLarge);
        world.BundleReleased.Add(sprites.Release);
        return this;
    }

    /// <summary>
    /// Finds the system's faces and measures the commonest letters, on the caller's thread: the first picture with
    /// words in it otherwise waits for that.
    /// </summary>
    public static void ReadyLetters()
    {
        for (var letter = ' '; letter <= '~'; letter++)
            Fonts.Find(letter);
    }

    /// <summary>Whether the loaded bundles' art is all ready, with nothing left to rasterise in the background.</summary>
    public bool ArtReady => sprites.Idle;

    /// <summary>Whether the last picture left out art that was still being prepared in the background.</summary>
    public bool LeftArtOut => sprites.LeftOut > 0;

    /// <summary>A PNG of a part of the canvas, by default all of it.</summary>
    public static byte[] Capture(World world, Box? area = null, float scale = 1)
    {
        var box = area ?? Box.Canvas;
        var viewport = new Viewport((int)(World.CanvasSize.X * scale), (int)(World.CanvasSize.Y * scale));
        var corner = viewport.ToWindow(new Vector2(box.Min.X, box.Max.Y));
        using var surface = SKSurface.Create(new SKImageInfo(viewport.Width, viewport.Height));
        using var renderer = new Renderer(world);
        renderer.Draw(surface.Canvas, viewport);
        using var image = surface.Snapshot(
            SKRectI.Round(SKRect.Create(corner.X, corner.Y, box.Size.X * scale, box.Size.Y * scale))
        );
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>A PNG of a whole window of that size, bars and all, as a player would see it.</summary>
    public static byte[] Capture(World world, Viewport window)
    {
        using var surface = SKSurface.Create(new SKImageInfo(window.Width, window.Height));
        using var renderer = new Renderer(world);
        renderer.Draw(surface.Canvas, window);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    public void Draw(SKCanvas canvas, Viewport viewport)
    {
        canvas.Clear(Bars);
        sprites.WindowScale = viewport.Scale;
        sprites.LeftOut = 0;
        sprites.ShownBefore = 0;
        painter.Card = canvas.Context as GRContext;
        drawList.Collect(world.Root);
        var toWindow = viewport.CanvasToWindow;
        var outermost = canvas.SaveCount;
        Box? clip = null;
        for (var i = 0; i < drawList.Count; i++)
        {
            ref readonly var entry = ref drawList[i];
            if (entry.Clip != clip)
            {
                clip = entry.Clip;
                var window = entry.Clip.Transformed(toWindow);
                canvas.RestoreToCount(outermost);
                canvas.Save();
                canvas.ClipRect(new SKRect(window.Min.X, window.Min.Y, window.Max.X, window.Max.Y));
            }
            painter.Begin(canvas, entry, toWindow);
            try
            {
                entry.Graphic.Draw(painter);
            }
            catch (Exception fault)
            {
                entry.Graphic.Enabled = false;
                Log.Error(fault);
            }
        }
        canvas.RestoreToCount(outermost);
        if (sprites.LeftOut == 0 && sprites.ShownBefore == 0)
            sprites.ForgetBefore();
        if (painter.Card is { } card)
            sprites.UploadAhead(card);
    }

    public void Dispose()
    {
        painter.Dispose();
        sprites.Dispose();
    }
}
