namespace SkilletStreet.Menu.Tutorial;

/// <summary>The pointing hand, whose origin is its fingertip.</summary>
public static class GuideHand
{
    public const string Template = "GuideHand";
    public const string UpLeft = "zuoshang";
    public const string UpRight = "youshang";
    public const string DoubleTap = "shuangji";
    public const string TripleTap = "sanji";

    /// <summary>The step's <see cref="GuideData.is_finger"/> that asks for the taps that throw food away.</summary>
    const int DiscardGesture = 2;

    const float LowestUpright = -380;

    /// <summary>The step's <see cref="GuideData.finger_Type"/> whose hand points left from above, where from below it
    /// would hide the chef's words in the box right under what it points at.</summary>
    const int LeftFromAbove = 2;

    [Template(Template)]
    public static Node Layout() => Ui.Rig(Template, "hand");

    /// <summary>At the foot of the screen there is no room for a hand from below, so it comes from above; so it does
    /// where asked.</summary>
    public static void PointAt(Rig hand, Vector2 canvasPoint, bool fromAbove = false)
    {
        hand.Node.CanvasPosition = canvasPoint;
        hand.Node.Scaled(1, fromAbove || canvasPoint.Y < LowestUpright ? -1 : 1);
    }

    /// <summary>The box around the hand at every moment of its clip, from its fingertip, as <paramref name="drawn"/>
    /// measures it: so that what keeps clear of the hand does not move as it taps.</summary>
    internal static Box ReachOf(Rig hand, Func<Box> drawn)
    {
        const float Sample = 1 / 16f;
        var (played, tip) = (hand.Track.Time, hand.Node.CanvasPosition);
        var length =
            hand.CurrentClip is { } name && hand.Definition?.FindClip(name) is { } clip ? clip.Duration : 0;
        var reach = default(Box);
        for (var at = 0f; at <= length; at += Sample)
        {
            hand.Track.Time = at;
            if (drawn() is not { IsEmpty: false } box)
                continue;
            var now = box.Transformed(hand.Node.ToCanvas);
            var part = new Box(now.Min - tip, now.Max - tip);
            reach = reach.IsEmpty ? part : reach.Union(part);
        }
        hand.Track.Time = played;
        return reach;
    }

    /// <summary>Where the hand can be seen: the window, and inside it any list that holds the hand and cuts off what
    /// leaves it.</summary>
    public static Box SeenArea(Node hand)
    {
        var area = Box.Canvas;
        for (var node = hand.Parent; node is not null; node = node.Parent)
            if (node.Clips)
                area = area.Intersect(node.CanvasRect);
        return area;
    }

    /// <summary>
    /// A hand whose taps, as drawn, would reach past an edge of where it can be seen, such as the foot of a list
    /// with the gift box at its end, is turned over to reach in from the other side where it fits there, still
    /// pointing at the same place.
    /// </summary>
    public static void KeepInSight(Rig hand)
    {
        var (reach, area, tip) = (
            ReachOf(hand, hand.InkBounds),
            SeenArea(hand.Node),
            hand.Node.CanvasPosition
        );
        if (reach.IsEmpty)
            return;
        var (low, high) = (area.Min - tip, area.Max - tip);
        var scale = hand.Node.Scale;
        if (
            Leaves(reach.Min.X, reach.Max.X, low.X, high.X)
            && !Leaves(-reach.Max.X, -reach.Min.X, low.X, high.X)
        )
            scale.X = -scale.X;
        if (
            Leaves(reach.Min.Y, reach.Max.Y, low.Y, high.Y)
            && !Leaves(-reach.Max.Y, -reach.Min.Y, low.Y, high.Y)
        )
            scale.Y = -scale.Y;
        hand.Node.Scale = scale;
    }

    static bool Leaves(float min, float max, float low, float high) => min < low || max > high;

    internal static bool FromAbove(GuideData step) => step.finger_Type == LeftFromAbove;

    internal static string? ClipOf(GuideData step) =>
        (step.is_finger, step.finger_Type) switch
        {
            (1, 1 or LeftFromAbove) => UpLeft,
            (1, 3) => UpRight,
            (1 or -1, _) => null,
            _ => TapsOf(step) == 3 ? TripleTap : DoubleTap,
        };

    /// <summary>The quick taps that end the step: one, or the two or three that the player throws food away with.</summary>
    internal static int TapsOf(GuideData step) =>
        step.is_finger == DiscardGesture ? GameManager.Instance.DropLitterType : 1;
}
