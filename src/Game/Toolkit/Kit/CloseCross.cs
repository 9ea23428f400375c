namespace SkilletStreet.Toolkit.Kit;

/// <summary>
/// Marks a panel's red cross. A panel under another hides its crosses, so that the player sees one way out: the
/// top panel's, which the back key also takes.
/// </summary>
public sealed class CloseCross : Component
{
    /// <summary>True when the cross is on the screen: shown, seen through every parent, and not shrunk away.</summary>
    public bool IsDrawn
    {
        get
        {
            if (!Node.ActiveInTree)
                return false;
            for (var node = Node; node is not null; node = node.Parent)
                if (node.Alpha <= 0 || node.Scale.X == 0 || node.Scale.Y == 0)
                    return false;
            return true;
        }
    }

    internal bool Covered
    {
        set => Node.Alpha = value ? 0 : 1;
    }
}
