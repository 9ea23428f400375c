namespace SkilletStreet.Core;

/// <summary>Tells double taps, triple taps and repeated back keys from single ones.</summary>
public sealed class TapGuard
{
    const double DoubleWithin = 0.3;
    const double TripleWithin = 0.45;
    const double Never = double.NegativeInfinity;

    (object? Target, double At) lastTap;
    (object? Target, double Older, double Newer) run;
    double lastBack = Never;

    public bool IsDouble(object target, double now)
    {
        var isDouble = target == lastTap.Target && now - lastTap.At < DoubleWithin;
        lastTap = (isDouble ? null : target, now);
        return isDouble;
    }

    /// <summary>All three taps must be on the target: one elsewhere just before does not count as the first.</summary>
    public bool IsTriple(object target, double now)
    {
        var sameTarget = target == run.Target;
        var isTriple = sameTarget && now - run.Older < TripleWithin;
        run =
            isTriple ? (target, Never, Never)
            : sameTarget ? (target, run.Newer, now)
            : (target, Never, now);
        return isTriple;
    }

    public bool AcceptBack(double now)
    {
        if (now - lastBack < DoubleWithin)
            return false;
        lastBack = now;
        return true;
    }
}
