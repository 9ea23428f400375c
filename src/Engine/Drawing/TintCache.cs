/*
 * Turns a tint, with or without greying, into a Skia colour filter, made on first request and then
 * reused. The cache owns its filters: one it returns lasts until the cache fills up or is
 * disposed.
 */
using SkiaSharp;

namespace SkilletStreet.Engine.Drawing;

/// <summary>The colour filters in use, so that a steady tint costs nothing each frame.</summary>
internal sealed class TintCache : IDisposable
{
    private const int Capacity = 512;

    private static readonly Vector3 Luminance = new(0.3f, 0.59f, 0.11f);

    private readonly Dictionary<(SKColor, bool), SKColorFilter> filters = [];

    public SKColorFilter? Get(Color tint, bool grey)
    {
        // Opacity is left out of the key, so a fading tint keeps one filter.
        var opaque = Painter.ToSkia(tint.WithAlpha(1));
        if (opaque == SKColors.White && !grey)
            return null;
        if (filters.TryGetValue((opaque, grey), out var filter))
            return filter;
        // A full cache is emptied whole; Dispose also clears the dictionary, so it can be filled
        // again.
        if (filters.Count == Capacity)
            Dispose();
        return filters[(opaque, grey)] = grey
            ? Greying(tint)
            : SKColorFilter.CreateBlendMode(opaque, SKBlendMode.Modulate);
    }

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }

    private static SKColorFilter Greying(Color tint)
    {
        // The weights add up to 1, so white becomes the tint itself; pure green under a red
        // strength of 0.5 gives red 0.295.
        static float[] Row(float strength) =>
            [Luminance.X * strength, Luminance.Y * strength, Luminance.Z * strength, 0, 0];
        return SKColorFilter.CreateColorMatrix([
            .. Row(tint.R),
            .. Row(tint.G),
            .. Row(tint.B),
            0,
            0,
            0,
            1,
            0,
        ]);
    }
}
