using SkiaSharp;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Pictures for people: every kitchen's dishes at order-bubble size, and the closest pairs of dishes with the measure
/// beside them, so that anyone can see where the line between alike and apart falls, and whether eyes agree.
/// </summary>
internal static class LikenessSheet
{
    /// <summary>Hundreds of dishes in a lossless picture would weigh megabytes; at this quality none looks different.</summary>
    /// <remarks>The sheet of all dishes is kept as a JPEG for that reason, and the smaller ones as PNGs.</remarks>
    private const int Quality = 80;

    private const int Caption = 64;

    /// <summary>Set DISH_SHEET=png to look at the sheet of all dishes with tools that read only PNGs.</summary>
    private static string DishesFile =>
        Environment.GetEnvironmentVariable("DISH_SHEET") == "png" ? "dishes.png" : "dishes.jpg";
    private const int PerLine = 14;
    private const int PairsShown = 24;
    private static readonly SKColor Paper = new(0xd9, 0xe4, 0xea);
    private static readonly SKColor Ink = new(0x4a, 0x2c, 0x22);
    private static readonly SKColor Alike = new(0xd9, 0x40, 0x3c);
    private static readonly SKColor Apart = new(0x3c, 0x8a, 0x4a);

    public static void Write(
        string folder,
        IReadOnlyList<Likeness> closest,
        IReadOnlyDictionary<int, IReadOnlyList<(int Dish, SKBitmap Picture)>> dishes
    )
    {
        Directory.CreateDirectory(folder);
        if (dishes.Count > 0)
            Save(Dishes(dishes), Path.Combine(folder, DishesFile));
        if (closest.Count > 0)
            Save(Pairs(closest), Path.Combine(folder, "dish-likeness.png"));
    }

    private static SKBitmap Dishes(
        IReadOnlyDictionary<int, IReadOnlyList<(int Dish, SKBitmap Picture)>> kitchens
    )
    {
        var cell = new SKSizeI(
            kitchens.Values.SelectMany(row => row).Max(dish => dish.Picture.Width),
            kitchens.Values.SelectMany(row => row).Max(dish => dish.Picture.Height)
        );
        var lines = kitchens.Values.Sum(row => (row.Count + PerLine - 1) / PerLine);
        var sheet = new SKBitmap(Caption + PerLine * cell.Width, lines * cell.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 26);
        using var ink = new SKPaint { Color = Ink, IsAntialias = true };
        var y = 0;
        foreach (var (kitchen, row) in kitchens.OrderBy(pair => pair.Key))
        {
            canvas.DrawText($"{kitchen}", 8, y + cell.Height / 2 + 9, SKTextAlign.Left, font, ink);
            foreach (var (index, (_, picture)) in row.Index())
                Draw(
                    canvas,
                    picture,
                    Caption + index % PerLine * cell.Width,
                    y + index / PerLine * cell.Height
                );
            y += (row.Count + PerLine - 1) / PerLine * cell.Height;
        }
        return sheet;
    }

    /// <summary>
    /// The pairs on either side of the line, closest to it, each marked on the side where the measure puts it: so that
    /// anyone can see whether eyes draw the line where the measure does.
    /// </summary>
    private static SKBitmap Pairs(IReadOnlyList<Likeness> closest)
    {
        // Pairs are gathered from kitchens looked at side by side: ties go by kitchen, dishes and upgrades, the same
        // every time, and a pair is shown once, at the upgrades where it is closest.
        var ordered = closest
            .OrderBy(pair => pair.Difference)
            .ThenBy(pair => pair.Kitchen)
            .ThenBy(pair => pair.Dishes, StringComparer.Ordinal)
            .ThenBy(pair => pair.Upgrades)
            .DistinctBy(pair => (pair.Kitchen, pair.Dishes))
            .ToList();
        var under = ordered.Where(pair => pair.Difference < DishCheck.FewestApart).ToList();
        List<Likeness> shown =
        [
            .. under.Skip(Math.Max(0, under.Count - PairsShown / 2)),
            .. ordered.Skip(under.Count).Take(PairsShown - Math.Min(under.Count, PairsShown / 2)),
        ];
        var cell = new SKSizeI(shown.Max(pair => pair.First.Width), shown.Max(pair => pair.First.Height));
        const int Columns = 4;
        const int Words = 170;
        var width = 2 * cell.Width + Words;
        var sheet = new SKBitmap(Columns * width, (shown.Count + Columns - 1) / Columns * cell.Height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(Paper);
        using var font = new SKFont(SKTypeface.Default, 17);
        foreach (var (index, pair) in shown.Index())
        {
            var (x, y) = (index % Columns * width, index / Columns * cell.Height);
            Draw(canvas, pair.First, x, y);
            Draw(canvas, pair.Second, x + cell.Width, y);
            var alike = pair.Difference < DishCheck.FewestApart;
            using var ink = new SKPaint { Color = alike ? Alike : Apart, IsAntialias = true };
            var words = x + 2 * cell.Width + 6;
            canvas.DrawText($"kitchen {pair.Kitchen}", words, y + 28, SKTextAlign.Left, font, ink);
            canvas.DrawText(pair.Dishes, words, y + 50, SKTextAlign.Left, font, ink);
            canvas.DrawText($"{pair.Difference} px", words, y + 72, SKTextAlign.Left, font, ink);
            canvas.DrawText(alike ? "alike" : "apart", words, y + 94, SKTextAlign.Left, font, ink);
        }
        return sheet;
    }

    private static void Draw(SKCanvas canvas, SKBitmap picture, float x, float y)
    {
        using var image = SKImage.FromBitmap(picture);
        canvas.DrawImage(image, x, y, new SKSamplingOptions(SKFilterMode.Nearest));
    }

    private static void Save(SKBitmap sheet, string file)
    {
        var format = file.EndsWith(".png", StringComparison.Ordinal)
            ? SKEncodedImageFormat.Png
            : SKEncodedImageFormat.Jpeg;
        using (sheet)
        using (var picture = sheet.Encode(format, Quality))
            File.WriteAllBytes(file, picture.ToArray());
        Console.Error.WriteLine(file);
    }
}
