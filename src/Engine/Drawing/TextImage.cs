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
        Size = new Vector2((int)pixels.X + 1, (int)pixels.Y + 1) / ink.PixelScale;
        surface.Canvas.Scale(ink.PixelScale);
        surface.Canvas.Translate((Size.X - layout.Size.X) / 2, (Size.Y - layout.Size.Y) / 2);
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
        var top = 0f;
        foreach (var line in Layout.Lines)
        {
            var height = line.Height * Layout.FontSize;
            var x = (Layout.Size.X - line.Width * Layout.FontSize) * Ink.AlignX;
            using var gradient = outline ? null : Gradient(top, height);
            foreach (var letter in Layout.Letters[line.Start..line.End])
            {
                font.Typeface = letter.Glyph.Face;
                font.Size = letter.Size * Layout.FontSize;
                paint.StrokeWidth = font.Size * Plumpness + (outline ? Ink.OutlineWidth * 2 : 0);
                paint.Color = Painter.ToSkia(outline ? Ink.Outline : letter.Color ?? Ink.Top);
                paint.Shader = letter.Color is null ? gradient : null;
                if (!System.Text.Rune.IsWhiteSpace(letter.Rune))
                    canvas.DrawText(
                        letter.Rune.ToString(),
                        x,
                        top + height * Baseline,
                        SKTextAlign.Left,
                        font,
                        paint
                    );
                x += letter.Advance * Layout.FontSize;
            }
            top += height;
        }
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
