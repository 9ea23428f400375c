/*
 * Turns a tween's linear progress into its eased share. Apply answers Linear and Flash itself and
 * splits the other values into a family and one of three forms; In holds one rising curve per
 * family, from which the out and in-out forms are mirrored. The arithmetic needs Ease to keep each
 * family together, in the order in, out, in-out.
 */
namespace SkilletStreet.Engine.Tweening;

/// <summary>The easing curves. Each family is one curve, mirrored for its out and in-out forms.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;
    private const int FormsPerFamily = 3;

    public static float Apply(this Ease ease, float t)
    {
        if (ease == Ease.Linear)
            return t;
        // Rises to 1 at a third of the time, is back at 0 at two thirds and ends on 1, so the
        // target is still reached.
        if (ease == Ease.Flash)
            return 1 - MathF.Abs(t * 3 % 2 - 1);
        // OutCubic is 5, so (5 - 1) % 3 gives form 1, and 5 - 1 gives family 4, InCubic.
        var form = (ease - Ease.InQuad) % FormsPerFamily;
        var family = ease - form;
        return form switch
        {
            0 => In(family, t),
            1 => 1 - In(family, 1 - t),
            _ => t < 0.5f ? In(family, t * 2) / 2 : 1 - In(family, 2 - t * 2) / 2,
        };
    }

    private static float In(Ease family, float t) =>
        family switch
        {
            Ease.InQuad => t * t,
            Ease.InCubic => t * t * t,
            Ease.InQuart => t * t * t * t,
            Ease.InQuint => t * t * t * t * t,
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.InCirc => 1 - MathF.Sqrt(Math.Max(0, 1 - t * t)),
            Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
            _ => Bounce(t),
        };

    /// <summary>Hops that double in length, the last of them cut off at its top.</summary>
    private static float Bounce(float t)
    {
        // On a scale of 11 the hops span 0 to 1, 1 to 3, 3 to 7 and 7 to 15, so t = 1 lands on the
        // last top: (16 - 0) / 16 = 1.
        var x = t * 11;
        var (middle, radius) = x switch
        {
            < 1 => (0.5f, 0.5f),
            < 3 => (2f, 1f),
            < 7 => (5f, 2f),
            _ => (11f, 4f),
        };
        return (radius * radius - (x - middle) * (x - middle)) / 16;
    }
}
