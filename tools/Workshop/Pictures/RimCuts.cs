using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>
/// The timers, badges, plates and food of a scene, and the names and key bars of the map's kitchens, that a lesson's
/// frame cuts in two, half bright inside it and half dimmed: what the rim runs across, where it neither holds the thing
/// whole in its opening nor leaves it whole outside.
/// What a thing covers is worked out from the pixels of its own pictures, so transparent margins play no part.
/// </summary>
public static class RimCuts
{
    /// <summary>Canvas pixels of the window's 1280 that are drawn: each sample is a pixel and a half of the canvas.</summary>
    private const float Scale = 2 / 3f;

    /// <summary>The rounding of the opening's corners, and of the rim's outer edge a rim further out.</summary>
    private const float CornerRadius = 30;

    /// <summary>The opacity at which a picture's pixel counts as part of what it shows.</summary>
    private const float Seen = 0.25f;

    private const string Timer = "timer";
    private const string Badge = "badge";
    private const string Plate = "plate";
    private const string Food = "food";
    private const string Label = "label";
    private const string Target = "target";

    /// <summary>
    /// The cuts that are still known, as "step: a timer (path)", a line each in <see cref="KnownFile"/>: a list that
    /// may only shrink, since the check names a cut missing from it and a line of it whose cut has gone.
    /// </summary>
    public const string KnownFile = "lesson-cuts.txt";

    public static IReadOnlySet<string> Known { get; } = KnownLines(KnownFile);

    /// <summary>The lines of a list that ships beside the workshop, without its comments.</summary>
    public static IReadOnlySet<string> KnownLines(string file) =>
        File.ReadLines(System.IO.Path.Combine(AppContext.BaseDirectory, file))
            .Select(line => line.Trim())
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .ToHashSet();

    /// <summary>What the frame with this opening cuts through, as "a timer (path)": and the station or food that it
    /// frames, as "its target (path)", where that would fit whole inside the window with a rim round it.</summary>
    /// <param name="rim">The box that its rim is drawn to, which is a whole rim out from the opening but where the rim
    /// is drawn thinner.</param>
    /// <param name="framed">What the frame is over.</param>
    public static IEnumerable<string> Of(World world, Node guide, Box opening, Box rim, Node? framed = null)
    {
        var border = opening.Grown(new(GuideSpotlight.Rim));
        var list = new DrawList();
        list.Collect(world.Root);
        var drawnUnder = new Dictionary<Node, List<int>>();
        for (var i = 0; i < list.Count; i++)
        for (var node = list[i].Graphic.Node; node is not null; node = node.Parent)
            (drawnUnder.TryGetValue(node, out var entries) ? entries : drawnUnder[node] = []).Add(i);
        // What stands in front of each pixel, but for the lesson's own layer: a thing under a window is not seen there.
        var inFront = new Lazy<TopPictures>(() =>
            TopPictures.Of(list, Scale, TopPictures.Opaque, i => !list[i].Graphic.Node.IsWithin(guide))
        );

        var kept = Kept(world.Root, guide).ToList();
        var judged = kept.Select(thing => thing.Item).ToHashSet();
        if (framed is not null && !judged.Contains(framed) && !framed.IsWithin(guide))
            kept.Add((framed, Target));
        foreach (var (item, kind) in kept)
        {
            if (!drawnUnder.TryGetValue(item, out var all))
                continue;
            // A plate's timer is a thing of its own, judged as a timer; so are the timers, badges, plates and food on
            // what the frame is over.
            var own = kind switch
            {
                Timer => all,
                Target => all.Where(i => !IsPartOfAnother(list[i].Graphic.Node, item, judged)).ToList(),
                _ => all.Where(i => !IsTimer(list[i].Graphic.Node, item)).ToList(),
            };
            if (own.Count == 0)
                continue;
            var boxes = own.Select(i => list[i].Graphic.Node.CanvasRect).ToList();
            // A rig draws its parts beyond its node's box, so only a sprite's box can settle it without its pixels.
            if (own.All(i => list[i].Graphic is not Rig) && boxes.All(box => !box.IsEmpty))
            {
                var box = boxes.Aggregate((one, other) => one.Union(other)).Intersect(Box.Canvas);
                if (box.IsEmpty || Inside(box, opening) || !Touches(box, rim))
                    continue;
            }
            var drawn = own.ToHashSet();
            var pixels = TopPictures.Of(list, Scale, Seen, drawn.Contains);
            var (held, underRim, beyond) = (0, 0, 0);
            foreach (var pixel in pixels.Covered())
            {
                if (Hidden(inFront.Value.At(pixel), pixels.At(pixel), drawn))
                    continue;
                if (IsIn(pixel, opening, CornerRadius))
                    held++;
                else if (rim.Contains(pixel) && IsIn(pixel, border, CornerRadius + GuideSpotlight.Rim))
                    underRim++;
                else
                    beyond++;
            }
            if (kind == Target && !Fits(pixels))
                continue;
            if (underRim > 0 || held > 0 && beyond > 0)
                yield return kind == Target ? $"its {kind} ({Path(item)})" : $"a {kind} ({Path(item)})";
        }
    }

    /// <summary>Whether something else, drawn after the thing and opaque, stands in front of it at a pixel.</summary>
    private static bool Hidden(int front, int thing, HashSet<int> own) =>
        front > thing && !own.Contains(front);

    /// <summary>The timers, badges, plates and food of the scene, the counts of the chef's skills, and the names, key
    /// bars and key tips of the map's kitchens, outside the lesson's own layer.</summary>
    private static IEnumerable<(Node Item, string Kind)> Kept(Node root, Node guide)
    {
        foreach (var node in root.Descendants())
        {
            if (!node.ActiveInTree || node.IsWithin(guide))
                continue;
            if (node.Name == TimerWidget.NodeName)
                yield return (node, Timer);
            else if (
                node.Name == NewGoodsBadge.Key
                || KitchenNode.IsBadge(node)
                || PropSkillControllerItem.IsBadge(node)
            )
                yield return (node, Badge);
            else if (KitchenNode.IsNamePlate(node))
                yield return (node, Label);
            else if (node.Get<PlatePoint>() is not null)
                yield return (node, Plate);
            else if (node.Get<BaseFoodPlate>() is not null && node.GetAbove<PlatePoint>() is null)
                yield return (node, Food);
        }
    }

    /// <summary>Whether a thing's pictures would fit whole inside the window with a frame's rim round them and the
    /// strip of the kitchen that a frame keeps from the edge: a frame over one that does not is cut at the
    /// edge.</summary>
    private static bool Fits(TopPictures pixels)
    {
        var room = Box.Canvas.Grown(new(-(GuideSpotlight.Rim + GuideSpotlight.EdgeGap)));
        return pixels.Covered().All(room.Contains);
    }

    private static bool IsPartOfAnother(Node node, Node item, HashSet<Node> judged)
    {
        for (var at = node; at is not null && at != item; at = at.Parent)
            if (judged.Contains(at))
                return true;
        return false;
    }

    private static bool IsTimer(Node node, Node item)
    {
        for (var at = node; at is not null && at != item; at = at.Parent)
            if (at.Name == TimerWidget.NodeName)
                return true;
        return false;
    }

    private static bool Inside(Box box, Box opening) =>
        opening.Contains(box.Min) && opening.Contains(box.Max);

    private static bool Touches(Box box, Box border) => !box.Intersect(border).IsEmpty;

    /// <summary>Whether a point lies in a box with rounded corners.</summary>
    private static bool IsIn(Vector2 point, Box box, float radius)
    {
        var core = box.Grown(new(-radius));
        var nearest = Vector2.Clamp(point, core.Min, Vector2.Max(core.Min, core.Max));
        return box.Contains(point) && Vector2.DistanceSquared(point, nearest) <= radius * radius;
    }

    private static string Path(Node item) =>
        item.Path.IndexOf("/Content/", StringComparison.Ordinal) is var at and >= 0
            ? item.Path[(at + "/Content/".Length)..]
            : item.Path;
}
