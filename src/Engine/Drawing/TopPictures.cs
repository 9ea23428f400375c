using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>
/// Which picture of a draw list a player sees at each pixel: the last one drawn there that is opaque enough to stand
/// in the way, by default mostly opaque. Each picture is drawn as the window draws it, so a rig's parts, a sprite's
/// transparent corners and a clip all count. Some pieces of a rig that plays a loop may be drawn at every moment of
/// it, and then stand in the way wherever any moment of the loop puts them: a puff of steam where it rises tallest and
/// widest.
/// </summary>
public sealed class TopPictures
{
    /// <summary>The opacity at which a picture hides what lies under it, unless a caller asks for less.</summary>
    public const float Opaque = 0.5f;

    /// <summary>
    /// The moments of a loop at which the pieces seen at every moment of it are drawn, evenly spread: a puff that rises
    /// 54 px in a second and a half moves less than a pixel of a check drawn at a third of the canvas's size between
    /// two of them.
    /// </summary>
    public const int MomentsOfALoop = 24;

    /// <summary>Window pixels beyond a picture's box that its smoothed edge may still tint.</summary>
    private const int Bleed = 1;

    private readonly int[] top;

    /// <summary>Where the picture on top is there by a piece seen at every moment of its loop.</summary>
    private readonly bool[] looped;

    private readonly Viewport viewport;

    private TopPictures(Viewport viewport)
    {
        this.viewport = viewport;
        top = new int[viewport.Width * viewport.Height];
        looped = new bool[top.Length];
        Array.Fill(top, -1);
    }

    /// <summary>
    /// The pictures of the list, laid out in the window's pixels at that scale of the canvas; a picture is on top where
    /// it is at least that opaque, so glass or steam counts when the opacity asked for is low enough.
    /// </summary>
    /// <param name="drawn">Which pictures of the list, by index, are drawn: all of them unless it says otherwise.</param>
    /// <param name="throughLoop">Which parts of a rig, by the effect that their rig says they are, are drawn at every
    /// moment of the loop that the rig plays as well as at the moment it is at: none unless it says otherwise. A rig that
    /// plays no loop is drawn as it stands.</param>
    public static TopPictures Of(
        DrawList list,
        float scale,
        float opaque = Opaque,
        Func<int, bool>? drawn = null,
        Func<Effect, bool>? throughLoop = null
    )
    {
        var pictures = new TopPictures(
            new Viewport((int)(World.CanvasSize.X * scale), (int)(World.CanvasSize.Y * scale))
        );
        pictures.Draw(list, opaque, drawn ?? (_ => true), throughLoop);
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

    /// <summary>Whether the picture on top at a point of the canvas is there by a piece that is seen at every moment of
    /// its loop, at this moment or another.</summary>
    public bool ThroughLoop(Vector2 point)
    {
        var pixel = viewport.ToWindow(point);
        var (x, y) = ((int)pixel.X, (int)pixel.Y);
        return x >= 0
            && y >= 0
            && x < viewport.Width
            && y < viewport.Height
            && looped[y * viewport.Width + x];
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

    private void Draw(DrawList list, float opaque, Func<int, bool> drawn, Func<Effect, bool>? throughLoop)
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
            Mark(canvas, bitmap, area, threshold, i, looping: false);
            if (
                throughLoop is null
                || entry.Graphic is not Rig { Track: { IsLooping: true, Clip.Duration: > 0 } track } rig
                || !rig.Definition!.HasEffect(throughLoop)
            )
                continue;
            var now = track.Time;
            for (var moment = 0; moment <= MomentsOfALoop; moment++)
            {
                track.Time = moment == MomentsOfALoop ? now : track.Clip.Duration * moment / MomentsOfALoop;
                area = Begin(canvas, painter, entry);
                foreach (var (sprite, box, toRig, alpha) in rig.ShownPieces(throughLoop))
                {
                    painter.Enter(toRig);
                    painter.Sprite(sprite, box, alpha);
                }
                Mark(canvas, bitmap, area, threshold, i, looping: true);
            }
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

    /// <summary>The picture is on top wherever it was just drawn opaque enough; by a looping piece, if that drew it.</summary>
    private void Mark(
        SKCanvas canvas,
        SKBitmap bitmap,
        SKRectI area,
        byte threshold,
        int picture,
        bool looping
    )
    {
        canvas.RestoreToCount(1);
        canvas.Flush();
        var alphas = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        for (var y = area.Top; y < area.Bottom; y++)
        for (var x = area.Left; x < area.Right; x++)
            if (alphas[y * stride + x] >= threshold)
                (top[y * viewport.Width + x], looped[y * viewport.Width + x]) = (picture, looping);
    }
}
