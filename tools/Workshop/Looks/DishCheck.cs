using SkiaSharp;
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Level.Customers;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Draws every dish of a kitchen in an order bubble of its own, as customers show it, in a window of the default
/// size; then finds dishes that a glance cannot tell apart, and foods whose raw and cooked looks are the same.
/// </summary>
public static class DishCheck
{
    /// <summary>The window's default width over the canvas's.</summary>
    public const float WindowScale = 1280f / 1920;

    /// <summary>
    /// Fewer window pixels than this, apart at a glance, are a detail that needs a second look: a few dots of chilli
    /// on a soup, a cube of radish, a cherry among blueberries, pink dots over a chocolate cake, a little saucer of
    /// pancakes beside the duck, pale tofu on a pale broth, the small marks over the rim of a large plain bowl. About
    /// a square of 17 pixels, or a fifth of a dish's width at bubble size each way; a red relish across a sausage is
    /// more.
    /// </summary>
    public const int FewestApart = 280;

    /// <summary>Fewer window pixels than this, clearly different, leave raw and cooked looking the same.</summary>
    public const int FewestDifferent = 120;

    /// <summary>Fewer window pixels than this between a dish's picture and the patience bar beside it, and the dish seems
    /// to lean on the bar.</summary>
    public const int ClearOfBar = 3;

    /// <summary>Pairs closer than this are kept for the sheet that shows the measure beside the eye.</summary>
    private const int NearlyAlike = FewestApart * 2;

    private const int Columns = 8;
    private const int Rows = 5;
    private const float BarWidth = 46;
    private static readonly Vector2 CellSize = new(236, 196);
    private static readonly Color Paper = Color.Hex(0xd9e4ea);

    /// <param name="level">The level in which the dishes are drawn, the kitchen's last.</param>
    public static IEnumerable<LookFinding> Findings(
        int kitchen,
        int level,
        int upgrades,
        GameSetup setup,
        List<Likeness>? closest = null,
        Action<IReadOnlyList<(int Dish, SKBitmap Picture)>>? sheet = null
    )
    {
        var game = Play.Level(kitchen, level, setup: new() { Game = setup, UpgradeOf = _ => upgrades });
        var where = $"with upgrades at {upgrades}";
        var dishes = GameData.Instance.DishesOf(kitchen);
        var gaps = new List<(int Dish, int Gap)>();
        var pictures = dishes.Chunk(Columns * Rows).SelectMany(page => Bubbles(game, page, gaps)).ToArray();
        foreach (var (dish, gap) in gaps.Where(gap => gap.Gap < ClearOfBar))
            yield return new(
                kitchen,
                $"dish {dish} reaches the patience bar in the order bubble",
                $"{gap} px from the bar, fewer than {ClearOfBar}",
                where
            );
        sheet?.Invoke([.. dishes.Zip(pictures, (dish, picture) => (dish.id, picture))]);
        var looks = pictures
            .Select(picture => Glance.Of(picture, new SKRectI(0, 0, picture.Width, picture.Height)))
            .ToArray();
        // A half-way dish that nobody orders (the beef still sealed in its clay dish) is never told apart in a bubble.
        var ordered = GameData
            .Instance.GetJsonTable<Mission>($"Mission_{kitchen}")
            .SelectMany(customer => new[] { customer.food1, customer.food2, customer.food3 })
            .ToHashSet();
        for (var i = 0; i < dishes.Count; i++)
        for (var j = i + 1; j < dishes.Count; j++)
        {
            if (ordered.Count > 0 && !(ordered.Contains(dishes[i].id) && ordered.Contains(dishes[j].id)))
                continue;
            var difference = looks[i].Apart(looks[j]);
            if (closest is not null && difference < NearlyAlike)
                lock (closest)
                    closest.Add(
                        new(
                            kitchen,
                            $"{dishes[i].id} and {dishes[j].id}",
                            upgrades,
                            difference,
                            pictures[i],
                            pictures[j]
                        )
                    );
            if (difference < FewestApart)
                yield return new(
                    kitchen,
                    $"dishes {dishes[i].id} and {dishes[j].id} look alike in the order bubble",
                    $"{difference} px apart at a glance, fewer than {FewestApart}",
                    where
                );
        }
        foreach (var finding in RawAndCooked(game, kitchen, upgrades, where))
            yield return finding;
    }

    /// <summary>One sheet of bubbles, each with a dish, and each dish's picture in the window's pixels.</summary>
    /// <param name="gaps">Gets each dish's room, in window pixels, between its picture and the bar at its right.</param>
    private static IEnumerable<SKBitmap> Bubbles(
        GameDriver game,
        IReadOnlyList<FoodData> dishes,
        List<(int Dish, int Gap)> gaps
    )
    {
        var sheet = Sheet();
        var bubbles = dishes
            .Select(
                (dish, i) =>
                {
                    var cell = Place(i);
                    var bubble = OrderBubble.Create(sheet, [dish.id, 0, 0]);
                    bubble.Open(
                        (cell + new Vector2(CellSize.X / 2 - 6, -CellSize.Y / 2 + 40)) / World.PixelsPerUnit,
                        () => { }
                    );
                    return bubble;
                }
            )
            .ToList();
        game.Wait(1.5f);
        using var picture = Capture(game);
        // The same bubbles with no dish in them tell which pixels are the dish's.
        foreach (var bubble in bubbles)
        foreach (var icon in bubble.Slots[0].Children.Where(child => child.Name != "Finish"))
            icon.Active = false;
        game.Step();
        using (var bare = Capture(game))
            gaps.AddRange(dishes.Zip(bubbles, (dish, bubble) => (dish.id, GapToBar(picture, bare, bubble))));
        sheet.Destroy();
        game.Step();
        // The patience bar at the bubble's right is the same beside every dish.
        return
        [
            .. bubbles.Select(bubble =>
                Crop(
                    picture,
                    ToWindow(
                        bubble.Node.CanvasRect with
                        {
                            Max = bubble.Node.CanvasRect.Max - new Vector2(BarWidth, 0),
                        }
                    )
                )
            ),
        ];
    }

    /// <summary>The columns of window pixels between the rightmost pixel that the dish changes in its bubble and the left
    /// edge of the patience bar.</summary>
    private static int GapToBar(SKBitmap dressed, SKBitmap bare, OrderBubble bubble)
    {
        var area = ToWindow(bubble.Node.CanvasRect);
        var bar = ToWindow(bubble.Node["Timer"].CanvasRect).Left;
        for (var x = bar - 1; x >= area.Left; x--)
        for (var y = Math.Max(area.Top, 0); y < Math.Min(area.Bottom, dressed.Height); y++)
            if (dressed.GetPixel(x, y) != bare.GetPixel(x, y))
                return bar - 1 - x;
        return bar - area.Left;
    }

    private static IEnumerable<LookFinding> RawAndCooked(
        GameDriver game,
        int kitchen,
        int upgrades,
        string where
    )
    {
        // A plate, a board or a cup that a dish comes in is never cooked, whatever its record names.
        var containers = GameData
            .Instance.DishesOf(kitchen)
            .SelectMany(dish => Cell.Ints(dish.group_container))
            .ToHashSet();
        var foods = GameData
            .Instance.UpgradesOf(kitchen)
            .Where(record => !containers.Contains(record.group_id))
            .GroupBy(record => record.group_id)
            .Select(group => group.OrderBy(record => Math.Abs(record.level - upgrades)).First())
            .Where(food =>
                Assets.FindSprite(food.img_raw) is not null && Assets.FindSprite(food.img_cooked) is not null
            )
            .ToList();
        foreach (var food in foods)
        {
            var difference = Apart(game, food.img_raw, food.img_cooked);
            if (difference < FewestDifferent)
                yield return new(
                    kitchen,
                    $"food {food.group_id} looks the same raw ({food.img_raw}) and cooked ({food.img_cooked})",
                    $"{difference} px differ clearly, fewer than {FewestDifferent}",
                    where
                );
        }
    }

    /// <summary>How far two sprites look apart, each drawn at its own size as a plate on the worktop shows it.</summary>
    private static int Apart(GameDriver game, string first, string second)
    {
        var sheet = Sheet();
        var (left, right) = (
            Ui.Image("First", first).At(-World.CanvasSize.X / 4, 0),
            Ui.Image("Second", second).At(World.CanvasSize.X / 4, 0)
        );
        sheet.With(left, right);
        game.Step();
        using var picture = Capture(game);
        sheet.Destroy();
        var size = Vector2.Max(left.CanvasRect.Size, right.CanvasRect.Size);
        return Glance
            .Of(picture, ToWindow(Box.Around(left.CanvasPosition, size)))
            .Difference(
                Glance.Of(picture, ToWindow(Box.Around(right.CanvasPosition, size))),
                Glance.ShadeStep
            );
    }

    /// <summary>A plain sheet over the whole level.</summary>
    internal static Node Sheet()
    {
        var sheet = Scenes.Root.AddChild(
            new Node("Sheet").Stretch().With(new Image { Solid = true, Color = Paper })
        );
        sheet.SortOrder = short.MaxValue;
        return sheet;
    }

    private static Vector2 Place(int index)
    {
        var (row, column) = Math.DivRem(index, Columns);
        return new Vector2((column + 0.5f) * CellSize.X, -(row + 0.5f) * CellSize.Y)
            - new Vector2(World.CanvasSize.X, -World.CanvasSize.Y) / 2
            + new Vector2(12, -12);
    }

    private static SKBitmap Capture(GameDriver game) =>
        SKBitmap.Decode(Renderer.Capture(game.World, scale: WindowScale));

    private static SKRectI ToWindow(Box area) => ToWindow(area, WindowScale);

    /// <summary>A part of the canvas in the pixels of a window drawn at this scale.</summary>
    internal static SKRectI ToWindow(Box area, float scale) =>
        SKRectI.Round(
            SKRect.Create(
                (area.Min.X + World.CanvasSize.X / 2) * scale,
                (World.CanvasSize.Y / 2 - area.Max.Y) * scale,
                area.Size.X * scale,
                area.Size.Y * scale
            )
        );

    private static SKBitmap Crop(SKBitmap picture, SKRectI area)
    {
        var crop = new SKBitmap(area.Width, area.Height);
        picture.ExtractSubset(crop, area);
        return crop.Copy();
    }
}
