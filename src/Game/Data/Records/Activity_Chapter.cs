namespace SkilletStreet.Data.Records;

/// <summary>The video boosts of one level of an event kitchen, offered by the revive panel.</summary>
public sealed class Activity_Chapter
{
    /// <summary>The event kitchen.</summary>
    public int chapter_id { get; init; }

    /// <summary>The level.</summary>
    public int Level { get; init; }

    /// <summary>How many videos may bring more customers.</summary>
    public int add_guestAD { get; init; }

    /// <summary>How many videos may bring more time.</summary>
    public int add_timeAd { get; init; }

    /// <summary>How many videos may bring a second chance.</summary>
    public int add_reserveAd { get; init; }
}
