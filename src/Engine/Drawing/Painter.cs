using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Draws for one picture at a time, in that picture's own space and colour.</summary>
public sealed class Painter : IDisposable
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    private const int PieStepsPerDegree = 2;

    private static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Nearest);

    private readonly SpriteCache sprites;
    private readonly TintCache tints = new();
    private readonly SKPaint imagePaint = new();
    private readonly SKPaint shapePaint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };
    private readonly SKRoundRect hole = new();

    /// <summary>
    /// Pie slices by half degrees, which no eye tells apart on a timer. Timers sweep through the same slices
    /// again and again, and a path made for each frame would be garbage in each frame.
    /// </summary>
    private readonly Dictionary<int, SKPath> pies = [];
    private SKCanvas canvas = null!;
    private Matrix3x2 canvasToWindow,
        ownToCanvas,
        toCanvas;
    private Box clip;
    private Color color;
    private float inheritedAlpha;
    private bool grey;

    internal Painter(SpriteCache sprites) => this.sprites = sprites;

    /// <summary>The graphics card the canvas draws with, or null when it draws with the processor.</summary>
    internal GRContext? Card { get; set; }

    /// <summary>Art that is not ready is prepared in the background and left out of the picture meanwhile.</summary>
    internal bool PreparesAhead => sprites.LookAhead is not null;

    /// <summary>Counts something left out of this picture because it is still being prepared.</summary>
    internal void LeaveOut() => sprites.LeftOut++;

    /// <summary>Window pixels to each canvas pixel.</summary>
    internal float WindowScale => sprites.WindowScale;

    /// <summary>Canvas pixels to each pixel of the space being drawn in.</summary>
    internal float Enlargement =>
        MathF.Sqrt(
            Math.Max(
                toCanvas.M11 * toCanvas.M11 + toCanvas.M12 * toCanvas.M12,
                toCanvas.M21 * toCanvas.M21 + toCanvas.M22 * toCanvas.M22
            )
        );

    /// <summary>Goes on in a space inside the picture's own.</summary>
    public void Enter(in Matrix3x2 inner) => toCanvas = inner * ownToCanvas;

    public void EnterCanvasSpace() => toCanvas = Matrix3x2.Identity;

    /// <summary>Stretches a sprite over a box; the borders of a nine-slice sprite keep their size.</summary>
    public void Sprite(Sprite sprite, Box box, float alpha = 1)
    {
        if (!Shows(box))
            return;
        var stretch = sprite.Slice == default ? box.Size / sprite.Size : Vector2.One;
        var enlargement = Enlargement * Math.Max(stretch.X, stretch.Y);
        if (sprites.Get(sprite, enlargement, Card) is not { } image)
            return;
        SetImagePaint(color, alpha);
        if (sprite.Slice == default)
            DrawWhole(image, box, enlargement < 0.5f ? Reduced : Smooth);
        else
            DrawSliced(image, sprite, box);
    }

    public void Rectangle(Box box, float cornerRadius)
    {
        SetShapePaint(color, 0);
        shapePaint.IsAntialias = cornerRadius > 0;
        canvas.DrawRoundRect(Flipped(box), cornerRadius, cornerRadius, shapePaint);
    }

    public void Line(Vector2 from, Vector2 to, float width, float alpha = 1)
    {
        SetShapePaint(color.WithAlpha(color.A * alpha), width);
        canvas.DrawLine(from.X, -from.Y, to.X, -to.Y, shapePaint);
    }

    public void Dispose()
    {
        imagePaint.Dispose();
        shapePaint.Dispose();
        tints.Dispose();
        hole.Dispose();
        foreach (var pie in pies.Values)
            pie.Dispose();
    }

    internal static SKRect Flipped(Box box) => new(box.Min.X, -box.Max.Y, box.Max.X, -box.Min.Y);

    internal static SKColor ToSkia(Color color)
    {
        var bytes = Vector4.Clamp(color.ToVector(), Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return new SKColor((byte)bytes.X, (byte)bytes.Y, (byte)bytes.Z, (byte)bytes.W);
    }

    internal void Begin(SKCanvas target, in DrawEntry entry, in Matrix3x2 view)
    {
        canvas = target;
        canvasToWindow = view;
        toCanvas = ownToCanvas = entry.ToCanvas;
        clip = entry.Clip;
        color = entry.Graphic.Color;
        grey = entry.Graphic.Grey;
        inheritedAlpha = entry.Alpha;
    }

    internal bool Shows(Box box) => !box.Transformed(toCanvas).Intersect(clip).IsEmpty;

    /// <summary>Draws pixels that already have the picture's colour.</summary>
    internal void Pixels(SKImage image, Box box)
    {
        SetImagePaint(Color.White.WithAlpha(color.A), 1);
        DrawWhole(image, box, Smooth);
    }

    internal void BeginClip(Box box)
    {
        canvas.Save();
        ApplyMatrix();
        canvas.ClipRect(Flipped(box));
    }

    /// <summary>Clips to a slice of a pie. Degrees run clockwise from the top.</summary>
    internal void BeginClip(Box box, float degrees)
    {
        canvas.Save();
        ApplyMatrix();
        canvas.Translate(box.Center.X, -box.Center.Y);
        canvas.Scale(box.Size.Length() / 2);
        canvas.ClipPath(Pie((int)MathF.Round(degrees * PieStepsPerDegree)), antialias: true);
    }

    internal void BeginClipOutside(Box box, float cornerRadius)
    {
        canvas.Save();
        ApplyMatrix();
        hole.SetRect(Flipped(box), cornerRadius, cornerRadius);
        canvas.ClipRoundRect(hole, SKClipOperation.Difference, antialias: true);
    }

    internal void EndClip() => canvas.Restore();

    /// <summary>A slice of the pie around the unit circle.</summary>
    private SKPath Pie(int steps)
    {
        if (pies.TryGetValue(steps, out var pie))
            return pie;
        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        builder.ArcTo(new SKRect(-1, -1, 1, 1), -90, steps / (float)PieStepsPerDegree, forceMoveTo: false);
        return pies[steps] = builder.Detach();
    }

    private void DrawWhole(SKImage image, Box box, SKSamplingOptions sampling)
    {
        ApplyMatrix();
        canvas.DrawImage(image, Flipped(box), sampling, imagePaint);
    }

    private void DrawSliced(SKImage image, Sprite sprite, Box box)
    {
        // Drawn in the image's pixels. A box too small for the borders shrinks them evenly, so corners stay round.
        var borders = new Vector2(sprite.Slice.X + sprite.Slice.Z, sprite.Slice.Y + sprite.Slice.W);
        var room = box.Size / borders;
        var density = image.Width / sprite.Size.X;
        var unit = Math.Min(1, Math.Min(room.X, room.Y)) / density;
        var slice = sprite.Slice * density;
        var middle = SKRectI.Round(
            new SKRect(slice.X, slice.Y, image.Width - slice.Z, image.Height - slice.W)
        );

        // In a small window a thin middle rounds away, and without one the whole sprite would be stretched.
        (middle.Right, middle.Bottom) = (
            Math.Max(middle.Right, middle.Left + 1),
            Math.Max(middle.Bottom, middle.Top + 1)
        );
        ApplyMatrix();
        canvas.Scale(unit);
        canvas.DrawImageNinePatch(
            image,
            middle,
            Flipped(new Box(box.Min / unit, box.Max / unit)),
            SKFilterMode.Linear,
            imagePaint
        );
    }

    private void SetImagePaint(Color tint, float alpha)
    {
        imagePaint.Color = ToSkia(Color.White.WithAlpha(tint.A * inheritedAlpha * alpha));
        imagePaint.ColorFilter = tints.Get(tint, grey);
    }

    private void SetShapePaint(Color fill, float strokeWidth)
    {
        ApplyMatrix();
        shapePaint.Color = ToSkia(fill.WithAlpha(fill.A * inheritedAlpha));
        shapePaint.StrokeWidth = strokeWidth;
        shapePaint.IsAntialias = true;
    }

    private void ApplyMatrix()
    {
        var m = FlipY * toCanvas * canvasToWindow;
        canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));
    }
}
