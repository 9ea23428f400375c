using System.Runtime.CompilerServices;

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
    /// Stands the frosts over the like places of one station together, so that like plates wear like frosts: each at
    /// its timer while a frost at any place's timer leaves every food around to be read; where one would hide a food,
    /// as on a tray whose timers stand over the food's middle or a rack whose timers reach a neighbour, every frost
    /// shrinks to one share of its food, at most its own size, and stands on one side just outside its food's picture,
    /// above it or beside it, where they hide the least of any food.
    /// </summary>
    /// <param name="places">The station's like places, with a frost over those whose food it keeps.</param>
    /// <param name="foods">The pictures of every food in the kitchen, these places' among them.</param>
    public static void StandFrostsBeside(IReadOnlyList<Node> places, IReadOnlyList<Box> foods)
    {
        var frosts = places
            .Select(place => (Frost: place.Find(FrostName), Food: Bounds(place)))
            .Where(kept => kept.Frost is not null && !kept.Frost.CanvasRect.IsEmpty)
            .Select(kept => (Frost: kept.Frost!, kept.Food))
            .ToList();
        if (frosts.Count == 0)
            return;
        foreach (var (frost, _) in frosts)
            AtTimer(frost);
        var drawn = frosts[0].Frost.CanvasRect;
        var fromPivot = drawn.Center - frosts[0].Frost.CanvasPosition;
        // A place that keeps nothing now counts with a frost at its timer, as it will stand once its food is ready.
        var atTimers = places
            .Where(place => place.Find(FrostName) is null)
            .Select(place => place.Find(TimerWidget.NodeName))
            .OfType<Node>()
            .Select(timer => Box.Around(timer.CanvasPosition + fromPivot, drawn.Size))
            .Concat(frosts.Select(kept => kept.Frost.CanvasRect));
        var beside = frosts.Where(kept => kept.Food is not null).ToList();
        if (beside.Count == 0 || atTimers.All(frost => MostHiddenBy(frost, foods) <= MostHidden))
            return;
        var fits = beside.Min(kept =>
            FrostShare
            * MathF.Min(kept.Food!.Value.Size.X, kept.Food.Value.Size.Y)
            / MathF.Max(drawn.Size.X, drawn.Size.Y)
        );
        foreach (var (frost, _) in beside)
            frost.CanvasScale *= MathF.Min(1, fits);
        var shrunk = beside[0].Frost.CanvasRect.Size;
        var outside = shrunk * FrostRise;
        Func<Box, Vector2>[] spots =
        [
            food => new(food.Center.X, food.Max.Y + outside.Y),
            food => new(food.Max.X + outside.X, food.Center.Y),
            food => new(food.Max.X + outside.X, food.Max.Y + outside.Y),
            food => new(food.Min.X - outside.X, food.Center.Y),
        ];
        var best = spots
            .Select(
                (spot, order) =>
                    (
                        spot,
                        order,
                        hides: beside.Max(kept =>
                            MostHiddenBy(Box.Around(spot(kept.Food!.Value), shrunk), foods)
                        )
                    )
            )
            .OrderBy(place => place.hides > MostHidden ? place.hides : 0)
            .ThenBy(place => place.order)
            .First();
        foreach (var (frost, food) in beside)
            frost.CanvasPosition += best.spot(food!.Value) - frost.CanvasRect.Center;
    }

    /// <summary>Where the thermostat first put each frost: at its timer, at the frost's own scale.</summary>
    static readonly ConditionalWeakTable<Node, Placing> AtTimers = [];

    sealed record Placing(Vector2 Position, Vector2 Scale);

    /// <summary>Puts the frost back where the thermostat first put it, at its timer, remembering that place the first
    /// time.</summary>
    static void AtTimer(Node frost)
    {
        if (AtTimers.TryGetValue(frost, out var placing))
        {
            frost.Scale = placing.Scale;
            frost.CanvasPosition = placing.Position;
        }
        else
            AtTimers.Add(frost, new Placing(frost.CanvasPosition, frost.Scale));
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
