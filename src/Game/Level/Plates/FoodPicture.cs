namespace SkilletStreet.Level;

/// <summary>Where a plate's food is drawn on the screen, and how the thermostat's frost stands beside it.</summary>
public static class FoodPicture
{
    /// <summary>The share of the box of a food's picture, its sprites' clear margins included, or of a timer, that the
    /// frost may cover and leave it to be read: at a food's side it covers less, over its middle a third.</summary>
    public const float MostHidden = 0.2f;

    /// <summary>The frost's side at most, as a share of the food picture's shorter side.</summary>
    public const float FrostShare = 0.45f;

    /// <summary>The frost's centre stands this share of its own side outside the food picture's edge, so that three
    /// tenths of it touch the food's box (under a tenth of that box) and the rest stands outside.</summary>
    const float FrostRise = 0.2f;

    /// <summary>The box of the pictures drawn under the node, its timer and the frost left out; null when none
    /// shows.</summary>
    public static Box? Bounds(Node plate)
    {
        Box? bounds = null;
        foreach (var node in plate.Descendants())
        {
            if (
                node.Get<Graphic>() is not (Image { Sprite: not null } or Rig)
                || IsUnder(node, plate, TimerWidget.NodeName)
                || IsUnder(node, plate, FrostName)
            )
                continue;
            var rect = node.CanvasRect;
            if (!rect.IsEmpty)
                bounds = bounds?.Union(rect) ?? rect;
        }
        return bounds;
    }

    /// <summary>The share of the box that the other covers.</summary>
    public static float HiddenShare(Box shown, Box cover)
    {
        var over = shown.Intersect(cover);
        return over.IsEmpty || shown.IsEmpty ? 0 : over.Size.X * over.Size.Y / (shown.Size.X * shown.Size.Y);
    }

    /// <summary>
    /// Leaves the frost where it stands when every food around reads; where it would hide one, as on a tray whose
    /// timers stand over the food's middle, shrinks it to a share of its own food, at most its own size, and stands it
    /// just outside that food's picture, above it or at its side, where it hides the least of any food.
    /// </summary>
    /// <param name="foods">The pictures of every food in the kitchen, this plate's among them.</param>
    public static void StandFrostBeside(Node frost, Node plate, IReadOnlyList<Box> foods)
    {
        var drawn = frost.CanvasRect;
        if (Bounds(plate) is not { } food || drawn.IsEmpty || MostHiddenBy(drawn, foods) <= MostHidden)
            return;
        var fits = FrostShare * MathF.Min(food.Size.X, food.Size.Y) / MathF.Max(drawn.Size.X, drawn.Size.Y);
        frost.CanvasScale *= MathF.Min(1, fits);
        var shrunk = frost.CanvasRect;
        var outside = shrunk.Size * FrostRise;
        Vector2[] spots =
        [
            new(food.Center.X, food.Max.Y + outside.Y),
            new(food.Max.X + outside.X, food.Center.Y),
            new(food.Max.X + outside.X, food.Max.Y + outside.Y),
            new(food.Min.X - outside.X, food.Center.Y),
        ];
        var best = spots
            .Select((spot, order) => (spot, order, hides: MostHiddenBy(Box.Around(spot, shrunk.Size), foods)))
            .OrderBy(place => place.hides > MostHidden ? place.hides : 0)
            .ThenBy(place => place.order)
            .First();
        frost.CanvasPosition += best.spot - shrunk.Center;
    }

    /// <summary>The largest share of any of the foods that the box hides.</summary>
    static float MostHiddenBy(Box cover, IReadOnlyList<Box> foods) =>
        foods.Count == 0 ? 0 : foods.Max(food => HiddenShare(food, cover));

    public const string FrostName = "PropEffect_Thermostat";

    static bool IsUnder(Node node, Node top, string name)
    {
        for (var at = node; at is not null && at != top; at = at.Parent)
            if (at.Name == name)
                return true;
        return false;
    }
}
