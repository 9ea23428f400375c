using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>Sprites as pixels at the window's scale.</summary>
internal sealed class SpriteCache : IDisposable
{
    private const float LongestSide = 4096;

    /// <summary>Backdrops are too large to be kept ready on a guess; they come with a scene, where a pause does not show.</summary>
    private const float LargestPrepared = 1000 * 600;

    /// <summary>A picture drawn at this share of its pixels' size or more is drawn near its own size.</summary>
    private const float LeastUnshrunk = 0.75f;

    private readonly Dictionary<(Sprite Sprite, int Zoom), Lazy<SKImage>> images = [];
    private readonly HashSet<string> preparedBundles = [];
    private readonly HashSet<Sprite> broken = [];
    private readonly Dictionary<Lazy<SKImage>, Task> underway = [];
    private readonly Queue<((Sprite, int) Key, Lazy<SKImage> Image)> uploadsAhead = [];

    /// <summary>Pictures drawn for the window's size before it changed, shown stretched until their new ones are ready,
    /// so that a window made larger or smaller does not go bare for the frames that drawing them anew takes.</summary>
    private readonly Dictionary<(Sprite Sprite, int Zoom), SKImage> before = [];
    private Task background = Task.CompletedTask;
    private float scale = 1;

    /// <summary>
    /// With a catalogue to look ahead in, sprites are rasterised in the background before they are needed, and one
    /// that is needed before it is ready is left out of the picture until it is, rather than holding up the frame.
    /// </summary>
    public SpriteCatalog? LookAhead { get; set; }

    /// <summary>Sprites left out of pictures since this was last cleared, as their pixels were not ready.</summary>
    public int LeftOut { get; set; }

    /// <summary>Sprites shown since this was last cleared by their pictures for the window's size before.</summary>
    public int ShownBefore { get; set; }

    /// <summary>Moves in steps, so that dragging the window's edge does not redraw all art at every pixel.</summary>
    public float WindowScale
    {
        get => scale;
        set
        {
            var stepped = MathF.Ceiling(value * 6 - 0.01f) / 6;
            if (stepped != scale)
                KeepForNow();
            scale = stepped;
        }
    }

    /// <param name="enlargement">How many times its natural size the sprite is shown at.</param>
    /// <param name="card">
    /// The graphics card being drawn with, if any. A sprite drawn there is kept only as a texture: the card would
    /// otherwise hold a copy of pixels that are also kept in memory.
    /// </param>
    public SKImage? Get(Sprite sprite, float enlargement, GRContext? card = null)
    {
        if (broken.Contains(sprite))
            return null;
        try
        {
            var (key, image) = Sharpest(
                sprite,
                enlargement switch
                {
                    <= 1.3f => 1,
                    <= 2.6f => 2,
                    _ => 4,
                }
            );
            if (LookAhead is not null && !IsReady(image))
            {
                if (Before(key) is { } stretched)
                {
                    ShownBefore++;
                    return stretched;
                }
                LeftOut++;
                return null;
            }
            return card is null || image.Value.IsTextureBacked
                ? image.Value
                : Upload(key, image.Value, card, shrunk: enlargement / key.Zoom < LeastUnshrunk);
        }
        catch (ContentException fault)
        {
            broken.Add(sprite);
            Log.Error(fault.Message);
            return null;
        }
    }

    /// <summary>Whether all that was asked for in the background has been rasterised.</summary>
    public bool Idle => background.IsCompleted;

    public void Prepare(string bundle)
    {
        if (LookAhead is null || !preparedBundles.Add(bundle))
            return;
        foreach (
            var sprite in LookAhead
                .InBundle(bundle)
                .Where(sprite => sprite.Size.X * sprite.Size.Y <= LargestPrepared)
        )
            if (!images.ContainsKey((sprite, 1)))
                RasteriseLater(Add(sprite, 1));
    }

    /// <summary>
    /// Readies a coming scene's large pictures, such as its backdrop, which <see cref="Prepare"/> leaves: they are
    /// rasterised in the background and handed to the card by <see cref="UploadAhead"/>, while the loading scene
    /// shows, so that the scene's first frame has only to draw them.
    /// </summary>
    public void PrepareLarge(string bundle)
    {
        if (LookAhead is null)
            return;
        foreach (
            var sprite in LookAhead
                .InBundle(bundle)
                .Where(sprite => sprite.Size.X * sprite.Size.Y > LargestPrepared)
        )
        {
            if (images.ContainsKey((sprite, 1)))
                continue;
            var image = Add(sprite, 1);
            RasteriseLater(image);
            uploadsAhead.Enqueue(((sprite, 1), image));
        }
    }

    /// <summary>Uploads one large picture readied ahead whose pixels are done: each is a frame's worth of work.</summary>
    public void UploadAhead(GRContext card)
    {
        while (uploadsAhead.TryPeek(out var next))
        {
            // Forgotten since, with its bundle or at a new window size, or already drawn and so uploaded.
            var current = images.GetValueOrDefault(next.Key);
            if (current != next.Image || current.IsValueCreated && current.Value.IsTextureBacked)
            {
                uploadsAhead.Dequeue();
                continue;
            }
            if (!next.Image.IsValueCreated)
            {
                // With nothing left in the background, a picture still undone failed, to be told if it is drawn.
                if (Idle)
                    uploadsAhead.Dequeue();
                return;
            }
            uploadsAhead.Dequeue();
            Upload(next.Key, next.Image.Value, card, shrunk: false);
            return;
        }
    }

    public void Release(string bundle)
    {
        Drop(each => each == bundle);
        ForgetBefore(each => each == bundle);
    }

    /// <summary>Lets go of the pictures for the size before, once a picture has had no need of them.</summary>
    public void ForgetBefore()
    {
        if (before.Count == 0)
            return;
        foreach (var image in before.Values)
            image.Dispose();
        before.Clear();
    }

    public void Dispose()
    {
        Drop(_ => true);
        ForgetBefore();
    }

    /// <summary>Keeps the pictures that are drawn, to be shown until those for the window's new size are.</summary>
    private void KeepForNow()
    {
        foreach (var (key, image) in images.Where(entry => entry.Value.IsValueCreated).ToArray())
        {
            if (before.Remove(key, out var older))
                older.Dispose();
            before[key] = image.Value;
            images.Remove(key);
        }
        Drop(_ => true);
    }

    /// <summary>The sprite's picture for the size before, at its zoom or failing that another.</summary>
    private SKImage? Before((Sprite Sprite, int Zoom) key) =>
        before.GetValueOrDefault(key)
        ?? before.GetValueOrDefault((key.Sprite, 1))
        ?? before.GetValueOrDefault((key.Sprite, 2))
        ?? before.GetValueOrDefault((key.Sprite, 4));

    private void ForgetBefore(Func<string, bool> isBundle)
    {
        if (before.Count == 0)
            return;
        foreach (var (key, image) in before.Where(entry => isBundle(entry.Key.Sprite.Bundle)).ToArray())
        {
            before.Remove(key);
            image.Dispose();
        }
    }

    /// <param name="shrunk">Whether the sprite is drawn well below the size of its pixels.</param>
    private SKImage Upload((Sprite, int Zoom) key, SKImage pixels, GRContext card, bool shrunk)
    {
        // Mipmapped, as a shrunken sprite is drawn from them; but a large picture drawn at its own size, such as a
        // backdrop, is not, since making them would hold up its scene's first frame for nothing.
        var mipmapped = shrunk || pixels.Width * pixels.Height <= LargestPrepared * scale * scale;
        if (pixels.ToTextureImage(card, mipmapped) is not { } texture)
            return pixels;
        images[key] = new Lazy<SKImage>(texture);
        pixels.Dispose();
        return texture;
    }

    private ((Sprite Sprite, int Zoom) Key, Lazy<SKImage> Image) Sharpest(Sprite sprite, int zoom)
    {
        var waits = LookAhead is null || zoom == 1;
        if (!images.TryGetValue((sprite, zoom), out var image))
        {
            image = Add(sprite, zoom);
            if (!waits)
                RasteriseLater(image);
            Prepare(sprite.Bundle);
        }

        // An enlarged sprite is a little soft for the frame or two until its sharp picture is ready.
        return waits || image.IsValueCreated ? ((sprite, zoom), image) : Sharpest(sprite, 1);
    }

    private Lazy<SKImage> Add(Sprite sprite, int zoom)
    {
        var pixelScale = Math.Min(scale * zoom, LongestSide / Math.Max(sprite.Size.X, sprite.Size.Y));
        return images[(sprite, zoom)] = new Lazy<SKImage>(() => sprite.Rasterise(pixelScale));
    }

    /// <summary>
    /// Whether the pixels are there, or their fault is, to be met on the game's thread. A sprite that is not is
    /// rasterised on a thread of its own, since the picture waits for it and the queue of guesses may be long.
    /// </summary>
    private bool IsReady(Lazy<SKImage> image)
    {
        if (image.IsValueCreated)
        {
            underway.Remove(image);
            return true;
        }
        if (!underway.TryGetValue(image, out var work))
        {
            underway[image] = RasteriseNow(image);
            return false;
        }
        return work.IsCompleted && underway.Remove(image);
    }

    /// <summary>Apart from <see cref="IsReady"/>, whose every call would otherwise make the closure.</summary>
    private static Task RasteriseNow(Lazy<SKImage> image) => Task.Run(() => image.Value);

    /// <summary>An entry keeps its fault, which is logged on the game's thread if the sprite is ever shown.</summary>
    private void RasteriseLater(Lazy<SKImage> image)
    {
        // Held weakly, so that work for a window size that has since changed is mostly skipped.
        var wanted = new WeakReference<Lazy<SKImage>>(image);
        background = background.ContinueWith(
            _ => wanted.TryGetTarget(out var entry) && entry.Value is not null,
            TaskScheduler.Default
        );
    }

    private void Drop(Func<string, bool> isBundle)
    {
        preparedBundles.RemoveWhere(bundle => isBundle(bundle));
        foreach (var (key, image) in images.Where(entry => isBundle(entry.Key.Sprite.Bundle)).ToArray())
        {
            images.Remove(key);
            if (image.IsValueCreated)
                image.Value.Dispose();
        }
    }
}
