using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Sprites as pixels at the window's scale.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const float LongestSide = 4096;

    private readonly Dictionary<(Sprite Sprite, int Zoom), Lazy<SKImage>> images = [];
    private readonly HashSet<Sprite> broken = [];
    private float scale = 1;

    /// <summary>Moves in steps, so that dragging the window's edge does not redraw all art at every pixel.</summary>
    public float WindowScale
    {
        get => scale;
        set
        {
            var stepped = MathF.Ceiling(value * 6 - 0.01f) / 6;
            if (stepped != scale)
                Dispose();
            scale = stepped;
        }
    }

    /// <param name="enlargement">How many times its natural size the sprite is shown at.</param>
    public SKImage? Get(Sprite sprite, float enlargement)
    {
        if (broken.Contains(sprite))
            return null;
        try
        {
            return Entry(
                sprite,
                enlargement switch
                {
                    <= 1.3f => 1,
                    <= 2.6f => 2,
                    _ => 4,
                }
            ).Value;
        }
        catch (ContentException fault)
        {
            broken.Add(sprite);
            Log.Error(fault.Message);
            return null;
        }
    }

    public void Prepare(IEnumerable<Sprite> sprites)
    {
        var pending = sprites.Select(sprite => Entry(sprite, 1)).ToArray();
        Task.Run(() => Array.ForEach(pending, RasteriseQuietly));
    }

    public void Release(string bundle) => Drop(sprite => sprite.Bundle == bundle);

    public void Dispose() => Drop(_ => true);

    private static void RasteriseQuietly(Lazy<SKImage> image)
    {
        try
        {
            _ = image.Value;
        }
        catch (ContentException)
        {
            // The entry keeps the fault, which is logged on the game's thread if the sprite is ever shown.
        }
    }

    private Lazy<SKImage> Entry(Sprite sprite, int zoom) =>
        images.TryGetValue((sprite, zoom), out var image) ? image : Add(sprite, zoom);

    private Lazy<SKImage> Add(Sprite sprite, int zoom)
    {
        var pixelScale = Math.Min(scale * zoom, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        return images[(sprite, zoom)] = new Lazy<SKImage>(() => sprite.Rasterise(pixelScale));
    }

    private void Drop(Func<Sprite, bool> which)
    {
        foreach (var (key, image) in images.Where(entry => which(entry.Key.Sprite)).ToArray())
        {
            images.Remove(key);
            if (image.IsValueCreated)
                image.Value.Dispose();
        }
    }
}
