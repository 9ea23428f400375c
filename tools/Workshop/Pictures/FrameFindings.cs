using SkilletStreet.Engine.Drawing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>What a player would notice about a lesson's frame: that it runs off the window, has left what it teaches,
/// asks for a tap on something too small to hit, or cuts a timer, a badge or a plate in two; and about its round light:
/// that it has slid off what it lights, or runs off the window where it need not.</summary>
public static class FrameFindings
{
    /// <summary>A frame's glow that comes closer than this to the window's edge seems to go on beyond it.</summary>
    private const int LeastPixelsFromTheEdge = 2;

    /// <summary>How much of what the frame teaches, where it is on the screen, shows inside the frame.</summary>
    private const float LeastShownShare = 0.75f;

    /// <summary>The least width and height, in canvas pixels, that a finger can be sure to hit in the smallest window.</summary>
    private const float LeastTapSide = 48;

    /// <summary>The hand of a step that asks for no tap.</summary>
    private const int NoHand = -1;

    /// <summary>How far the middle of what a round light is over may stand from the light's own middle, as a share of
    /// the way to its rim: within the inner half, it reads as lit, and beyond, as left at the light's edge.</summary>
    private const float FarthestOffMiddle = 0.5f;

    /// <summary>The default window, and the smallest that the window may be made.</summary>
    private static readonly Viewport[] Windows = [new(1280, 720), new(640, 360)];

    /// <param name="cuts">Where every cut that the frame makes is added, the known ones with the new.</param>
    /// <param name="covers">Where every panel's words that the chef's box hides are added, the known ones with the
    /// new.</param>
    public static IEnumerable<string> Of(World world, ISet<string>? cuts = null, ISet<string>? covers = null)
    {
        if (world.Find<GuideItem>() is not { Node.ActiveInTree: true } step)
            yield break;
        foreach (var finding in RingFindings(step).Concat(BubbleFindings.Of(world, step, covers)))
            yield return finding;
        if (HandFinding(step) is { } hand)
            yield return hand;
        var frame = step.Node["MaskPanel/Mask"];
        if (!frame.ActiveInTree)
            yield break;
        var (opening, border) = Drawn(frame);
        var name = $"the frame of lesson step {GuideManager.Instance.curGuide?.id}";
        foreach (var window in Windows)
            if (Gap(border, window) is var (pixels, side) && pixels < LeastPixelsFromTheEdge)
                yield return $"{name} comes {pixels} px from the {side} edge of a {window.Width}x{window.Height} window";
        if (GuideManager.Instance.curGuide is { is_finger: not NoHand } && step.Framed is { } target)
            if (target.Size.X < LeastTapSide || target.Size.Y < LeastTapSide)
                yield return $"{name} asks for a tap on {target.Size.X:0}x{target.Size.Y:0} px, too little to hit";
        var made = CutsOf(world).ToList();
        cuts?.UnionWith(made);
        foreach (var cut in made.Where(cut => !RimCuts.Known.Contains(cut)))
            yield return $"{name} cuts through {cut[(cut.IndexOf(':') + 2)..]}";
        if (step.Framed?.Intersect(Box.Canvas) is { IsEmpty: false } taught)
        {
            var shown = AreaOf(opening.Intersect(taught)) / AreaOf(taught);
            if (shown < LeastShownShare || !opening.Contains(taught.Center))
                yield return $"{name} shows only {shown:P0} of what it teaches";
        }
    }

    /// <summary>Where the pointing hand, as its pixels show now, reaches past an edge of the window.</summary>
    public static string? HandFinding(GuideItem step)
    {
        var hand = step.Node.Require<Rig>(GuideHand.Template);
        if (!hand.Node.ActiveInTree || hand.InkBounds() is not { IsEmpty: false } drawn)
            return null;
        var shown = drawn.Transformed(hand.Node.ToCanvas);
        var window = Box.Canvas;
        (string Edge, float Beyond)[] edges =
        [
            ("left", window.Min.X - shown.Min.X),
            ("right", shown.Max.X - window.Max.X),
            ("bottom", window.Min.Y - shown.Min.Y),
            ("top", shown.Max.Y - window.Max.Y),
        ];
        var (edge, beyond) = edges.MaxBy(side => side.Beyond);
        return beyond > 0
            ? $"the hand of lesson step {GuideManager.Instance.curGuide?.id} reaches {beyond:0} px past the window's {edge} edge"
            : null;
    }

    /// <summary>
    /// A round light stands over what it lights, and whole inside the window, but where that thing lies so near the
    /// window's edge that no light could hold it with air to spare and stay whole, the light reaches past that edge.
    /// </summary>
    private static IEnumerable<string> RingFindings(GuideItem step)
    {
        var ring = step.Node["MaskPanel/MaskCircle"];
        if (!ring.ActiveInTree || step.Lit is not { } lit)
            yield break;
        var name = $"the ring of lesson step {GuideManager.Instance.curGuide?.id}";
        var border = ring.CanvasRect;
        var opening = border.Grown(new(-GuideSpotlight.Rim));
        var off = Vector2.Abs(lit.Center - opening.Center) / (opening.Size / 2);
        if (Math.Max(off.X, off.Y) > FarthestOffMiddle)
            yield return $"{name} stands off what it lights, whose middle is {Math.Max(off.X, off.Y):P0} of the way to the rim";
        var window = Box.Canvas;
        var reach = GuideSpotlight.Rim + GuideSpotlight.EdgeGap + GuideSpotlight.Air;
        (string Side, float Beyond, float Clearance)[] sides =
        [
            ("left", window.Min.X - border.Min.X, lit.Min.X - window.Min.X),
            ("right", border.Max.X - window.Max.X, window.Max.X - lit.Max.X),
            ("bottom", window.Min.Y - border.Min.Y, lit.Min.Y - window.Min.Y),
            ("top", border.Max.Y - window.Max.Y, window.Max.Y - lit.Max.Y),
        ];
        foreach (var (side, beyond, clearance) in sides)
            if (beyond > 0 && clearance >= reach)
                yield return $"{name} runs {beyond:0} px off the {side} edge, though what it lights stands clear of it";
    }

    /// <summary>What the frame of the step on the screen cuts in two, as "step: a timer (path)".</summary>
    public static IEnumerable<string> CutsOf(World world) =>
        world.Find<GuideItem>() is { Node.ActiveInTree: true } step
        && step.Node["MaskPanel/Mask"] is { ActiveInTree: true } frame
        && Drawn(frame) is var (opening, rim)
            ? RimCuts
                .Of(world, step.Node, opening, rim, step.FramedThing)
                .Select(cut => $"{GuideManager.Instance.curGuide?.id}: {cut}")
                .Distinct()
            : [];

    /// <summary>The opening of a frame, and the box that its rim is drawn to, which its sprite, a whole rim round the
    /// opening, is clipped to.</summary>
    private static (Box Opening, Box Rim) Drawn(Node frame) =>
        (frame[GuideSpotlight.FrameSprite].CanvasRect.Grown(new(-GuideSpotlight.Rim)), frame.CanvasRect);

    /// <summary>The fewest whole window pixels between the frame and an edge, and which edge that is.</summary>
    private static (int Pixels, string Side) Gap(Box border, Viewport window)
    {
        var low = window.ToWindow(new(border.Min.X, border.Max.Y));
        var high = window.ToWindow(new(border.Max.X, border.Min.Y));
        (int, string)[] gaps =
        [
            ((int)MathF.Floor(low.X), "left"),
            ((int)MathF.Floor(low.Y), "top"),
            (window.Width - (int)MathF.Ceiling(high.X), "right"),
            (window.Height - (int)MathF.Ceiling(high.Y), "bottom"),
        ];
        return gaps.MinBy(gap => gap.Item1);
    }

    private static float AreaOf(Box box) => box.IsEmpty ? 0 : box.Size.X * box.Size.Y;
}
