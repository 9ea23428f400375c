using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Finds the timers, plates and tap areas of a staged kitchen that another station's drawing, the top bar or an order
/// bubble hides, and those that run off the screen. What is on top is worked out pixel by pixel from the scene's own
/// draw list, so the rectangles of the declaration play no part in it.
/// </summary>
public static class CoverCheck
{
    /// <summary>Canvas pixels of the window's 1280 that are drawn in the check: coarse enough to be quick.</summary>
    private const float Scale = 1 / 3f;

    /// <summary>The share of a timer or a plate that may lie under something else before a player misses it.</summary>
    private const float MostHidden = 0.15f;

    /// <summary>A tap area is a generous rectangle; only one mostly hidden is a fault.</summary>
    private const float MostHiddenTap = 0.4f;

    /// <summary>Canvas pixels that a thing must keep from the screen's edge.</summary>
    private const float EdgeMargin = 8;

    private const string Timer = "timer";
    private const string Plate = "plate";
    private const string TapArea = "tap area";
    private const string TopBar = "the top bar";
    private const string Bubble = "an order bubble";

    /// <summary>The hand that points an idle player at a station stands over it on purpose.</summary>
    private const string PointingHand = "TipsHand";

    public static IEnumerable<LookFinding> Findings(KitchenStage stage, GameDriver game)
    {
        var content = ShopManager.Instance.Node.Find("Content")!;
        // The food sources are the plan's, as every kitchen-wide check reads them.
        var sources = ShopManager
            .Instance.Node.Require<KitchenManager>()
            .Plan.Sources.ToDictionary(source => source.Node);
        var list = new DrawList();
        list.Collect(game.World.Root);
        var top = TopPictures.Of(list, Scale);
        var owners = Enumerable
            .Range(0, list.Count)
            .Select(i => OwnerOf(list[i].Graphic.Node, sources))
            .ToArray();
        var firstOf = new Dictionary<Node, int>();
        var pictured = new Dictionary<Node, Box>();
        for (var i = list.Count - 1; i >= 0; i--)
        for (var node = list[i].Graphic.Node; node is not null; node = node.Parent)
        {
            firstOf[node] = i;
            if (
                list[i].Graphic is Image { Sprite: not null } or Rig
                && node.Get<PlatePoint>() is not null
                && !IsTimer(list[i].Graphic.Node)
            )
                pictured[node] = pictured.TryGetValue(node, out var box)
                    ? box.Union(list[i].Graphic.Node.CanvasRect)
                    : list[i].Graphic.Node.CanvasRect;
        }

        // What shows at the edge, by the pixels that show and not by the sprites' transparent margins.
        var atEdge = top.Pixels(Box.Canvas)
            .Where(pixel => !Inside(Box.Around(pixel, default)))
            .Select(top.At)
            .Where(above => above >= 0)
            .ToHashSet();
        foreach (var (item, kind) in Protected(content))
        {
            if (OwnerOf(item, sources) is not { } owner || !firstOf.TryGetValue(item, out var drawnAt))
                continue;
            // A plate is where its picture is, or its empty container's; a bare point is only a place to tap.
            var area = kind == Plate ? pictured.GetValueOrDefault(item, item.CanvasRect) : item.CanvasRect;
            if (kind != TapArea && atEdge.Any(i => list[i].Graphic.Node.IsWithin(item)))
                yield return stage.Finding(
                    $"{Name(owner)}'s {kind} ({Path(item)}) touches the screen's edge",
                    $"seen within {EdgeMargin} px of it"
                );
            var round = kind == Timer;
            var hidden = new Dictionary<string, int>();
            var pixels = 0;
            foreach (var pixel in top.Pixels(area.Intersect(Box.Canvas)))
            {
                if (
                    round
                    && Vector2.DistanceSquared((pixel - area.Center) / (area.Size / 2), Vector2.Zero) > 1
                )
                    continue;
                pixels++;
                var above = top.At(pixel);
                if (
                    above > drawnAt
                    && owners[above] is { } cover
                    && cover != owner
                    && Name(cover) is { } name
                )
                    hidden[name] = hidden.GetValueOrDefault(name) + 1;
            }
            var limit = kind == TapArea ? MostHiddenTap : MostHidden;
            foreach (var (name, count) in hidden.Where(cover => cover.Value > limit * pixels))
                yield return stage.Finding(
                    $"{Name(owner)}'s {kind} ({Path(item)}) lies under {name}",
                    $"{count * 100 / pixels}% hidden"
                );
        }

        // A station's own drawing may not be cut off by the edge either, though the worktop's front runs on below.
        var edges = top.Pixels(Box.Canvas)
            .Where(pixel => !Inside(Box.Around(pixel, default), bottom: 0))
            .Select(top.At)
            .Where(above => above >= 0)
            .Select(above => owners[above])
            .Where(owner => owner is Component)
            .Distinct();
        foreach (var owner in edges)
            yield return stage.Finding(
                $"{Name(owner!)}'s drawing touches the screen's edge",
                $"within {EdgeMargin} px"
            );
    }

    private static bool IsTimer(Node node) =>
        node.Name == TimerWidget.NodeName || node.Parent is { } parent && IsTimer(parent);

    private static bool Inside(Box area, float bottom = EdgeMargin)
    {
        var room = new Box(
            Box.Canvas.Min + new Vector2(EdgeMargin, bottom),
            Box.Canvas.Max - new Vector2(EdgeMargin)
        );
        return room.Contains(area.Min) && room.Contains(area.Max);
    }

    private static string Path(Node item) => Under(item);

    private static IEnumerable<(Node Item, string Kind)> Protected(Node content)
    {
        foreach (var node in content.Descendants())
        {
            if (node.Name == TimerWidget.NodeName)
                yield return (node, Timer);
            else if (node.Get<PlatePoint>() is not null)
                yield return (node, Plate);
            else if (node.Get<Graphic>() is { TakesTaps: true } && node.Size != default)
                yield return (node, TapArea);
        }
    }

    /// <summary>The station, source or other part that a picture belongs to; null for the room and its customers.</summary>
    private static object? OwnerOf(Node node, IReadOnlyDictionary<Node, FoodSource> sources)
    {
        for (var at = node; at is not null; at = at.Parent)
            if (at.Name.EndsWith(PointingHand, StringComparison.Ordinal))
                return null;
        if (node.GetAbove<OrderBubble>() is not null)
            return Bubble;
        if (node.GetAbove<GameUIManager>() is not null)
            return TopBar;
        for (var at = node; at?.Parent is { } parent; at = parent)
        {
            if (at.Get<Station>() is { } station)
                return station;
            if (sources.GetValueOrDefault(at) is { } source)
                return source;
            if (parent.Name == "Content")
                return at;
        }
        return null;
    }

    private static string Name(object owner) =>
        owner switch
        {
            string words => words,
            Component part => Under(part.Node),
            Node node => Under(node),
            _ => owner.ToString()!,
        };

    private static string Under(Node node) =>
        node.Path[(node.Path.IndexOf("/Content/", StringComparison.Ordinal) + 9)..];
}
