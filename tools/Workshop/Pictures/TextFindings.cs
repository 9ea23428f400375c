using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>What a reader would notice about the text on a screen.</summary>
public static class TextFindings
{
    /// <summary>The smallest letters that read well in the default window of 1280x720: 12 of its pixels.</summary>
    private const float SmallestReadable = 12f * 1080 / 720;
    private const float Faint = 0.3f;

    /// <summary>Line boxes hold some air above and below the letters, which may overlap.</summary>
    private const float InkShare = 0.6f;

    private const string ToastSprite = "tip_toast";

    public static IEnumerable<string> Of(World world)
    {
        var shown = Uncovered(world).ToList();
        foreach (var (index, (label, entry, ink)) in shown.Index())
        {
            var name = $"{label.Node.Path} \"{label.Text}\"";
            var size = label.ShownFontSize * Math.Abs(label.Node.CanvasScale.Y);
            if (
                !label.Fits
                || (
                    entry.Clip == Box.Canvas
                    && ink.Intersect(Box.Canvas) != ink
                    && label.Node.GetAbove<ScrollView>() is null
                )
            )
                yield return $"{name} is clipped";
            else if (size < SmallestReadable && label.ShownFontSize < label.FontSize)
                yield return $"{name} has shrunk to {size:0} px";
            if (label.MissingGlyphs != "")
                yield return $"{name} has no glyphs for {label.MissingGlyphs}";
            foreach (var other in shown.Skip(index + 1))
                if (!ink.Intersect(entry.Clip).Intersect(other.Ink).Intersect(other.Entry.Clip).IsEmpty)
                    yield return $"{name} overlaps {other.Label.Node.Path} \"{other.Label.Text}\"";
        }
    }

    /// <summary>The labels that show, less those behind a mask, a window or a bubble.</summary>
    private static IEnumerable<(Label Label, DrawEntry Entry, Box Ink)> Uncovered(World world)
    {
        var list = new DrawList();
        list.Collect(world.Root);
        var covers = new List<Box>();
        for (var i = list.Count - 1; i >= 0; i--)
        {
            var entry = list[i];
            if (entry.Alpha * entry.Graphic.Alpha < Faint)
                continue;
            if (entry.Graphic is Image image && Covers(image))
                covers.Add(image.Node.CanvasRect.Intersect(entry.Clip));
            if (entry.Graphic is not Label { Text.Length: > 0 } label)
                continue;
            var ink = InkOf(label, entry);
            if (!ink.Intersect(entry.Clip).IsEmpty && covers.All(cover => cover.Intersect(ink).IsEmpty))
                yield return (label, entry, ink);
        }
    }

    /// <summary>Where a label's letters are drawn on the canvas, without the air of its lines.</summary>
    public static Box InkOf(Label label, DrawEntry entry) =>
        Box.Around(
                label.TextRect.Center,
                label.TextRect.Size - new Vector2(2, label.ShownFontSize * (1.16f - InkShare))
            )
            .Transformed(entry.ToCanvas);

    private static bool Covers(Image image) =>
        image.Sprite is { } sprite
            ? sprite.Name.Contains("bubble", StringComparison.Ordinal)
                // A toast lies over everything for the moment it is read, and hides what it lies on.
                || sprite.Name == ToastSprite
                || (image.TakesTaps && image.Node.Get<Button>() is null)
            : image.Solid;
}
