namespace SkilletStreet.Kitchens.Kit;

/// <summary>How a batch machine's done batch comes out onto its rows: at once, once its rig's finishing clip has played,
/// or held inside until a tap (a <see cref="BatchHold"/>).</summary>
public abstract record BatchOut
{
    private protected BatchOut() { }

    /// <summary>The batch comes out as soon as it is done.</summary>
    public static readonly BatchOut AtOnce = new Plain(Finishes: false);

    /// <summary>The batch comes out only once its rig's finishing clip has played, and the machine waits for it; with no
    /// rig in its look, it comes out at once.</summary>
    public static readonly BatchOut AfterFinishing = new Plain(Finishes: true);

    internal bool WaitsForFinishing => this is Plain { Finishes: true };

    sealed record Plain(bool Finishes) : BatchOut;
}
