namespace SkilletStreet.Data.Records;

/// <summary>One feature entry of the menus (an icon that opens a feature once unlocked) with its pop-up chances.</summary>
public sealed class OpeniconData
{
    [Unique]
    public int id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The kind of preview shown before the entry unlocks.</summary>
    public int type_preview { get; init; }

    /// <summary>When the preview shows.</summary>
    public string condition_preview { get; init; } = "";

    /// <summary>The holiday the entry belongs to.</summary>
    public int HolidayId { get; init; }

    /// <summary>The unlock condition, kitchen, level and order joined by ",".</summary>
    public string condition { get; init; } = "";

    /// <summary>The entry's content id.</summary>
    public int content { get; init; }

    /// <summary>The menu strip the entry sits in.</summary>
    public int Group { get; init; }

    /// <summary>A second strip.</summary>
    public int Group_2 { get; init; }

    /// <summary>The content during the Halloween holiday.</summary>
    public int content_Halloween { get; init; }

    /// <summary>The strip during the Halloween holiday.</summary>
    public int Group_Halloween { get; init; }

    /// <summary>Text id of the entry's name.</summary>
    public int name_id { get; init; }

    /// <summary>The animation of the entry's red point.</summary>
    public string redpoint_anim { get; init; } = "";

    /// <summary>The path of the entry's UI element.</summary>
    public string control { get; init; } = "";

    /// <summary>The entry's icon resource.</summary>
    public string resourcesName { get; init; } = "";

    /// <summary>The icon's resource during a holiday.</summary>
    public string resourcesName_HolidayZoZi { get; init; } = "";

    /// <summary>Whether the entry is shown.</summary>
    public int is_show { get; init; }

    /// <summary>When the entry shows at the start of the game.</summary>
    public string condition_GameStartShow { get; init; } = "";

    /// <summary>When it shows after a won level.</summary>
    public string condition_GameWinShow { get; init; } = "";

    /// <summary>When it shows after a lost level.</summary>
    public string condition_GameLoseShow { get; init; } = "";

    /// <summary>The chance in percent that the entry's pop-up shows after a won level.</summary>
    public int Rote_win { get; init; }

    /// <summary>The chance in percent that it shows after a lost level.</summary>
    public int Rote_lose { get; init; }

    /// <summary>The chance it shows after a lost car-challenge level.</summary>
    public int Rote_lose_carchallenge { get; init; }
}
