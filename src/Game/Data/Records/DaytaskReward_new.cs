namespace SkilletStreet.Data.Records;

/// <summary>One points reward of the newer scheme (daily or weekly by type).</summary>
public sealed class DaytaskReward_new
{
    public int id { get; init; }

    /// <summary>The kind of reward step.</summary>
    public int type { get; init; }

    /// <summary>The points it needs.</summary>
    public int target { get; init; }

    /// <summary>The reward string.</summary>
    public string reward { get; init; } = "";
}
