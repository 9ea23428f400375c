namespace SkilletStreet.Menu.Tutorial;

/// <summary>
/// Keeps a lesson's frame from cutting a timer, a badge, a plate or food in two, or a kitchen's name or key bar on the
/// map, half bright and half dimmed. What belongs to the framed target, such as a station's timer or the badge over
/// it, is taken in; what belongs to a neighbour is left outside: the opening draws back from it as far as the target's
/// own edge, and the rim on that side is drawn thinner, down to none, where the whole rim would still cover it.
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

    /// <summary>How far a whole rim and the air beyond it reach from the opening.</summary>
    const float Reach = GuideSpotlight.Rim + Gap;

    /// <summary>
    /// The opening of a frame placed over a target, moved in from the window's edges, and the box that its rim reaches
    /// to: a whole rim out from the opening on each side but where a neighbour's thing stands nearer.
    /// </summary>
    public static (Box Opening, Box Rim) Clear(Box placed, Box target, Node? framed)
    {
        if (Around(framed) is not { } content)
            return Whole(GuideSpotlight.FrameOver(target, placed));
        var kept = Kept(content).ToList();
        var held = Held(target, framed);
        var edge = Edge(target, framed);
        var shown = Shown(target, framed);
        var own = kept.Where(thing => Belongs(thing.Node, framed)).Select(thing => thing.Box).ToList();
        var opening = placed;
        for (var round = 0; round < Rounds; round++)
        {
            var moved = false;
            foreach (var (node, box) in kept)
            {
                if (Holds(opening, box) || !Touches(opening.Grown(new(Reach)), box))
                    continue;
                var next = Belongs(node, framed)
                    ? opening.Union(box.Grown(new(Air)))
                    : DrawnBack(opening, box, target, edge, shown, held, own) ?? opening;
                moved |= next != opening;
                opening = next;
            }
            if (!moved)
                break;
        }
        opening = GuideSpotlight.FrameOver(target, opening);
        return (opening, RimAround(opening, kept, framed));
    }

    /// <summary>Whether the rim of a frame with this opening runs across a 'new' tag, its own or a neighbour's, that
    /// the opening does not hold whole, or may as a tag beside it pops up, growing past its size and back.</summary>
    public static bool CutsATag(Box opening, Box rim, Node? framed) => TagsCut(opening, rim, framed).Any();

    /// <summary>The 'new' tags across which the rim of a frame with this opening runs, or may as they pop up.</summary>
    public static IEnumerable<Node> TagsCut(Box opening, Box rim, Node? framed) =>
        Around(framed) is { } content
            ? Kept(content)
                .Where(thing => thing.Node.Name == NewGoodsBadge.Key)
                .Select(thing =>
                    (
                        thing.Node,
                        Popping: NewGoodsBadge.IsPopping(thing.Node),
                        Box: thing.Box.Union(NewGoodsBadge.DrawnArea(thing.Node.CanvasPosition))
                    )
                )
                .Where(tag =>
                    Touches(rim, tag.Box) && !Holds(opening, tag.Box)
                    || tag.Popping && Touches(rim.Grown(new(Reach)), tag.Box)
                )
                .Select(tag => tag.Node)
            : [];

    /// <summary>Where the things stand that a frame keeps clear of: the row of the chef's skills, whose counts stand at
    /// their lower right, a kitchen's counter, or the map around a kitchen's building, whose name and keys stand below
    /// it.</summary>
    static Node? Around(Node? framed) =>
        framed?.Parent?.Get<PropSkillController>() is not null ? framed.Parent
        : ShopManager.Current is { } shop && shop.Trans_Contet.Exists() ? shop.Trans_Contet
        : framed?.Get<KitchenNode>() is not null ? framed.Parent
        : null;

    static (Box Opening, Box Rim) Whole(Box opening) => (opening, opening.Grown(new(GuideSpotlight.Rim)));

    /// <summary>
    /// The box that the rim reaches to around an opening: on the side beyond which a neighbour's thing stands within a
    /// rim's reach, only so far as leaves the air before it. A thing that the opening itself runs into is cut whatever
    /// the rim, and left as it is.
    /// </summary>
    static Box RimAround(Box opening, List<(Node Node, Box Box)> kept, Node? framed)
    {
        var (min, max) = Whole(opening).Rim;
        foreach (var (node, box) in kept)
        {
            if (!Touches(opening.Grown(new(Reach)), box) || Touches(opening, box) || Belongs(node, framed))
                continue;
            // Where a thing stands off a corner, the side that it stands beyond by most keeps most of its rim.
            var beyond = Beyond(opening, box);
            var rim = Math.Clamp(beyond - Gap, 0, GuideSpotlight.Rim);
            if (beyond == opening.Min.X - box.Max.X)
                min.X = Math.Max(min.X, opening.Min.X - rim);
            else if (beyond == box.Min.X - opening.Max.X)
                max.X = Math.Min(max.X, opening.Max.X + rim);
            else if (beyond == opening.Min.Y - box.Max.Y)
                min.Y = Math.Max(min.Y, opening.Min.Y - rim);
            else
                max.Y = Math.Min(max.Y, opening.Max.Y + rim);
        }
        return new(min, max);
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
    /// The opening moved back on one side from a neighbour's thing: as far as leaves room for the whole rim and the air
    /// beyond it, but not into the target, its pictures or a thing of its own; and into them only as far as leaves the
    /// air, where the rim on that side is then drawn thin or not at all. Of the sides that still hold what they must of
    /// the target and most of it, and the target's own things that the opening holds, the one that shows most of the
    /// target, then keeps most rim, then loses least; null where no side can, and the frame is left as it is rather than
    /// framing the neighbour's too. A side that leaves the target's pictures whole comes before one that cuts into them,
    /// though it shows less of the place that takes its taps: a rack whose tap area stops short of its drawn end is
    /// drawn back from below rather than at that end.
    /// </summary>
    static Box? DrawnBack(Box opening, Box box, Box target, Box edge, Box shown, Box held, List<Box> own)
    {
        var taken = own.Where(thing => Holds(opening, thing)).ToList();
        // The edge of the target or its pictures, or that of a thing of its own that stands further out.
        var whole = taken.Aggregate(edge, (all, thing) => all.Union(thing));
        Box[] sides =
        [
            opening with
            {
                Min = opening.Min with { X = Back(opening.Min.X, box.Max.X, whole.Min.X, -1) },
            },
            opening with
            {
                Max = opening.Max with { X = Back(opening.Max.X, box.Min.X, whole.Max.X, 1) },
            },
            opening with
            {
                Min = opening.Min with { Y = Back(opening.Min.Y, box.Max.Y, whole.Min.Y, -1) },
            },
            opening with
            {
                Max = opening.Max with { Y = Back(opening.Max.Y, box.Min.Y, whole.Max.Y, 1) },
            },
        ];
        return sides
            .Where(side =>
                Holds(side, held)
                && ShowsMostOf(side, target)
                && taken.All(thing => Holds(side, Faded(thing)))
            )
            .Select(side => (Box?)side)
            .MaxBy(side =>
                (
                    Holds(side!.Value, shown),
                    AreaOf(side.Value.Intersect(target)),
                    Math.Min(Beyond(side.Value, box), Reach),
                    AreaOf(side.Value)
                )
            );
    }

    /// <summary>
    /// Where a side of the opening stands drawn back from a neighbour's edge, never further out than it stood.
    /// </summary>
    /// <param name="outward">1 for a side that the neighbour stands beyond upwards or rightwards, -1 for the
    /// others.</param>
    static float Back(float side, float neighbour, float targetEdge, float outward) =>
        outward
        * Math.Min(
            outward * side,
            Math.Max(outward * neighbour - Reach, Math.Min(outward * targetEdge, outward * neighbour - Gap))
        );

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

    /// <summary>The target's pictures, with air round them, or the place that takes its taps where it has none.</summary>
    static Box Shown(Box target, Node? framed) =>
        framed is not null && Pictured(framed, timer: false) is { IsEmpty: false } pictures
            ? pictures.Grown(new(Gap))
            : target;

    /// <summary>Where the target ends: at the edge of the place that takes its taps, or of its pictures where they reach
    /// further, as a station's drawn beyond its tap area does.</summary>
    static Box Edge(Box target, Node? framed) =>
        framed is not null && Pictured(framed, timer: false) is { IsEmpty: false } shown
            ? target.Union(shown)
            : target;

    /// <summary>The target and its pictures as they are drawn now, to the pixels that a rig's parts show.</summary>
    public static Box Drawn(Box target, Node? framed) =>
        framed is not null && Pictured(framed, timer: false, ink: true) is { IsEmpty: false } shown
            ? target.Union(shown)
            : target;

    /// <summary>Whether an opening shows the middle and most of the target, as a player needs to tell what it is.</summary>
    static bool ShowsMostOf(Box opening, Box target) =>
        opening.Contains(target.Center)
        && AreaOf(opening.Intersect(target)) >= LeastShownShare * AreaOf(target);

    static float AreaOf(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;

    static bool Holds(Box opening, Box box) => opening.Contains(box.Min) && opening.Contains(box.Max);

    /// <summary>A thing of its own but for the sliver at its edge where its outline fades out, which the air may
    /// take.</summary>
    static Box Faded(Box thing) => thing.Grown(new(-Gap));

    static bool Touches(Box area, Box box) => !area.Intersect(box).IsEmpty;

    /// <summary>How far a thing outside the opening stands beyond it, on the side that it stands beyond by
    /// most.</summary>
    static float Beyond(Box opening, Box box) =>
        Math.Max(
            Math.Max(opening.Min.X - box.Max.X, box.Min.X - opening.Max.X),
            Math.Max(opening.Min.Y - box.Max.Y, box.Min.Y - opening.Max.Y)
        );

    /// <summary>The kitchen's timers, badges, plates and food on the screen, or the names and key bars of the map's
    /// kitchens, each with the box of its pictures.</summary>
    static IEnumerable<(Node Node, Box Box)> Kept(Node content)
    {
        foreach (var node in content.Descendants())
        {
            if (!node.ActiveInTree)
                continue;
            var kept =
                node.Name == TimerWidget.NodeName
                || node.Get<PlatePoint>() is not null
                || node.Get<BaseFoodPlate>() is not null && node.GetAbove<PlatePoint>() is null
                || KitchenNode.IsNamePlate(node)
                || KitchenNode.IsBadge(node)
                || PropSkillControllerItem.IsBadge(node);
            if (
                (kept || node.Name == NewGoodsBadge.Key)
                && Pictured(node, timer: node.Name == TimerWidget.NodeName) is { IsEmpty: false } box
            )
                yield return (node, box);
        }
    }

    /// <summary>The box of a thing's pictures where they show; a plate's or a food's own, without the timer over it.</summary>
    /// <param name="ink">Whether a rig counts to the pixels that its parts show, rather than to their sprites'
    /// boxes.</param>
    static Box Pictured(Node node, bool timer, bool ink = false) =>
        node.GetAllBelow<Graphic>()
            .Where(picture => picture is Image { Sprite: not null } or Rig or Label)
            .Where(picture => picture.Alpha > 0 && picture.Node.ActiveInTree)
            .Where(picture => timer || !UnderTimer(picture.Node, node))
            .Select(picture =>
                picture switch
                {
                    Rig rig => (ink ? rig.InkBounds() : rig.Bounds()).Transformed(rig.Node.ToCanvas),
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
