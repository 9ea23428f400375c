/*
 * Shows one moving picture in two ways, so that the engine's cost can be set against bare drawing.
 * DrawFrame paints it directly on the window's canvas, while AsWorld builds it from nodes that
 * Swarm moves on each update. Both take their sprites, sizes and paths from the same helpers, so a
 * change there keeps the two alike. The directly drawn images are rasterised once, at the
 * viewport's scale on construction, and belong to this object until Dispose.
 */
using SkiaSharp;
using SkilletStreet.Desktop.Windowing;

namespace SkilletStreet.Workshop.Bench;

/// <summary>A background and 300 moving sprites from 40 textures: straight through Skia, or as engine nodes.</summary>
internal sealed class FloorScene(GameWindow window, ContentLibrary content) : IDisposable
{
    private const int SpriteCount = 300;
    private const int TextureCount = 40;
    private const string BackdropName = "k1_backdrop";

    private static readonly Vector2 SpriteSize = new(128);
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKImage backdrop = content.Sprites.Find(BackdropName)!.Rasterise(window.Viewport.Scale);
    private readonly SKImage[] textures =
    [
        .. Sprites(content).Select(sprite => sprite.Rasterise(window.Viewport.Scale)),
    ];
    private long frame;

    /// <summary>A world that shows the same scene.</summary>
    public World AsWorld()
    {
        var world = new World(new WorldOptions { Content = content });
        var sprites = Sprites(content);
        var swarm = new Node(
            "Swarm",
            Enumerable
                .Range(0, SpriteCount)
                .Select(i =>
                    new Node("Sprite") { Size = SpriteSize }.With(
                        new Image { Sprite = sprites[i % TextureCount] }
                    )
                )
        );
        world.Scenes.Root.With(Ui.Image("Backdrop", BackdropName), swarm.With<Swarm>());
        return world;
    }

    public void DrawFrame()
    {
        frame++;
        var (canvas, viewport) = (window.BeginFrame(), window.Viewport);
        var size = SpriteSize * viewport.Scale;
        canvas.Clear();
        canvas.DrawImage(backdrop, SKRect.Create(viewport.Width, viewport.Height), Smooth);
        for (var i = 0; i < SpriteCount; i++)
        {
            // Position gives a sprite's centre, while the rectangle needs its top left corner.
            var corner = viewport.ToWindow(Position(i, frame)) - size / 2;
            canvas.DrawImage(
                textures[i % TextureCount],
                SKRect.Create(corner.X, corner.Y, size.X, size.Y),
                Smooth
            );
        }
        window.Present();
    }

    public void Dispose() => Array.ForEach([backdrop, .. textures], image => image.Dispose());

    /// <summary>
    /// At least TextureCount sprites must match, because callers index the result with i %
    /// TextureCount and Take accepts fewer.
    /// </summary>
    private static Sprite[] Sprites(ContentLibrary content) =>
        [.. content.Sprites.InBundle("items").Where(sprite => sprite.Size == SpriteSize).Take(TextureCount)];

    /// <summary>
    /// Depends only on the index and the frame, so both versions follow the same paths. Centres
    /// stay within 880 across and 470 down of the origin; sprite 0 starts at (0, 470).
    /// </summary>
    private static Vector2 Position(int sprite, long frame) =>
        new(880 * MathF.Sin(sprite * 1.7f + frame * 0.011f), 470 * MathF.Cos(sprite * 2.3f + frame * 0.017f));

    private sealed class Swarm : Component
    {
        protected override void Update()
        {
            for (var i = 0; i < Node.ChildCount; i++)
                Node.Children[i].LocalPosition = Position(i, Time.Frame);
        }
    }
}
