using SkiaSharp;

namespace SkilletStreet.Engine.Content;

/// <summary>A vector picture with a natural size in canvas pixels.</summary>
public sealed class Sprite
{
    private readonly Func<SKPicture> record;

    internal Sprite(string name, string file, Vector2 size, Vector4 slice, Func<SKPicture> record)
    {
        Name = name;
        File = file;
        Bundle = BundleOf(file);
        Size = size;
        Slice = slice;
        this.record = record;
    }

    /// <summary>A sheet's bundle is the folder that it is in, below the art.</summary>
    public static string BundleOf(string file) => file.Split('/') is [_, var bundle, _, ..] ? bundle : "";

    public string Name { get; }
    public string File { get; }
    public string Bundle { get; }
    public Vector2 Size { get; }

    /// <summary>The left, top, right and bottom borders that keep their size; zero for a plain sprite.</summary>
    public Vector4 Slice { get; }

    /// <summary>Draws the sprite into pixels, so many to each canvas pixel.</summary>
    /// <exception cref="ContentException">The drawing is malformed.</exception>
    public SKImage Rasterise(float scale)
    {
        var width = Math.Max(1, (int)MathF.Round(Size.X * scale));
        var height = Math.Max(1, (int)MathF.Round(Size.Y * scale));
        using var picture = record();
        using var surface = SKSurface.Create(
            new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        surface.Canvas.Scale(width / picture.CullRect.Width, height / picture.CullRect.Height);
        surface.Canvas.DrawPicture(picture);
        return surface.Snapshot();
    }

    public override string ToString() => Name;
}
