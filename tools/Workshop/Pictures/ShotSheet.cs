using SkiaSharp;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Staged screens side by side, each small and named beneath, to see at once what tells them apart.</summary>
internal static class ShotSheet
{
    private const int Columns = 6;
    private const int Gap = 8;
    private const int Label = 34;
    private static readonly SKSizeI Thumb = new(320, 180);
    private static readonly SKColor Paper = new(0xff, 0xff, 0xff);
    private static readonly SKColor Ink = new(0x4a, 0x2c, 0x22);

    public static void Write(string file, IReadOnlyList<(string Name, string Picture)> shots)
    {
        var rows = (shots.Count + Columns - 1) / Columns;
        var cell = new SKSizeI(Thumb.Width + Gap, Thumb.Height + Label);
        using var sheet = new SKBitmap(Columns * cell.Width + Gap, rows * cell.Height + Gap);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 24);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var sampling = new SKSamplingOptions(SKCubicResampler.Mitchell);
        for (var i = 0; i < shots.Count; i++)
        {
            var (row, column) = Math.DivRem(i, Columns);
            var (x, y) = (Gap + column * cell.Width, Gap + row * cell.Height);
            using var picture = SKImage.FromEncodedData(shots[i].Picture);
            canvas.DrawImage(picture, SKRect.Create(x, y, Thumb.Width, Thumb.Height), sampling);
            canvas.DrawText(
                shots[i].Name,
                x + Thumb.Width / 2f,
                y + Thumb.Height + Label - 10,
                SKTextAlign.Center,
                font,
                ink
            );
        }
        using var stream = File.Create(file);
        sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
