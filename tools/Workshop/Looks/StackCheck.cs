using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Level.Customers;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Draws every order of three dishes that a kitchen's customers ask for in an order bubble of its own, as they show
/// it, and measures the room between each dish and the next one down: dishes that touch or lie over one another read
/// as one heap. It measures the room between the top dish and the bubble's outline above it, and between the bottom
/// dish and the outline below, too: a dish that reaches over the outline is cut by it.
/// </summary>
public static class StackCheck
{
    /// <summary>
    /// Fewer canvas pixels than this between two dishes, one above the other, or between a dish and the bubble's
    /// outline, and they seem to touch, or would touch after a small change of their art: two rows of the smallest
    /// window, four of the default one.
    /// </summary>
    public const int ApartOnCanvas = 6;

    /// <summary>Stands for the bubble's own outline in a measure, where the top dish meets it above or the bottom one below.</summary>
    public const int Outline = 0;

    /// <summary>A channel that changes by more than this is a dish's pixel, not the edge of its smoothing.</summary>
    private const int ClearChange = 48;

    /// <summary>The window's default width and its smallest, at which a pixel between two dishes is three of the canvas.</summary>
    public static readonly int[] WindowWidths = [1280, 640];

    private const int Columns = 8;

    /// <summary>Long enough for a bubble to pop open and every dish in it to grow to its size.</summary>
    private const float OpenSeconds = 1.5f;
    private const float BarWidth = 46;

    /// <summary>Canvas pixels from the top of the bubble's box, and from its bottom, to the inner edge of its outline:
    /// the bottom carries the bubble's shadow too.</summary>
    private const float TopRim = 5;
    private const float BottomRim = 9;

    /// <summary>Canvas pixels above and below the bubble in which a dish that reaches past its outline is seen.</summary>
    private const float Beyond = 24;
    private static readonly Vector2 CellSize = new(236, 420);

    /// <summary>The fewest rows of window pixels between two dishes, or a dish and the outline, in a window this wide.</summary>
    public static int Apart(int windowWidth) =>
        (int)MathF.Round(ApartOnCanvas * windowWidth / World.CanvasSize.X);

    /// <summary>The orders of three dishes that a kitchen's customers ask for, each once.</summary>
    public static IReadOnlyList<int[]> Orders(int kitchen) =>
        [
            .. GameData
                .Instance.GetJsonTable<Mission>($"Mission_{kitchen}")
                .Where(order => order.food1 > 0 && order.food2 > 0 && order.food3 > 0)
                .Select(order => new[] { order.food1, order.food2, order.food3 })
                .DistinctBy(order => string.Join(',', order)),
        ];

    /// <summary>Measures every order of three dishes in one of the kitchen's levels, in windows of these widths.</summary>
    public static IEnumerable<StackedDishes> Measure(
        int kitchen,
        int level,
        int upgrades,
        IReadOnlyList<int> windowWidths,
        GameSetup setup
    )
    {
        var game = Play.Level(kitchen, level, setup: new() { Game = setup, UpgradeOf = _ => upgrades });
        return Orders(kitchen).Chunk(PerPage).SelectMany(page => Page(game, page, windowWidths)).ToList();
    }

    /// <summary>The kitchen's first orders of three, with all its upgrades, each in its bubble on a plain sheet.</summary>
    public static GameDriver Staged(GameSetup setup, int kitchen)
    {
        new GameDriver(setup).LaunchBare();
        var game = Play.Level(
            kitchen,
            LastLevel(kitchen),
            setup: new() { Game = setup, UpgradeOf = _ => KitchenStage.TopUpgrade }
        );
        var sheet = DishCheck.Sheet();
        // The level under the sheet is put away, so that none of its buttons waits for a tap that cannot reach it.
        foreach (var scene in Scenes.Root.Children.Where(child => child != sheet))
            scene.Active = false;
        Lay(sheet, [.. Orders(kitchen).Take(PerPage)]);
        game.Wait(OpenSeconds);
        return game;
    }

    private static int PerPage => Columns * (int)(World.CanvasSize.Y / CellSize.Y);

    /// <summary>The kitchen's last level, in which every dish is on the menu.</summary>
    public static int LastLevel(int kitchen) =>
        GameData.Instance.GetChapter(kitchen).Max(order => order.Level);

    private static List<OrderBubble> Lay(Node sheet, IReadOnlyList<int[]> orders) =>
        [
            .. orders.Select(
                (order, i) =>
                {
                    var bubble = OrderBubble.Create(sheet, order);
                    bubble.Open(Place(i) / World.PixelsPerUnit, () => { });
                    return bubble;
                }
            ),
        ];

    /// <summary>The dishes that touch in a kitchen's orders, with no upgrades and with all of them, in the default window
    /// and the smallest: each pair once, at its closest.</summary>
    /// <param name="level">The level in which the dishes are drawn, the kitchen's last.</param>
    public static IEnumerable<LookFinding> Findings(int kitchen, int level, GameSetup setup) =>
        new[] { 1, KitchenStage.TopUpgrade }
            .SelectMany(upgrades =>
                Measure(kitchen, level, upgrades, WindowWidths, setup).Select(stacked => (stacked, upgrades))
            )
            .Where(found => found.stacked.Gap < Apart(found.stacked.WindowWidth))
            .GroupBy(found => (found.stacked.Upper, found.stacked.Lower))
            .Select(pair => pair.MinBy(found => found.stacked.Gap))
            .Select(found => new LookFinding(
                kitchen,
                found.stacked switch
                {
                    { Upper: Outline } =>
                        $"dish {found.stacked.Lower} reaches the top edge of its order bubble",
                    { Lower: Outline } =>
                        $"dish {found.stacked.Upper} reaches the bottom edge of its order bubble",
                    _ =>
                        $"dish {found.stacked.Upper} touches dish {found.stacked.Lower} below it in an order bubble",
                },
                $"{found.stacked.Gap} px apart, fewer than {Apart(found.stacked.WindowWidth)}",
                $"with upgrades at {found.upgrades} in a window {found.stacked.WindowWidth} wide"
            ));

    private static IEnumerable<StackedDishes> Page(
        GameDriver game,
        IReadOnlyList<int[]> orders,
        IReadOnlyList<int> windowWidths
    )
    {
        var sheet = DishCheck.Sheet();
        var bubbles = Lay(sheet, orders);
        game.Wait(OpenSeconds);
        // The first and the last dish alone, then the middle one alone, then none: each dish's own pixels.
        var alone = new[] { new[] { 0, 2 }, new[] { 1 }, Array.Empty<int>() }
            .Select(shown =>
            {
                foreach (var bubble in bubbles)
                    for (var slot = 0; slot < bubble.Slots.Count; slot++)
                        foreach (
                            var icon in bubble.Slots[slot].Children.Where(child => child.Name != "Finish")
                        )
                            icon.Active = shown.Contains(slot);
                game.Step();
                return windowWidths.Select(width => Frame.Of(game, width)).ToArray();
            })
            .ToArray();
        sheet.Destroy();
        game.Step();
        foreach (var (w, width) in windowWidths.Index())
        foreach (var (order, bubble) in orders.Zip(bubbles))
        {
            var scale = width / World.CanvasSize.X;
            // The patience bar at the bubble's right runs down between the pictures.
            var area = DishCheck.ToWindow(
                bubble.Node.CanvasRect with
                {
                    Max = bubble.Node.CanvasRect.Max - new Vector2(BarWidth, 0),
                },
                scale
            );
            var beyond = (int)MathF.Ceiling(Beyond * scale);
            var reach = SKRectI.Inflate(area, 0, beyond);
            var outer = Mask(alone[0][w], alone[2][w], reach);
            var middle = Mask(alone[1][w], alone[2][w], area);
            var top = outer.Where(pixel => pixel.Y < area.MidY).ToList();
            var bottom = outer.Where(pixel => pixel.Y >= area.MidY).ToList();
            // The first row inside the outline at the top, and the first row of the outline at the bottom.
            var inside = (int)MathF.Ceiling(area.Top + TopRim * scale);
            var under = (int)MathF.Floor(area.Bottom - BottomRim * scale);
            yield return new(
                Outline,
                order[0],
                top.Count == 0 ? int.MaxValue : top.Min(p => p.Y) - inside,
                width
            );
            yield return new(order[0], order[1], Gap(top, middle), width);
            yield return new(order[1], order[2], Gap(middle, bottom), width);
            yield return new(
                order[2],
                Outline,
                bottom.Count == 0 ? int.MaxValue : under - 1 - bottom.Max(p => p.Y),
                width
            );
        }
    }

    /// <summary>The dish's pixels in the bubble: those that differ clearly from the bubble with no dish in it.</summary>
    private static List<SKPointI> Mask(Frame dressed, Frame bare, SKRectI area)
    {
        var pixels = new List<SKPointI>();
        for (var y = Math.Max(area.Top, 0); y < Math.Min(area.Bottom, bare.Height); y++)
        for (var x = Math.Max(area.Left, 0); x < Math.Min(area.Right, bare.Width); x++)
        {
            var (a, b) = (dressed.Pixels[y * dressed.Width + x], bare.Pixels[y * bare.Width + x]);
            if (
                Math.Max(
                    Math.Abs(a.Red - b.Red),
                    Math.Max(Math.Abs(a.Green - b.Green), Math.Abs(a.Blue - b.Blue))
                ) > ClearChange
            )
                pixels.Add(new(x, y));
        }
        return pixels;
    }

    /// <summary>The fewest rows between the lowest pixel of the upper dish and the highest of the lower one in the same
    /// column or the next; below zero where they lie over one another.</summary>
    private static int Gap(List<SKPointI> upper, List<SKPointI> lower)
    {
        var lowest = upper
            .GroupBy(pixel => pixel.X)
            .ToDictionary(column => column.Key, column => column.Max(p => p.Y));
        var highest = lower
            .GroupBy(pixel => pixel.X)
            .ToDictionary(column => column.Key, column => column.Min(p => p.Y));
        var gap = int.MaxValue;
        foreach (var (x, bottom) in lowest)
            for (var near = x - 1; near <= x + 1; near++)
                if (highest.TryGetValue(near, out var top))
                    gap = Math.Min(gap, top - bottom - 1);
        return gap;
    }

    /// <summary>The whole window's pixels at one moment, read once.</summary>
    private sealed record Frame(SKColor[] Pixels, int Width, int Height)
    {
        public static Frame Of(GameDriver game, int windowWidth)
        {
            using var picture = SKBitmap.Decode(
                Renderer.Capture(game.World, scale: windowWidth / World.CanvasSize.X)
            );
            return new(picture.Pixels, picture.Width, picture.Height);
        }
    }

    private static Vector2 Place(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        return new Vector2((column + 1) * CellSize.X + 10, -(row + 1) * CellSize.Y + 12)
            - new Vector2(World.CanvasSize.X, -World.CanvasSize.Y) / 2;
    }
}
