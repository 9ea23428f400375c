namespace SkilletStreet.Level;

/// <summary>What a kitchen keeps in sight of the player, and what a lesson's frame and a station's 'new' tag keep
/// clear of: its timers, badges, plates and food.</summary>
static class ShownThings
{
    /// <summary>The kitchen's timers, badges, plates and food on the screen, and what else the caller keeps, each with
    /// the box of its pictures.</summary>
    /// <param name="alsoKept">Whatever else counts, such as the names and key bars of the map's kitchens.</param>
    public static IEnumerable<(Node Node, Box Box)> Of(Node content, Func<Node, bool>? alsoKept = null)
    {
        foreach (var node in content.Descendants())
        {
            if (!node.ActiveInTree)
                continue;
            var kept =
                node.Name == TimerWidget.NodeName
                || node.Get<PlatePoint>() is not null
                || node.Get<BaseFoodPlate>() is not null && node.GetAbove<PlatePoint>() is null
                || alsoKept?.Invoke(node) == true;
            if (
                (kept || node.Name == NewGoodsBadge.Key)
                && Pictured(node, timer: node.Name == TimerWidget.NodeName) is { IsEmpty: false } box
            )
                yield return (node, box);
        }
    }

    /// <summary>The box of a thing's pictures where they show; a plate's or a food's own, without the timer over it.</summary>
    public static Box Pictured(Node node, bool timer) =>
        node.GetAllBelow<Graphic>()
            .Where(picture => picture is Image { Sprite: not null } or Rig or Label)
            .Where(picture => picture.Alpha > 0 && picture.Node.ActiveInTree)
            .Where(picture => timer || !UnderTimer(picture.Node, node))
            .Select(picture =>
                picture switch
                {
                    Rig rig => rig.Bounds().Transformed(rig.Node.ToCanvas),
                    Image image => image.ShownArea.Transformed(image.Node.ToCanvas),
                    _ => picture.Node.CanvasRect,
                }
            )
            .Where(box => !box.IsEmpty)
            .Aggregate(default(Box), (all, box) => all.IsEmpty ? box : all.Union(box));

    static bool UnderTimer(Node part, Node thing)
    {
        for (var at = part; at is not null && at != thing; at = at.Parent)
            if (at.Name == TimerWidget.NodeName)
                return true;
        return false;
    }
}
