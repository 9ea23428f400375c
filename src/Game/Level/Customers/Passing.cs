namespace SkilletStreet.Level.Customers;

/// <summary>
/// Two customers who walk past each other keep to two lanes: the one drawn in front steps a little nearer the viewer,
/// the other a little farther, so that they read as people passing rather than one figure on one spot. One who walks
/// past the counter's row keeps to their lane too, so that a neighbour who steps back from a seat at that moment is
/// already clear of them.
/// </summary>
static class Passing
{
    /// <summary>How near, in canvas pixels between their feet, two walkers come before they part into lanes.</summary>
    const float ApartPixels = 560;

    /// <summary>Every customer's wish for this step: +1 nearer the viewer, -1 farther, 0 the middle of the floor. Only
    /// those who walk follow theirs.</summary>
    public static void Keep(IReadOnlyList<GuestCtrl> walkers)
    {
        var wishes = new float[walkers.Count];
        for (var i = 0; i < walkers.Count; i++)
        for (var j = i + 1; j < walkers.Count; j++)
        {
            if (!walkers[i].IsWalking && !walkers[j].IsWalking)
                continue;
            float apart = Math.Abs(walkers[i].Node.WorldPosition.X - walkers[j].Node.WorldPosition.X);
            if (apart * World.PixelsPerUnit > ApartPixels)
                continue;
            int side = IsDrawnAfter(walkers[i].Node, walkers[j].Node) ? 1 : -1;
            wishes[i] += side;
            wishes[j] -= side;
        }
        for (var i = 0; i < walkers.Count; i++)
            walkers[i].KeepLane(Math.Clamp(wishes[i], -1, 1));
    }

    /// <summary>Whether the first node is painted after, and so over, the second.</summary>
    static bool IsDrawnAfter(Node one, Node other)
    {
        var (a, b) = (Line(one), Line(other));
        for (var i = 0; i < Math.Min(a.Count, b.Count); i++)
            if (a[i] != b[i])
                return a[i] > b[i];
        return a.Count > b.Count;
    }

    /// <summary>The node's place among its siblings, and theirs above it, from the root down.</summary>
    static List<int> Line(Node node)
    {
        var line = new List<int>();
        for (var at = node; at.Parent is not null; at = at.Parent)
            line.Insert(0, at.SiblingIndex);
        return line;
    }
}
