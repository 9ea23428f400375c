namespace SkilletStreet.Data.Records;

/// <summary>One level of the free-candy generator (item 51).</summary>
public sealed class FreeCandyData
{
    /// <summary>The generator level.</summary>
    public int level { get; init; }

    /// <summary>Gems to upgrade to this level.</summary>
    public int Upgrade_gem { get; init; }

    /// <summary>Seconds to make one batch.</summary>
    public int FreeCandy_time { get; init; }

    /// <summary>The item made.</summary>
    public int FreeCandy_type { get; init; }

    /// <summary>How many one batch makes.</summary>
    public int FreeCandy_number { get; init; }

    /// <summary>How many the generator holds.</summary>
    public int FreeCandy_Capacity { get; init; }
}
