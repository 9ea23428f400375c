namespace SkilletStreet.Data.Records;

/// <summary>One difficulty level of one type of untimed level (Chapter.NotTimeChapter_Type).</summary>
public sealed class Chapter_NotTimeDifficulty
{
    public int id { get; init; }

    /// <summary>The untimed level type.</summary>
    public int chapter_type { get; init; }
    public string note { get; init; } = "";

    /// <summary>The difficulty level the row describes.</summary>
    public int Difficulty { get; init; }

    /// <summary>The customers' arrival values at this level.</summary>
    public string guest_Enter { get; init; } = "";

    /// <summary>The change of customer patience.</summary>
    public int guest_Patience { get; init; }

    /// <summary>The change of the burn time.</summary>
    public int cook_burn { get; init; }

    /// <summary>The change of the customer rest time.</summary>
    public int Rest_waittime { get; init; }
}
