/*
 * Renders laid-out text once into an image that can then be drawn again and again. The constructor
 * does all the work: it sizes a surface from the layout and ink, has DrawLetters paint any outline
 * and then the letters, and keeps a snapshot. DrawLetters splits each line into runs of like
 * letters and hands their glyphs and positions to DrawRun. Changed text or ink needs a new
 * instance.
 */
using System.Buffers;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>A label's pixels. Text is drawn once and then moved and scaled like any sprite.</summary>
internal sealed class TextImage : IDisposable
{
    /// <summary>Where the baseline lies, down its line.</summary>
    private const float Baseline = 0.8f;

    /// <summary>A thin stroke in the letters' own colour, as a share of their size, makes them plumper.</summary>
    private const float Plumpness = 0.035f;

    public TextImage(TextLayout layout, TextInk ink)
    {
        Layout = layout;
        Ink = ink;
        var pixels =
            (layout.Size + new Vector2(ink.OutlineWidth * 2 + layout.FontSize * 0.3f)) * ink.PixelScale;
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X + 1, (int)pixels.Y + 1, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        // Worked back from whole pixels, so that Size times PixelScale matches the image: a layout
        // 100 wide with font size 20, outline 2 and pixel scale 2 comes to 220 pixels, gets 221
        // and is 110.5 wide, leaving 5.25 on each side.
        Size = new Vector2((int)pixels.X + 1, (int)pixels.Y + 1) / ink.PixelScale;
        surface.Canvas.Scale(ink.PixelScale);
        surface.Canvas.Translate((Size.X - layout.Size.X) / 2, (Size.Y - layout.Size.Y) / 2);
        // The outline's stroke also covers the letters' insides, so the letters must be drawn
        // after it.
        if (ink.OutlineWidth > 0)
            DrawLetters(surface.Canvas, outline: true);
        DrawLetters(surface.Canvas, outline: false);
        Image = surface.Snapshot();
    }

    public TextLayout Layout { get; }
    public TextInk Ink { get; }
    public SKImage Image { get; }

    /// <summary>The text's size with an even margin for outlines and accents.</summary>
    public Vector2 Size { get; }

    public void Dispose() => Image.Dispose();

    private void DrawLetters(SKCanvas canvas, bool outline)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Style = SKPaintStyle.StrokeAndFill,
            StrokeJoin = SKStrokeJoin.Round,
        };
        using var font = new SKFont
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        // Rented arrays may be longer than asked for and hold old values, so only the first count
        // entries of a run are read.
        var glyphs = ArrayPool<ushort>.Shared.Rent(Layout.Letters.Count);
        var lefts = ArrayPool<float>.Shared.Rent(Layout.Letters.Count);
        var top = 0f;
        foreach (var line in Layout.Lines)
        {
            var height = line.Height * Layout.FontSize;
            // AlignX shares out the room a line leaves: 0 puts the line at the left, 0.5 in the
            // middle, 1 at the right.
            var x = (Layout.Size.X - line.Width * Layout.FontSize) * Ink.AlignX;
            using var gradient = outline ? null : Gradient(top, height);
            for (var start = line.Start; start < line.End; )
            {
                // Letters that share a face, a size and a colour are drawn together.
                var first = Layout.Letters[start];
                font.Typeface = first.Glyph.Face;
                font.Size = first.Size * Layout.FontSize;
                var count = 0;
                var end = start;
                for (; end < line.End && Layout.Letters[end].SharesInkWith(first); end++)
                {
                    var letter = Layout.Letters[end];
                    // White space gets no glyph but still moves x on, so the letters after it keep
                    // their places.
                    if (!System.Text.Rune.IsWhiteSpace(letter.Rune))
                    {
                        glyphs[count] = font.GetGlyph(letter.Rune.Value);
                        lefts[count] = x;
                        count++;
                    }
                    x += letter.Advance * Layout.FontSize;
                }
                // Half of a stroke falls outside the letter, hence the doubling: at size 20 with
                // outline 3, the outline reaches 3.35 out and the letters 0.35, so 3 shows.
                paint.StrokeWidth = font.Size * Plumpness + (outline ? Ink.OutlineWidth * 2 : 0);
                paint.Color = Painter.ToSkia(outline ? Ink.Outline : first.Color ?? Ink.Top);
                // A shader takes the place of the paint's colour, so it is cleared for letters
                // with a colour of their own.
                paint.Shader = first.Color is null ? gradient : null;
                DrawRun(
                    canvas,
                    font,
                    paint,
                    glyphs.AsSpan(0, count),
                    lefts.AsSpan(0, count),
                    top + height * Baseline
                );
                start = end;
            }
            top += height;
        }
        ArrayPool<float>.Shared.Return(lefts);
        ArrayPool<ushort>.Shared.Return(glyphs);
    }

    private static void DrawRun(
        SKCanvas canvas,
        SKFont font,
        SKPaint paint,
        ReadOnlySpan<ushort> glyphs,
        ReadOnlySpan<float> lefts,
        float baseline
    )
    {
        // A run of white space alone has no glyphs.
        if (glyphs.IsEmpty)
            return;
        using var run = SKTextBlob.CreateHorizontal(
            MemoryMarshal.AsBytes(glyphs),
            SKTextEncoding.GlyphId,
            font,
            lefts,
            baseline
        );
        if (run is not null)
            canvas.DrawText(run, 0, 0, paint);
    }

    private SKShader? Gradient(float top, float height) =>
        Ink.Bottom is { } bottom
            ? SKShader.CreateLinearGradient(
                new SKPoint(0, top + height * 0.2f),
                new SKPoint(0, top + height * Baseline),
                [Painter.ToSkia(Ink.Top), Painter.ToSkia(bottom)],
                SKShaderTileMode.Clamp
            )
            : null;
}
