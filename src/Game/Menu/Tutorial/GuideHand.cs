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
