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

    private const float RoundSeconds = 0.5f;

    /// <summary>The kitchen's rows in its last level, once at each end of the upgrades; with a folder, a picture of
    /// each dressed stage that has a finding goes into it beside those of the stages with a hidden timer or plate.</summary>
    public static IEnumerable<LookFinding> Findings(
        int kitchen,
        int last,
        GameSetup setup,
        string? folder = null
    ) =>
        new[] { 1, KitchenStage.TopUpgrade }.SelectMany(upgrades =>
        {
            var stage = new KitchenStage(kitchen, last, upgrades);
            var game = Dressed(stage, setup);
            LookFinding[] findings = [.. Findings(stage, game)];
            if (folder is not null && findings.Length > 0)
                File.WriteAllBytes(
                    System.IO.Path.Combine(folder, $"kitchen-{kitchen}-{last}-{upgrades}-dressed.png"),
                    Renderer.Capture(game.World)
                );
            return findings;
        });

    /// <summary>A staged kitchen whose every plate stands as far built as its taps take it, and nothing served.</summary>
    public static GameDriver Dressed(KitchenStage stage, GameSetup setup)
    {
        var game = Play.Level(
            stage.Kitchen,
            stage.Level,
            setup: new() { Game = setup, UpgradeOf = _ => stage.Upgrades }
        );
        var manager = (KitchenManager)ShopManager.Instance;
        var taps = new List<KitchenTap>();
        for (var round = 0; round < Rounds; round++)
        {
            taps.Clear();
            manager.DescribeTaps(taps);
            foreach (
                var tap in taps.Where(tap =>
                    tap.Ready && tap.Verb is TapVerb.Start or TapVerb.Take or TapVerb.Lay or TapVerb.Add
                )
            )
                if (tap.Target.ActiveInTree)
                    game.Tap(tap.Target);
            game.Wait(RoundSeconds);
        }
        return game;
    }

    public static IEnumerable<LookFinding> Findings(KitchenStage stage, GameDriver game)
    {
        var manager = (KitchenManager)ShopManager.Instance;
        var list = new DrawList();
        list.Collect(game.World.Root);
        // A tray's bare portions wait side by side, or stacked, only to be handed on to a dish.
        foreach (
            var row in manager
                .Plan.Stations.OfType<PlateRow>()
                .Where(row => row is not HandOnTray && row.Node.ActiveInTree)
        )
        {
            var points = row.Points.Where(point => point.Node.ActiveInTree).ToList();
            var drawn = points.Select(point => Drawn(list, point.Node)).ToList();
            for (var i = 0; i < points.Count; i++)
            for (var j = i + 1; j < points.Count; j++)
            {
                if (drawn[i].Count == 0 || drawn[j].Count == 0)
                    continue;
                var shared = drawn[i].Count(drawn[j].Contains);
                var near = drawn[i].Count(pixel => Near(pixel, drawn[j]));
                if (near == 0)
                    continue;
                var measure =
                    shared > 0
                        ? $"{shared} of their pixels overlap"
                        : $"{near} of their pixels lie within {Gap} px of the other";
                yield return stage.Finding(
                    $"the dishes on {Under(points[i].Node)} and {Under(points[j].Node)} crowd each other",
                    measure
                );
            }
        }
    }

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
