namespace SkilletStreet.Toolkit;

/// <summary>The jump of a token from one place to the next.</summary>
public static class Hopping
{
    const int Segments = 25;

    /// <param name="to">A local position.</param>
    /// <param name="lift">How far above the middle of the way the curve is drawn to.</param>
    public static Tween Hop(this Node node, Vector2 to, float lift, float seconds)
    {
        var from = node.LocalPosition;
        var control = (from + to) / 2 + new Vector2(0, lift);
        return node.TweenLocalPath(BezierUtils.GetBeizerList(from, control, to, Segments), seconds);
    }
}
