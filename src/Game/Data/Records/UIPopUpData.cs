namespace SkilletStreet.Data.Records;

/// <summary>One rule of the offer pop-ups.</summary>
public sealed class UIPopUpData
{
    public int ID { get; init; }

    /// <summary>The moment the rule applies to.</summary>
    public int condition { get; init; }

    /// <summary>1 for players who never paid, 2 for players who paid.</summary>
    public int user_purchase_tag { get; init; }

    /// <summary>The interval count of the rule.</summary>
    public int interval_count { get; init; }

    /// <summary>The offer shown at the interval.</summary>
    public int interval_uiid { get; init; }

    /// <summary>The offers one of which is picked at random (list of offer ids).</summary>
    public string random_uiids { get; init; } = "";

    /// <summary>Their weights, in the same order.</summary>
    public string random_rotes { get; init; } = "";

    /// <summary>The offers always shown.</summary>
    public string must_uiids { get; init; } = "";
}
