namespace SkilletStreet.Data.Records;

/// <summary>One dish that customers order.</summary>
public sealed class FoodData
{
    [Unique]
    public int id { get; init; }

    /// <summary>The kitchen the dish belongs to; -1 none.</summary>
    public int chapter { get; init; }

    /// <summary>The event kitchen the dish belongs to; -1 none.</summary>
    public int chapter_activity { get; init; }

    /// <summary>1 for a drink (read by the customer).</summary>
    public int is_drink { get; init; }

    /// <summary>The dish's name for the table's authors.</summary>
    public string foodname { get; init; } = "";

    /// <summary>The dish this one turns into.</summary>
    public int NextFood_id { get; init; }

    /// <summary>The kind of the first ingredient groups.</summary>
    public int ingredients_group1_type { get; init; }

    /// <summary>The ingredient groups of the dish, first part (group ids of ShopUpgradeData).</summary>
    public string ingredients_group1 { get; init; } = "";

    /// <summary>The ingredient groups of the dish, second part.</summary>
    public string ingredients_group2 { get; init; } = "";

    /// <summary>The container group the dish is assembled in.</summary>
    public string group_container { get; init; } = "";

    /// <summary>The order in which the groups are put together.</summary>
    public string group_order { get; init; } = "";

    /// <summary>Whether the ingredients must come in order.</summary>
    public int ingredients_order { get; init; }

    /// <summary>The container picture.</summary>
    public string img_container { get; init; } = "";

    /// <summary>The drawing order of the parts on the plate.</summary>
    public string img_hierarchy { get; init; } = "";

    /// <summary>The container picture shown in the customer's order bubble.</summary>
    public string img_container1 { get; init; } = "";

    /// <summary>The picture shown in the customer's order bubble.</summary>
    public string needfoodImg { get; init; } = "";

    /// <summary>The dish picture's size in the order bubble.</summary>
    public string size { get; init; } = "";

    /// <summary>Horizontal offset of the dish in the order bubble.</summary>
    public string food_x { get; init; } = "";

    /// <summary>The main group, used by the tutorial.</summary>
    public int main_groupid { get; init; }

    /// <summary>The other groups in order, used by the tutorial.</summary>
    public string other_gourpid_order { get; init; } = "";

    /// <summary>The other groups in any order, used by the tutorial.</summary>
    public string other_groupid_disorder { get; init; } = "";
}
