namespace SkilletStreet.Workshop.Pictures;

/// <summary>Ready food and timers that the thermostat's frost hides: over its own food or a neighbour's, or a
/// station's timer, the frost may cover only a small share of it, so that every food kept and every clock still reads
/// at a glance.</summary>
public static class FrostFindings
{
    public static IEnumerable<string> Of(World world)
    {
        var frosts = world
            .Root.Descendants()
            .Where(node => node.Name == FoodPicture.FrostName)
            .Select(node => (node, Rect: node.CanvasRect))
            .ToList();
        if (frosts.Count == 0)
            yield break;
        var foods = world
            .Root.GetAllBelow<BaseFoodPlate>()
            .Select(plate => (What: $"{plate.Node.Path}'s food", Box: FoodPicture.Bounds(plate.Node)));
        var timers = world
            .Root.Descendants()
            // A plate's own timer shrinks away as the thermostat takes over from it.
            .Where(node =>
                node.Name == TimerWidget.NodeName && node.Parent?.Find(FoodPicture.FrostName) is null
            )
            .Select(node => (What: $"the timer {node.Path}", Box: (Box?)node.CanvasRect));
        foreach (var (what, box) in foods.Concat(timers))
        {
            if (box is not { IsEmpty: false } shown)
                continue;
            foreach (var (frost, rect) in frosts)
            {
                var hidden = FoodPicture.HiddenShare(shown, rect);
                if (hidden > FoodPicture.MostHidden)
                    yield return $"the frost ({frost.Path}) hides {hidden * 100:0}% of {what} "
                        + $"({shown.Size.X:0}x{shown.Size.Y:0} px, the frost {rect.Size.X:0}x{rect.Size.Y:0})";
            }
        }
    }
}
