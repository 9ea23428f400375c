using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Finds the dishes of a row that overlap or touch the dish beside them, or its place, once every plate of the kitchen
/// is laid and dressed with every topping that its tubs hand out. Each dish is measured by the pixels that its own
/// pieces draw, as the window draws them, so a sprite's transparent margin plays no part and a heap of chips over the
/// rim does.
/// </summary>
public static class CrowdCheck
{
    /// <summary>Every canvas pixel of the window's 1280 is drawn in the check, so that a rim or handle a pixel or two
    /// wide cannot fall between its samples and read as a gap.</summary>
    private const float Scale = 1f;

    /// <summary>Canvas pixels that two dishes must keep between them to read as two, outline to outline.</summary>
    public const float Gap = 4;

    /// <summary>Rounds of taps that lay, fill and dress every plate that the kitchen can, half a second apart.</summary>
    private const int Rounds = 24;

    /// <summary>Canvas pixels of a board or shelf that must show beyond the outer dishes of its row at each end: the
    /// rim of a counter's frame is 6 to 8 wide, and a plate that stands on the rim reads as hanging over it.</summary>
    public const int EdgeRoom = 10;

    /// <summary>The kitchen's rows in its last level, once at each end of the upgrades; each row's edges are reported
    /// once, as they stand at the stage that leaves the least room at an end, since bought plates and pans may reach
    /// further than the first. With a folder, a picture of each dressed stage that has a finding goes into it beside
    /// those of the stages with a hidden timer or plate.</summary>
    public static IEnumerable<LookFinding> Findings(
        int kitchen,
        int last,
        GameSetup setup,
        string? folder = null,
        bool edges = false
    )
    {
        var found = new List<LookFinding>();
        var ends = new List<EdgeMeasure>();
        foreach (var upgrades in new[] { 1, KitchenStage.TopUpgrade })
        {
            var stage = new KitchenStage(kitchen, last, upgrades);
            var game = Dressed(stage, setup);
            LookFinding[] crowded = [.. Findings(stage, game)];
            EdgeMeasure[] near = edges ? [.. EdgeMeasures(stage, game)] : [];
            found.AddRange(crowded);
            ends.AddRange(near);
            if (folder is not null && crowded.Length + near.Length > 0)
                File.WriteAllBytes(
                    System.IO.Path.Combine(folder, $"kitchen-{kitchen}-{last}-{upgrades}-dressed.png"),
                    Renderer.Capture(game.World)
                );
        }
        return
        [
            .. found,
            .. ends.GroupBy(end => end.Row)
                .Select(row => row.MinBy(end => end.Room)!.Finding with { When = "closest" }),
        ];
    }

    /// <summary>A staged kitchen whose every plate stands as far built as its taps take it, and nothing served.</summary>
    public static GameDriver Dressed(KitchenStage stage, GameSetup setup) =>
        stage.Played(setup, Rounds, TapVerb.Start, TapVerb.Turn, TapVerb.Take, TapVerb.Lay, TapVerb.Add);

    public static IEnumerable<LookFinding> Findings(KitchenStage stage, GameDriver game)
    {
        var manager = (KitchenManager)ShopManager.Instance;
        var list = new DrawList();
        list.Collect(game.World.Root);
        // A tray's bare portions wait side by side, or stacked, only to be handed on to a dish.
        var rows = manager
            .Plan.Stations.OfType<PlateRow>()
            .Where(row => row is not HandOnTray && row.Node.ActiveInTree)
            .ToList();
        // A dressing stand's dish stands beside the row that it sets dishes aside on, as the row's own dishes do.
        var beside = rows.OfType<DressingStand>()
            .Where(stand => stand.Aside.Node.ActiveInTree)
            .SelectMany(stand =>
                Live(stand).SelectMany(dish => Live(stand.Aside).Select(other => (dish, other)))
            );
        var pairs = rows.SelectMany(row =>
            {
                var points = Live(row);
                return points.SelectMany((dish, i) => points.Skip(i + 1).Select(other => (dish, other)));
            })
            .Concat(beside);
        var drawn = new Dictionary<PlatePoint, HashSet<(int X, int Y)>>();
        HashSet<(int X, int Y)> DrawnOf(PlatePoint point) =>
            drawn.TryGetValue(point, out var pixels) ? pixels : drawn[point] = Drawn(list, point.Node);
        foreach (var (dish, other) in pairs)
        {
            var (mine, theirs) = (DrawnOf(dish), DrawnOf(other));
            if (mine.Count == 0 || theirs.Count == 0)
                continue;
            var shared = mine.Count(theirs.Contains);
            var near = mine.Count(pixel => Near(pixel, theirs));
            if (near == 0)
                continue;
            var measure =
                shared > 0
                    ? $"{shared} of their pixels overlap"
                    : $"{near} of their pixels lie within {Gap} px of the other";
            yield return stage.Finding(
                $"the dishes on {Under(dish.Node)} and {Under(other.Node)} crowd each other",
                measure
            );
        }
    }

    /// <summary>The dishes of each row that stands on a board or shelf of its own, measured across the screen against
    /// the ends of that picture: a dish that runs past an end, or a row of two or more places whose outer dishes come
    /// closer to the ends than <see cref="EdgeRoom"/>, so that its plates read as spilling over. A single place on a
    /// board of its own size is how a board is drawn, and is held only to its ends.</summary>
    public static IEnumerable<LookFinding> EdgeFindings(KitchenStage stage, GameDriver game) =>
        EdgeMeasures(stage, game).Select(end => end.Finding);

    private static IEnumerable<EdgeMeasure> EdgeMeasures(KitchenStage stage, GameDriver game)
    {
        var manager = (KitchenManager)ShopManager.Instance;
        var list = new DrawList();
        list.Collect(game.World.Root);
        foreach (var row in manager.Plan.Stations.OfType<PlateRow>())
        {
            if (row.UnderNode is not { ActiveInTree: true } under || Live(row) is not { Count: > 0 } points)
                continue;
            if (Across(list, under) is not var (start, end))
                continue;
            var dishes = points
                .Select(point => Across(list, point.Node))
                .OfType<(int Start, int End)>()
                .ToList();
            if (dishes.Count == 0)
                continue;
            var (left, right) = (dishes.Min(dish => dish.Start) - start, end - dishes.Max(dish => dish.End));
            var room = Math.Min(left, right);
            if (room >= (row.Places > 1 ? EdgeRoom : 0))
                continue;
            var what =
                room < 0
                    ? $"the dishes on {Under(row.Node)} run past the end of what they stand on"
                    : $"the dishes on {Under(row.Node)} fill what they stand on to its ends";
            yield return new(
                Under(row.Node),
                room,
                stage.Finding(
                    what,
                    $"{left} px of it to the left of them and {right} px to the right, of {end - start} px"
                )
            );
        }
    }

    /// <summary>The first and last columns of the check's pixels that a node's own pieces draw on, its timer aside.</summary>
    private static (int Start, int End)? Across(DrawList list, Node node)
    {
        var pixels = Drawn(list, node);
        return pixels.Count == 0 ? null : (pixels.Min(pixel => pixel.X), pixels.Max(pixel => pixel.X));
    }

    private static List<PlatePoint> Live(PlateRow row) =>
        [.. row.Points.Where(point => point.Node.ActiveInTree)];

    /// <summary>The check's pixels that a point's own pieces draw on: its plate, its food and toppings, its place's
    /// picture, and not its timer.</summary>
    private static HashSet<(int X, int Y)> Drawn(DrawList list, Node point)
    {
        var pictures = TopPictures.Of(
            list,
            Scale,
            drawn: i => list[i].Graphic.Node is var node && node.IsWithin(point) && !IsTimer(node, point)
        );
        return [.. pictures.Covered().Select(Pixel)];
    }

    private static (int X, int Y) Pixel(Vector2 canvas) =>
        ((int)MathF.Floor(canvas.X * Scale), (int)MathF.Floor(canvas.Y * Scale));

    private static bool Near((int X, int Y) pixel, HashSet<(int X, int Y)> other)
    {
        var reach = (int)MathF.Ceiling(Gap * Scale);
        for (var dy = -reach; dy <= reach; dy++)
        for (var dx = -reach; dx <= reach; dx++)
            if (other.Contains((pixel.X + dx, pixel.Y + dy)))
                return true;
        return false;
    }

    private static bool IsTimer(Node node, Node point)
    {
        for (var at = node; at is not null && at != point; at = at.Parent)
            if (at.Name == TimerWidget.NodeName)
                return true;
        return false;
    }

    private static string Under(Node node) =>
        node.Path[(node.Path.IndexOf("/Content/", StringComparison.Ordinal) + 9)..];
}
