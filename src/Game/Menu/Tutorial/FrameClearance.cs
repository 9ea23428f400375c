namespace SkilletStreet.Menu.Tutorial;

/// <summary>
/// Keeps a lesson's frame from cutting a timer, a badge, a plate or food in two, half bright and half dimmed. What
/// belongs to the framed target, such as a station's timer or the badge over it, is taken in; what belongs to a
/// neighbour is left outside, the frame drawing back from it as far as the target allows.
/// </summary>
static class FrameClearance
{
    /// <summary>Air between a thing taken in and the opening's edge, so that the rounded corners miss it too.</summary>
    const float Air = 8;

    /// <summary>Air between the rim and a neighbour's thing left outside: a pixel of the default window and a half.</summary>
    const float Gap = 2;

    /// <summary>How much of the target an opening that draws back into it still shows, with a little to spare over what a
    /// player needs to tell what it is.</summary>
    const float LeastShownShare = 0.76f;

    /// <summary>Each thing taken in or left out can move the frame onto another; a few rounds settle it.</summary>
    const int Rounds = 4;

    public static Box Clear(Box opening, Box target, Node? framed)
    {
        if (ShopManager.Current is not { } shop || !shop.Trans_Contet.Exists())
            return opening;
        var kept = Kept(shop.Trans_Contet).ToList();
        var held = Held(target, framed);
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            foreach (var (node, box) in kept)
            {
                var border = opening.Grown(new(GuideSpotlight.Rim + Gap));
                if (Holds(opening, box) || border.Intersect(box).IsEmpty)
                    continue;
                if (Belongs(node, framed))
                    opening = opening.Union(box.Grown(new(Air)));
                else if (DrawnBack(opening, box, target, held) is { } back)
                    opening = back;
                else
                    continue;
                moved = true;
            }
            if (!moved)
                break;
        }
        return opening;
    }

    /// <summary>
    /// The timer, the badge or the plate is the target's own: part of it, or the badge of the station that the target is
    /// or is part of, or of a station inside it.
    /// </summary>
    static bool Belongs(Node node, Node? framed)
    {
        if (framed is null)
            return false;
        if (node.Name != NewGoodsBadge.Key)
            return node.IsWithin(framed);
        var at = node.CanvasPosition;
        for (var above = framed; above is not null && above != node.Parent; above = above.Parent)
            if (NewGoodsBadge.IsNear(at, NewGoodsBadge.PlaceOver(above)))
                return true;
        return framed.Descendants().Any(part => NewGoodsBadge.IsNear(at, NewGoodsBadge.PlaceOver(part)));
    }

    /// <summary>
    /// The opening moved back on one side until its rim clears a neighbour's thing, the side that loses least, while it
    /// still holds what it must of the target and most of it; null where no side can, and the frame is left as it is
    /// rather than framing the neighbour's too.
    /// </summary>
    static Box? DrawnBack(Box opening, Box box, Box target, Box held)
    {
        var reach = GuideSpotlight.Rim + Gap;
        Box[] sides =
        [
            opening with
            {
                Min = opening.Min with { X = box.Max.X + reach },
            },
            opening with
            {
                Max = opening.Max with { X = box.Min.X - reach },
            },
            opening with
            {
                Min = opening.Min with { Y = box.Max.Y + reach },
            },
            opening with
            {
                Max = opening.Max with { Y = box.Min.Y - reach },
            },
        ];
        return sides
            .Where(side => Holds(side, held) && ShowsMostOf(side, target))
            .Select(side => (Box?)side)
            .MaxBy(side => side!.Value.Size.X * side.Value.Size.Y);
    }

    /// <summary>
    /// What an opening must hold of its target: all of it but a strip no wider than the rim along each side, which is
    /// mostly the transparent margin of its picture; and where the place that takes its taps reaches further than its
    /// pictures show, such as a plate's above the food on it, only what they show, with air to spare.
    /// </summary>
    static Box Held(Box target, Node? framed)
    {
        var inner = target.Grown(new(-GuideSpotlight.Rim));
        if (framed is null || Pictured(framed, timer: false) is not { IsEmpty: false } shown)
            return inner;
        var core = inner.Intersect(shown.Grown(new(Air)));
        return core.IsEmpty ? inner : core;
    }

    /// <summary>Whether an opening shows the middle and most of the target, as a player needs to tell what it is.</summary>
    static bool ShowsMostOf(Box opening, Box target) =>
        opening.Contains(target.Center)
        && AreaOf(opening.Intersect(target)) >= LeastShownShare * AreaOf(target);

    static float AreaOf(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;

    static bool Holds(Box opening, Box box) => opening.Contains(box.Min) && opening.Contains(box.Max);

    /// <summary>The kitchen's timers, badges, plates and food on the screen, each with the box of its pictures.</summary>
    static IEnumerable<(Node Node, Box Box)> Kept(Node content)
    {
        foreach (var node in content.Descendants())
        {
            if (!node.ActiveInTree)
                continue;
            var kept =
                node.Name == TimerWidget.NodeName
                || node.Get<PlatePoint>() is not null
                || node.Get<BaseFoodPlate>() is not null && node.GetAbove<PlatePoint>() is null;
            if (
                (kept || node.Name == NewGoodsBadge.Key)
                && Pictured(node, timer: node.Name == TimerWidget.NodeName) is { IsEmpty: false } box
            )
                yield return (node, box);
        }
    }

    /// <summary>The box of a thing's pictures where they show; a plate's or a food's own, without the timer over it.</summary>
    static Box Pictured(Node node, bool timer) =>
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
