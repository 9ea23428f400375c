namespace SkilletStreet.Data.Records;

/// <summary>One level of one station, ingredient or dish line (group_id).</summary>
public sealed class ShopUpgradeData
{
    public int id { get; init; }

    /// <summary>The kitchen; -1 none.</summary>
    public int chapter_id { get; init; }

    /// <summary>The event kitchen; -1 none.</summary>
    public int chapter_activity_id { get; init; }

    /// <summary>The station, ingredient or dish line the row belongs to (the key the kitchens use).</summary>
    public int group_id { get; init; }

    /// <summary>Text id of its name.</summary>
    public int name_id { get; init; }
    public string name_note { get; init; } = "";

    /// <summary>The kind of line.</summary>
    public int type { get; init; }

    /// <summary>The kind of upgrade shown by the upgrade panel.</summary>
    public int upgrade_type { get; init; }

    /// <summary>Sub-kind read by the upgrade panel and the level driver.</summary>
    public string subclass { get; init; } = "";

    /// <summary>What the station produces (read by every kitchen's stations).</summary>
    public string produceId { get; init; } = "";

    /// <summary>The highest level of the line.</summary>
    public int level_max { get; init; }

    /// <summary>The level this row describes.</summary>
    public int level { get; init; }

    /// <summary>The coins a dish or ingredient of this level sells for.</summary>
    public int price { get; init; }

    /// <summary>The coins that the upgrade from this level to the next costs; 0 at the top level.</summary>
    public int upgrade_gold { get; init; }

    /// <summary>How many it holds or makes at once.</summary>
    public int number { get; init; }

    /// <summary>Cooking time in seconds.</summary>
    public int seconds { get; init; }

    /// <summary>Cooking time in event kitchens.</summary>
    public int seconds_activity { get; init; }

    /// <summary>This level's count, as the upgrade panel compares it with the next level's.</summary>
    public int number1 { get; init; }

    /// <summary>This level's seconds, as the upgrade panel compares them with the next level's.</summary>
    public int seconds1 { get; init; }

    /// <summary>Taps the station needs.</summary>
    public int clicks { get; init; }

    /// <summary>1 when the food must be flipped while cooking.</summary>
    public int is_flip { get; init; }

    /// <summary>Whether and how the food burns when left (read by the plates and stations).</summary>
    public int burning { get; init; }

    /// <summary>Picture of the idle station.</summary>
    public string img_idle { get; init; } = "";

    /// <summary>Picture of the raw food.</summary>
    public string img_raw { get; init; } = "";

    /// <summary>Effect shown on the raw food.</summary>
    public string img_raw_effect { get; init; } = "";

    /// <summary>Picture of the cooked food.</summary>
    public string img_cooked { get; init; } = "";

    /// <summary>When the cooking picture changes colour.</summary>
    public string colorchange_time { get; init; } = "";

    /// <summary>Picture of the burnt food.</summary>
    public string img_burned { get; init; } = "";

    /// <summary>First picture of the food being processed.</summary>
    public string img_FoodProcessing_1 { get; init; } = "";

    /// <summary>Second picture of the food being processed.</summary>
    public string img_FoodProcessing_2 { get; init; } = "";

    /// <summary>Picture of the food.</summary>
    public string img_food { get; init; } = "";

    /// <summary>Picture shown by the upgrade panel.</summary>
    public string img_upgrade { get; init; } = "";

    /// <summary>The level from which the line can be unlocked.</summary>
    public int unlock_conditions { get; init; }

    /// <summary>The same for event kitchens.</summary>
    public int unlock_activity_conditions { get; init; }

    /// <summary>The station's effect.</summary>
    public string effect_id { get; init; } = "";

    /// <summary>The station's sound.</summary>
    public string Audio_id { get; init; } = "";

    /// <summary>The cooker whose level a food source of this food takes, where that is not the station that produces
    /// it; 0 none.</summary>
    public int cooker_id { get; init; }

    /// <summary>What the slots that cook this food name as their product, where that is not the food itself: its
    /// family, or what it becomes; 0 none.</summary>
    public int listed_as { get; init; }

    /// <summary>1 when the slots that cook this food cook others too and name it among them.</summary>
    public int shares_slots { get; init; }

    /// <summary>1 when this food's own record counts its slots.</summary>
    public int own_slots { get; init; }

    /// <summary>1 when throwing this food away has its machine make another.</summary>
    public int poured_again { get; init; }

    /// <summary>1 when a plate that holds this group may be thrown away.</summary>
    public int discardable { get; init; }

    /// <summary>The group whose level this one is drawn at, where it has no upgrades of its own; 0 none.</summary>
    public int drawn_like { get; init; }

    /// <summary>1 when, burnt, a plate that this food leads is charged for everything on it, as a skewer is.</summary>
    public int charged_whole { get; init; }

    /// <summary>The upgrade level that a new player has.</summary>
    public int start_level { get; init; }
}
