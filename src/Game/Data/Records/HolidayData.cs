namespace SkilletStreet.Data.Records;

/// <summary>One holiday event.</summary>
public sealed class HolidayData
{
    public int id { get; init; }

    /// <summary>The holiday's kind.</summary>
    public int type { get; init; }
    public string note { get; init; } = "";

    /// <summary>Whether the holiday is active.</summary>
    public int is_activation { get; init; }

    /// <summary>The start date.</summary>
    public string Holiday_starttime { get; init; } = "";

    /// <summary>How many days it runs.</summary>
    public int days { get; init; }

    /// <summary>The holiday kitchen.</summary>
    public int shopid { get; init; }

    /// <summary>The number of levels of the holiday kitchen.</summary>
    public int shoplevelMax { get; init; }

    /// <summary>The holiday kitchen's scene.</summary>
    public string shop_scenesname { get; init; } = "";

    /// <summary>The holiday map's scene.</summary>
    public string map_scenes { get; init; } = "";

    /// <summary>The holiday's asset bundle; "-1" none.</summary>
    public string AB_map { get; init; } = "";

    /// <summary>The keys of the holiday package.</summary>
    public int package_keymax { get; init; }

    /// <summary>The reward string of the holiday.</summary>
    public string Holiday_reward { get; init; } = "";

    /// <summary>The second reward string of the holiday.</summary>
    public string Holiday_reward1 { get; init; } = "";

    /// <summary>How far a lost level sets the progress back.</summary>
    public int FallbackLevelType { get; init; }

    /// <summary>The first holiday offer.</summary>
    public int holidayPackage1 { get; init; }

    /// <summary>The second holiday offer.</summary>
    public int holidaypackage2 { get; init; }
}
