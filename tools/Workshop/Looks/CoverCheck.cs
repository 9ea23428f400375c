using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Finds the timers, plates and tap areas of a staged kitchen that another station's drawing, the top bar or an order
/// bubble hides, and those that run off the screen. What is on top is worked out pixel by pixel from the scene's own
/// draw list, so the rectangles of the declaration play no part in it.
/// </summary>
public static partial class CoverCheck
{
    /// <summary>Canvas pixels of the window's 1280 that are drawn in the check: coarse enough to be quick.</summary>
    private const float Scale = 1 / 3f;

    /// <summary>The share of a timer or a plate that may lie under something else before a player misses it.</summary>
    private const float MostHidden = 0.15f;

    /// <summary>A tap area is a generous rectangle; only one mostly hidden is a fault.</summary>
    private const float MostHiddenTap = 0.4f;

    /// <summary>Canvas pixels that two timers must keep between them to read as two.</summary>
    private const float TimerGap = 12;

    /// <summary>Canvas pixels that a thing must keep from the screen's edge.</summary>
    private const float EdgeMargin = 8;

    /// <summary>
    /// A station may stand on the worktop's front at the foot of the screen, as the tubs do, but not run off it: within
    /// this many canvas pixels of the bottom edge, the check's two lowest rows, its outline is lost.
    /// </summary>
    private const float BottomMargin = 2 / Scale;

    private const string Timer = "timer";
    private const string Plate = "plate";
    private const string TapArea = "tap area";
    private const string TopBar = "the top bar";
    private const string Bubble = "an order bubble";
    private const string OwnDrawing = "its own drawing";

    /// <summary>
    /// The opacity at which a station's own glass door or steam stands in the way of its timer: this opaque, it
    /// already blurs the clock hand under it.
    /// </summary>
    private const float Glass = 0.25f;

    /// <summary>The hand that points an idle player at a station stands over it on purpose.</summary>
    private const string PointingHand = "TipsHand";

    public static IEnumerable<LookFinding> Findings(KitchenStage stage, GameDriver game)
    {
        var drawn = new Drawn(game.World.Root, Sources());
        var timers = new List<Node>();
        foreach (var (item, kind, owner, drawnAt) in Seen(drawn))
        {
            if (kind == Timer)
                timers.Add(item);
            foreach (var finding in ItemFindings(stage, drawn, item, kind, owner, drawnAt))
                yield return finding;
        }

        foreach (var finding in Touching(stage, timers))
            yield return finding;

        // A station's own drawing may not be cut off by any edge either, the bottom one included.
        foreach (var owner in drawn.CutByEdge())
            yield return stage.Finding(
                $"{Name(owner)}'s drawing touches the screen's edge",
                $"within {EdgeMargin} px of a side or the top, or cut by the bottom"
            );
        foreach (var finding in MarkFindings(stage, drawn))
            yield return finding;
    }

    /// <summary>The timers, plates and tap areas of the kitchen that are drawn, each with its owner and the first
    /// picture that it draws.</summary>
    private static IEnumerable<(Node Item, string Kind, object Owner, int DrawnAt)> Seen(Drawn drawn)
    {
        foreach (var (item, kind) in Protected(ShopManager.Instance.Node.Find("Content")!))
            if (OwnerOf(item, drawn.Sources) is { } owner && drawn.FirstOf.TryGetValue(item, out var drawnAt))
                yield return (item, kind, owner, drawnAt);
    }

    /// <summary>The kitchen's food sources by their nodes: the plan's, as every kitchen-wide check reads them.</summary>
    private static Dictionary<Node, FoodSource> Sources() =>
        ShopManager.Instance.Node.Require<KitchenManager>().Plan.Sources.ToDictionary(source => source.Node);

    /// <summary>A timer, plate or tap area that runs to the screen's edge, or lies under what is drawn over it.</summary>
    private static IEnumerable<LookFinding> ItemFindings(
        KitchenStage stage,
        Drawn drawn,
        Node item,
        string kind,
        object owner,
        int drawnAt
    )
    {
        if (kind != TapArea && drawn.AtEdge.Any(i => drawn.List[i].Graphic.Node.IsWithin(item)))
            yield return stage.Finding(
                $"{Name(owner)}'s {kind} ({Path(item)}) touches the screen's edge",
                $"seen within {EdgeMargin} px of it"
            );
        var (hidden, pixels) = drawn.Covers(item, kind, owner, drawnAt);
        var limit = kind == TapArea ? MostHiddenTap : MostHidden;
        foreach (var (name, count) in hidden.Where(cover => cover.Value > limit * pixels))
            yield return stage.Finding(
                $"{Name(owner)}'s {kind} ({Path(item)}) lies under {name}",
                $"{count * 100 / pixels}% hidden"
            );
    }

    /// <summary>
    /// Two timers that touch read as one clock with two hands, and a player cannot tell whose is whose.
    /// </summary>
    private static IEnumerable<LookFinding> Touching(KitchenStage stage, List<Node> timers)
    {
        for (var i = 0; i < timers.Count; i++)
        for (var j = i + 1; j < timers.Count; j++)
        {
            var (one, other) = (timers[i].CanvasRect, timers[j].CanvasRect);
            var apart = Vector2.Distance(one.Center, other.Center) - (one.Size.X + other.Size.X) / 2;
            if (apart < TimerGap)
                yield return stage.Finding(
                    $"{Path(timers[i])} and {Path(timers[j])} touch",
                    $"{Math.Max(apart, 0):0} px apart"
                );
        }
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

    /// <summary>What the staged scene draws, picture by picture, and which of its pictures shows at each pixel.</summary>
    private sealed partial class Drawn
    {
        public DrawList List { get; } = new();

        /// <summary>For each node, the first picture that it or a node under it draws.</summary>
        public Dictionary<Node, int> FirstOf { get; } = [];

        /// <summary>The pictures that show at the edge, by the pixels that show and not by the sprites' transparent margins.</summary>
        public HashSet<int> AtEdge { get; }

        public IReadOnlyDictionary<Node, FoodSource> Sources { get; }

        private readonly TopPictures top;
        private readonly TopPictures glass;
        private readonly object?[] owners;

        /// <summary>For each plate, the box of the sprites and rigs drawn under it, its timer left out.</summary>
        private readonly Dictionary<Node, Box> pictured = [];

        public Drawn(Node root, IReadOnlyDictionary<Node, FoodSource> sources)
        {
            List.Collect(root);
            Sources = sources;
            owners = [.. Enumerable.Range(0, List.Count).Select(i => OwnerOf(List[i].Graphic.Node, sources))];
            // Steam, smoke and flames are seen at every moment of their loop, as a player sees them sooner or later:
            // at their tallest and widest.
            top = TopPictures.Of(List, Scale, throughLoop: RisingEffects.IsEffect);
            glass = TopPictures.Of(List, Scale, Glass, throughLoop: RisingEffects.IsEffect);
            for (var i = List.Count - 1; i >= 0; i--)
            for (var node = List[i].Graphic.Node; node is not null; node = node.Parent)
            {
                FirstOf[node] = i;
                if (
                    List[i].Graphic is Image { Sprite: not null } or Rig
                    && node.Get<PlatePoint>() is not null
                    && !IsTimer(List[i].Graphic.Node)
                )
                    pictured[node] = pictured.TryGetValue(node, out var box)
                        ? box.Union(List[i].Graphic.Node.CanvasRect)
                        : List[i].Graphic.Node.CanvasRect;
            }
            AtEdge = [.. Showing(pixel => !Inside(Box.Around(pixel, default)))];
        }

        /// <summary>
        /// The pixels of an item that each other owner's drawing covers, by the owner's name, and how many pixels
        /// were counted: a timer's round face, or a plate's picture, or else the item's box. Only steam, smoke and
        /// flames are counted when asked.
        /// </summary>
        public (Dictionary<string, int> Hidden, int Pixels) Covers(
            Node item,
            string kind,
            object owner,
            int drawnAt,
            bool fumesOnly = false
        )
        {
            // A plate is where its picture is, or its empty container's; a bare point is only a place to tap.
            var area = kind == Plate ? pictured.GetValueOrDefault(item, item.CanvasRect) : item.CanvasRect;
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
                bool Over(int above) => above > drawnAt && !List[above].Graphic.Node.IsWithin(item);
                var above = top.At(pixel);
                if (fumesOnly && !top.ThroughLoop(pixel))
                    above = -1;
                var faint = glass.At(pixel);
                if (fumesOnly && !glass.ThroughLoop(pixel))
                    faint = -1;
                if (Over(above) && owners[above] is { } cover && cover != owner)
                    hidden[Name(cover)] = hidden.GetValueOrDefault(Name(cover)) + 1;
                // A station's own lid, door or steam hides its timer as surely as a neighbour does, and glass
                // hides it already when only faintly opaque; its own drawing over its plates is what holds them,
                // as a pot holds its soup.
                else if (
                    round && (Over(above) && owners[above] == owner || Over(faint) && owners[faint] == owner)
                )
                    hidden[OwnDrawing] = hidden.GetValueOrDefault(OwnDrawing) + 1;
            }
            return (hidden, pixels);
        }

        /// <summary>The stations and other parts whose drawing shows at a side or the top, or on the bottom row.</summary>
        public IEnumerable<object> CutByEdge() =>
            Showing(pixel => !Inside(Box.Around(pixel, default), BottomMargin))
                .Select(above => owners[above])
                .OfType<object>()
                .Where(owner => owner is Component or Node)
                .Distinct();

        /// <summary>The pictures on top at the pixels of the screen that a test picks.</summary>
        private IEnumerable<int> Showing(Func<Vector2, bool> pixels) =>
            top.Pixels(Box.Canvas).Where(pixels).Select(top.At).Where(above => above >= 0);
    }
}
