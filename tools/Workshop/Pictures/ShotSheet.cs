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

    /// <summary>A sheet of dozens of kitchens weighs megabytes as a PNG; as a JPEG of this quality it looks the same.</summary>
    private const int JpegQuality = 85;

    /// <summary>Writes the sheet as a JPEG where the file's name ends so, else as a PNG.</summary>
    /// <param name="shots">Each screen's name and its picture, as a PNG's bytes.</param>
    public static void Write(string file, IReadOnlyList<(string Name, byte[] Picture)> shots)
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
        if (file.EndsWith(".jpg", StringComparison.Ordinal))
            sheet.Encode(stream, SKEncodedImageFormat.Jpeg, JpegQuality);
        else
            sheet.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
