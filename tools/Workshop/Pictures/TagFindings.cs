using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>What a player would notice about the 'new' tag of a station at the foot of the screen, which is kept in
/// sight off its place below the station: that it stands over a timer, a plate or food, its own station's or a
/// neighbour's, and hides what the player is to look at.</summary>
public static class TagFindings
{
    /// <summary>Canvas pixels of the window's 1280 that are drawn: each sample is a pixel and a half of the canvas.</summary>
    private const float Scale = 2 / 3f;

    /// <summary>The opacity at which a picture's pixel counts as part of what it shows.</summary>
    private const float Seen = 0.25f;

    public static IEnumerable<string> Of(World world)
    {
        var kept = world
            .Root.Descendants()
            .Where(node =>
                node.ActiveInTree
                && (node.Get<BaseMachineTools>() is not null || node.Get<BaseMachineController>() is not null)
            )
            .Where(NewGoodsBadge.IsKeptInSight)
            .Select(NewGoodsBadge.PlaceOver)
            .ToList();
        var tags = world
            .Root.Descendants()
            .Where(node => node.ActiveInTree && node.Name == NewGoodsBadge.Key)
            .Where(tag => kept.Exists(place => NewGoodsBadge.IsNear(tag.CanvasPosition, place)))
            .ToList();
        if (tags.Count == 0)
            yield break;
        var list = new DrawList();
        list.Collect(world.Root);
        var things = RimCuts.Covered(world.Root).ToDictionary(thing => thing.Item, thing => thing.Name);
        // Each picture counts for the nearest thing that holds it, so that a plate's timer is a thing of its own.
        var thingOf = new Dictionary<int, Node>();
        var tagOf = new Dictionary<int, Node>();
        for (var i = 0; i < list.Count; i++)
        for (var node = list[i].Graphic.Node; node is not null; node = node.Parent)
        {
            if (tags.Contains(node))
                tagOf[i] = node;
            else if (things.ContainsKey(node))
                thingOf[i] = node;
            else
                continue;
            break;
        }
        if (tagOf.Count == 0 || thingOf.Count == 0)
            yield break;
        var under = TopPictures.Of(list, Scale, Seen, thingOf.ContainsKey);
        foreach (var tag in tags)
        {
            var drawn = TopPictures.Of(list, Scale, Seen, i => tagOf.GetValueOrDefault(i) == tag);
            // The sparks that twinkle at the tag's ends are left out: they hide nothing.
            var area = NewGoodsBadge.TagArea(tag.CanvasPosition);
            var hidden = drawn
                .Covered()
                .Where(area.Contains)
                .Select(under.At)
                .Where(i => i >= 0)
                .GroupBy(i => thingOf[i])
                .Select(thing => (Thing: thing.Key, Pixels: thing.Count()));
            foreach (var (thing, pixels) in hidden)
                yield return $"a 'new' tag at ({tag.CanvasPosition.X:0}, {tag.CanvasPosition.Y:0}) stands over "
                    + $"{pixels} px of {things[thing]}";
        }
    }
}
