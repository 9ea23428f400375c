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
        var toWindow = viewport.CanvasToWindow;
        var threshold = (byte)(opaque * 255);
        for (var i = 0; i < list.Count; i++)
        {
            if (!drawn(i))
                continue;
            ref readonly var entry = ref list[i];
            var window = entry.Clip.Transformed(toWindow);
            canvas.Clear(SKColors.Transparent);
            canvas.Save();
            canvas.ClipRect(new SKRect(window.Min.X, window.Min.Y, window.Max.X, window.Max.Y));
            painter.Begin(canvas, entry, toWindow);
            entry.Graphic.Draw(painter);
            canvas.RestoreToCount(1);
            canvas.Flush();
            var alphas = bitmap.GetPixelSpan();
            for (var pixel = 0; pixel < alphas.Length; pixel++)
                if (alphas[pixel] >= threshold)
                    top[pixel] = i;
        }
    }
}
