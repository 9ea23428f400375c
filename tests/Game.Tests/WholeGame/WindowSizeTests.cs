using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Monkeying;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>From the smallest window to a 4K screen, at 4:3, 16:9, 16:10 and 21:9, a click lands on what is drawn under it.</summary>
public sealed class WindowSizeTests
{
    /// <summary>How far inside a button's drawn edges a click must still reach it, as a share of its size.</summary>
    private const float EdgeInset = 0.12f;

    /// <summary>Room around a button's rectangle for its outline and shadow, as a share of its size.</summary>
    private const float Margin = 0.25f;

    public static TheoryData<int, int> Sizes =>
        new()
        {
            { 640, 360 },
            { 640, 480 },
            { 1024, 768 },
            { 2880, 2160 },
            { 640, 400 },
            { 1680, 1050 },
            { 3456, 2160 },
            { 840, 360 },
            { 2560, 1080 },
            { 3840, 1646 },
            { 3840, 2160 },
        };

    [Theory]
    [MemberData(nameof(Sizes))]
    public void ClicksWhereButtonsAreDrawnReachThemAndEveryButtonIsInTheWindow(int width, int height)
    {
        var view = new Viewport(width, height);
        using var window = new Window(Play.Map(kitchen: 2, level: 5), view);
        window.AssertEveryButtonIsInside();

        window.ClickWhereDrawn("Btn_SettingMeun").Wait(1);
        Assert.True(window.Game.Shows("SettingMenuPanel"));
        window.Game.Back().Wait(1);
        Assert.False(window.Game.Shows("SettingMenuPanel") || Panels.Instance.Top is not null);

        window.ClickWhereDrawn("MapBg/Shop2", picture: "icon").Wait(1.2f);
        Assert.NotNull(ShopInfoPanel.Shown);
        window.AssertEveryButtonIsInside();

        window.ClickWhereDrawn("ShopInfoPanel//Begin");
        window.Game.WaitUntil(() =>
            ShopManager.Current is { IsPlaying: true } && Panels.Instance.Top is null
        );
        window.AssertEveryButtonIsInside();
        window.ClickWhereDrawn("GamePause").Wait(1);
        Assert.IsType<PauseGamePanel>(Panels.Instance.Top);
    }

    /// <summary>The game drawn into a window of one size, and clicked in that window's pixels.</summary>
    private sealed class Window(GameDriver game, Viewport view) : IDisposable
    {
        private readonly Renderer renderer = new(game.World);
        private readonly SKSurface surface = SKSurface.Create(new SKImageInfo(view.Width, view.Height));

        public GameDriver Game => game;

        /// <summary>Finds the pixels that change when the node's picture is hidden, checks that clicks at its far edges reach it, and clicks its middle.</summary>
        /// <param name="picture">The part that draws the button, where that is not the button itself.</param>
        public GameDriver ClickWhereDrawn(string path, string? picture = null)
        {
            var node = game.Find(path) ?? throw new DriverException($"{path} is not there.");
            var point = game.PointOn(node) ?? throw new DriverException($"{path} cannot be tapped.");
            var look = picture is null ? node.Require<Graphic>() : node.Require<Graphic>(picture);
            var area = AreaAround(look.Node);
            var shown = PixelsIn(area);
            look.Enabled = false;
            var hidden = PixelsIn(area);
            look.Enabled = true;
            var drawn = Enumerable
                .Range(0, shown.Length)
                .Where(i => shown[i] != hidden[i])
                .Select(i => new Vector2(area.Left + i % area.Width, area.Top + i / area.Width))
                .ToList();
            Assert.True(drawn.Count > 0, $"{path} is not drawn in a {view.Width}x{view.Height} window.");

            var (min, max) = (
                drawn.Aggregate(Vector2.Min) + new Vector2(0.5f),
                drawn.Aggregate(Vector2.Max) + new Vector2(0.5f)
            );
            var (middle, inset) = ((min + max) / 2, (max - min) * EdgeInset);
            foreach (
                var edge in (Vector2[])
                    [
                        new(min.X + inset.X, middle.Y),
                        new(max.X - inset.X, middle.Y),
                        new(middle.X, min.Y + inset.Y),
                        new(middle.X, max.Y - inset.Y),
                    ]
            )
            {
                var hit = game.World.Input.TargetAt(view.ToCanvas(edge));
                Assert.True(
                    hit is not null && hit.IsWithin(node),
                    $"A click at {edge} in a {view.Width}x{view.Height} window misses {path}."
                );
            }
            game.TapAt(view.ToCanvas(Round(view.ToWindow(point)) + new Vector2(0.5f)));
            return game;
        }

        /// <summary>Whatever can be tapped, outside lists that scroll, lies within the window.</summary>
        public void AssertEveryButtonIsInside()
        {
            var window = new Box(default, new Vector2(view.Width, view.Height));
            foreach (var (node, point) in Screen.Targets(game))
            {
                if (node.GetAbove<ScrollView>() is null)
                    Assert.True(
                        window.Contains(view.ToWindow(point)),
                        $"{node.Path} is off a {view.Width}x{view.Height} window."
                    );
            }
        }

        public void Dispose()
        {
            surface.Dispose();
            renderer.Dispose();
        }

        private static Vector2 Round(Vector2 pixel) => new(MathF.Floor(pixel.X), MathF.Floor(pixel.Y));

        /// <summary>The node's rectangle in window pixels, with room for what it draws beyond it.</summary>
        private SKRectI AreaAround(Node node)
        {
            var box = node.CanvasRect.Transformed(view.CanvasToWindow);
            var margin = box.Size * Margin;
            var area = SKRectI.Round(
                new SKRect(
                    box.Min.X - margin.X,
                    box.Min.Y - margin.Y,
                    box.Max.X + margin.X,
                    box.Max.Y + margin.Y
                )
            );
            area.Intersect(SKRectI.Create(view.Width, view.Height));
            return area;
        }

        private uint[] PixelsIn(SKRectI area)
        {
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.ClipRect(area);
            renderer.Draw(canvas, view);
            canvas.Restore();
            using var bitmap = new SKBitmap(area.Width, area.Height);
            surface.ReadPixels(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes, area.Left, area.Top);
            return [.. bitmap.Pixels.Select(color => (uint)color)];
        }
    }
}
