using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>
/// Which picture of a draw list a player sees at each pixel: the last one drawn there that is opaque enough to stand
/// in the way, by default mostly opaque. Each picture is drawn as the window draws it, so a rig's parts, a sprite's
/// transparent corners and a clip all count.
/// </summary>
public sealed class TopPictures
{
    /// <summary>The opacity at which a picture hides what lies under it, unless a caller asks for less.</summary>
    public const float Opaque = 0.5f;

    /// <summary>Window pixels beyond a picture's box that its smoothed edge may still tint.</summary>
    private const int Bleed = 1;

    private readonly int[] top;

    private readonly Viewport viewport;

    private TopPictures(Viewport viewport)
    {
        this.viewport = viewport;
        top = new int[viewport.Width * viewport.Height];
        Array.Fill(top, -1);
    }

    /// <summary>
    /// The pictures of the list, laid out in the window's pixels at that scale of the canvas; a picture is on top where
    /// it is at least that opaque, so glass or steam counts when the opacity asked for is low enough.
    /// </summary>
    /// <param name="drawn">Which pictures of the list, by index, are drawn: all of them unless it says otherwise.</param>
    public static TopPictures Of(
        DrawList list,
        float scale,
        float opaque = Opaque,
        Func<int, bool>? drawn = null
    )
    {
        var pictures = new TopPictures(
            new Viewport((int)(World.CanvasSize.X * scale), (int)(World.CanvasSize.Y * scale))
        );
        pictures.Draw(list, opaque, drawn ?? (_ => true));
        return pictures;
    }

    /// <summary>The index in the draw list of the picture on top at a point of the canvas, or -1 where none is.</summary>
    public int At(Vector2 point)
    {
        var pixel = viewport.ToWindow(point);
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        return x < 0 || y < 0 || x >= viewport.Width || y >= viewport.Height
            ? -1
            : top[y * viewport.Width + x];
    }

    /// <summary>The canvas points at the middle of each pixel inside a box of the canvas.</summary>
    public IEnumerable<Vector2> Pixels(Box area)
    {
        var step = 1 / viewport.Scale;
        for (var y = area.Min.Y + step / 2; y < area.Max.Y; y += step)
        for (var x = area.Min.X + step / 2; x < area.Max.X; x += step)
            yield return new Vector2(x, y);
    }

    /// <summary>The canvas points at the middle of each pixel that some picture is on top at.</summary>
    public IEnumerable<Vector2> Covered()
    {
        for (var pixel = 0; pixel < top.Length; pixel++)
            if (top[pixel] >= 0)
                yield return viewport.ToCanvas(
                    new Vector2(pixel % viewport.Width + 0.5f, pixel / viewport.Width + 0.5f)
                );
    }

    private void Draw(DrawList list, float opaque, Func<int, bool> drawn)
    {
        var info = new SKImageInfo(viewport.Width, viewport.Height, SKColorType.Alpha8);
        using var bitmap = new SKBitmap(info);
        using var canvas = new SKCanvas(bitmap);
        using var sprites = new SpriteCache { WindowScale = viewport.Scale };
        using var painter = new Painter(sprites);
        var threshold = (byte)(opaque * 255);
        for (var i = 0; i < list.Count; i++)
        {
            if (!drawn(i))
                continue;
            ref readonly var entry = ref list[i];
            var area = Begin(canvas, painter, entry);
            entry.Graphic.Draw(painter);
            Mark(canvas, bitmap, area, threshold, i);
        }
    }

    /// <summary>Readies the canvas for a picture, clear within the pixels that it may draw on, and returns those.</summary>
    private SKRectI Begin(SKCanvas canvas, Painter painter, in DrawEntry entry)
    {
        var toWindow = viewport.CanvasToWindow;
        var reach = entry.Clip.Intersect(Reach(entry)).Transformed(toWindow);
        var area = SKRectI.Intersect(
            new SKRectI(
                (int)MathF.Floor(reach.Min.X) - Bleed,
                (int)MathF.Floor(reach.Min.Y) - Bleed,
                (int)MathF.Ceiling(reach.Max.X) + Bleed,
                (int)MathF.Ceiling(reach.Max.Y) + Bleed
            ),
            new SKRectI(0, 0, viewport.Width, viewport.Height)
        );
        canvas.Save();
        canvas.ClipRect(area);
        canvas.Clear(SKColors.Transparent);
        painter.Begin(canvas, entry, toWindow);
        return area;
    }

    /// <summary>
    /// The box of the canvas that a picture may draw on: an image's node, a rig's parts as they stand, or else its
    /// clip, so that only those pixels are cleared and read.
    /// </summary>
    private static Box Reach(in DrawEntry entry) =>
        entry.Graphic switch
        {
            Image image => image.Node.Rect.Transformed(entry.ToCanvas),
            Rig rig => rig.Bounds().Transformed(entry.ToCanvas),
            _ => entry.Clip,
        };

    /// <summary>The picture is on top wherever it was just drawn opaque enough.</summary>
    private void Mark(SKCanvas canvas, SKBitmap bitmap, SKRectI area, byte threshold, int picture)
    {
        canvas.RestoreToCount(1);
        canvas.Flush();
        var alphas = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            if (alphas[y * stride + x] >= threshold)
                top[y * viewport.Width + x] = picture;
    }
}
