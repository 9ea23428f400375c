namespace SkilletStreet.Data.Records;

/// <summary>One offer made when a level is failing or failed (buying a booster, reviving).</summary>
public sealed class FailureProcess
{
    [Unique]
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The offer's kind (key together with prop_id).</summary>
    public int type { get; init; }

    /// <summary>The item offered.</summary>
    public int prop_id { get; init; }

    /// <summary>Text id of the hint.</summary>
    public int note_Hint { get; init; }
    public string note1 { get; init; } = "";

    /// <summary>Text id of the title.</summary>
    public int title_id { get; init; }
    public string note2 { get; init; } = "";

    /// <summary>Text id of the use text.</summary>
    public int use_id { get; init; }
    public string note3 { get; init; } = "";

    /// <summary>Text id shown on the revive options.</summary>
    public int ReviveInfo_id { get; init; }
    public string note6 { get; init; } = "";

    /// <summary>The price in gems.</summary>
    public int price_item { get; init; }

    /// <summary>How many of the item the offer gives.</summary>
    public int number { get; init; }

    /// <summary>The animation shown with the offer.</summary>
    public string spineAnimName { get; init; } = "";

    /// <summary>Text id of the second use text.</summary>
    public int use_id2 { get; init; }
    public string note4 { get; init; } = "";

    /// <summary>Picture of the video option.</summary>
    public string sprite_ad_name { get; init; } = "";

    /// <summary>Text id of the video option.</summary>
    public int use_id3 { get; init; }
    public string note5 { get; init; } = "";
}
