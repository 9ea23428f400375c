namespace SkilletStreet.Data.Records;

/// <summary>One remote-config switch for one pair of player labels.</summary>
public sealed class AdGroupData
{
    /// <summary>The switch's kind.</summary>
    public int type { get; init; }
    public string note { get; init; } = "";

    /// <summary>The user-value label of the row.</summary>
    public int Label_UserValue { get; init; }

    /// <summary>The activity label of the row.</summary>
    public int Label_Active { get; init; }

    /// <summary>The condition part of the default value, kept apart.</summary>
    public string condition { get; init; } = "";

    /// <summary>The rate part of the default value, kept apart.</summary>
    public string rote { get; init; } = "";

    /// <summary>The level-spacing part of the default value, kept apart.</summary>
    public string level_space { get; init; } = "";

    /// <summary>The maximum part of the default value, kept apart.</summary>
    public int max { get; init; }

    /// <summary>The random coin reward of the switch's video offer.</summary>
    public string rewardrandom_gold { get; init; } = "";

    /// <summary>The random gem reward of the switch's video offer.</summary>
    public string rewardrandom_gem { get; init; } = "";

    /// <summary>The default value of the switch: rate, level spacing, maximum and condition joined by "_", the form the remote value has.</summary>
    public string Parameter { get; init; } = "";

    /// <summary>The switch name, the user-value label and the activity label (or -1) joined by "_".</summary>
    [Unique]
    public string countrySwitch { get; init; } = "";

    /// <summary>The switch's point switch.</summary>
    public string PointSwitch { get; init; } = "";
    public string Parameter_note { get; init; } = "";
}
