namespace SkilletStreet.Tests.Menu;

/// <summary>The plates with the kitchens' names on the map, and the key bars under them.</summary>
public sealed class MapNamePlateTests
{
    /// <summary>Canvas pixels within which two edges count as level.</summary>
    const float Level = 1;

    /// <summary>Canvas pixels kept off each edge of a plate or bar where it is probed, clear of its rounded corners.</summary>
    const float Inset = 12;

    /// <summary>The last kitchen built in each world: with it reached, the world's kitchens are all open.</summary>
    static IEnumerable<int> LastKitchens() =>
        GameData.Instance.GetWorldDatas.Select(world =>
            Cell.Ints(world.shop_group_id).Where(kitchen => kitchen <= GameManager.DevelopedShops).Max()
        );

    // A name that took two lines grew its plate upwards over the building, and hid what it is known by: the pie cart's
    // wheels, the stew house's door. Every plate now starts where a plate of one line does, and a second line lengthens
    // it downwards, with the key bar under it: each stays whole in the window, clear of the other kitchens' plates and
    // bars, and no icon and no other kitchen's tap area lies over it.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void AKitchensNameStartsUnderItsBuildingAndItsPlateIsClearOfTheMap(string language)
    {
        var faults = new List<string>();
        var tops = new List<(int Kitchen, float Top)>();
        var bars = new List<(int Kitchen, float Gap)>();
        var heights = new List<float>();
        var setup = new GameSetup { Language = language };
        Play.Map(setup: new() { Game = setup });
        foreach (var kitchen in LastKitchens().ToList())
        {
            var game = Play.Map(kitchen, 1, new MapSetup { Game = setup });
            var drawn = new List<(Box, string)>();
            foreach (
                var id in Cell.Ints(
                    GameData.Instance.GetWorldDateById(GameManager.Instance.WorldId)!.shop_group_id
                )
            )
            {
                var building = game[$"MapBg/Shop{id}"];
                var (name, keys) = (building["State_Unlock_1/Name"], building["State_Unlock_1/Star_Bg"]);
                tops.Add((id, Edge(name, name.Rect.Max)));
                bars.Add((id, Edge(name, name.Rect.Min) - Edge(keys, keys.Rect.Max)));
                heights.Add(name.Height);
                var (plate, bar) = (name.CanvasRect, keys.CanvasRect);
                foreach (var (box, what) in (ReadOnlySpan<(Box, string)>)[(plate, "name"), (bar, "key bar")])
                {
                    if (box != box.Intersect(Box.Canvas))
                        faults.Add($"{id}'s {what} leaves the window");
                    foreach (var point in Probes(box))
                        if (game.World.Input.TargetAt(point) is { } target && IsAnother(target, building))
                            faults.Add($"{id}'s {what} lies under {target.Path}");
                    foreach (var (other, whose) in drawn)
                        if (!other.Intersect(box).IsEmpty)
                            faults.Add($"{id}'s {what} runs into {whose}");
                }
                drawn.AddRange([(plate, $"{id}'s name"), (bar, $"{id}'s key bar")]);
            }
        }
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
        Assert.Contains(heights, height => height > heights.Min() + Level);
        Assert.Equal([], tops.Where(top => Math.Abs(top.Top - tops[0].Top) > Level));
        Assert.Equal([], bars.Where(bar => Math.Abs(bar.Gap - bars[0].Gap) > Level));
    }

    /// <summary>Whether a tap reaches one of the map's icons or another kitchen, where the map's own figures, which
    /// answer taps over a square round them, may stand beside a plate.</summary>
    static bool IsAnother(Node target, Node building) =>
        !target.IsWithin(building)
        && (target.GetAbove<KitchenNode>() is not null || !target.IsWithin(building.Parent!));

    /// <summary>The height of one of a node's edges over its building's middle, in the building's own units.</summary>
    static float Edge(Node node, Vector2 corner) => node.LocalPosition.Y + corner.Y;

    static IEnumerable<Vector2> Probes(Box box)
    {
        var inner = box.Grown(new(-Inset));
        foreach (var x in (float[])[inner.Min.X, inner.Center.X, inner.Max.X])
        foreach (var y in (float[])[inner.Min.Y, inner.Center.Y, inner.Max.Y])
            yield return new(x, y);
    }
}
