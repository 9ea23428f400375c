namespace SkilletStreet.Data.Records;

/// <summary>One world (city) of the map.</summary>
public sealed class WorldData
{
    [Unique]
    public int id { get; init; }

    /// <summary>Text id of the world's name.</summary>
    public int name_id { get; init; }
    public string note { get; init; } = "";

    /// <summary>The world's level icon.</summary>
    public string chapter_icon { get; init; } = "";

    /// <summary>The world's dish icon.</summary>
    public string food_icon { get; init; } = "";

    /// <summary>The world's name picture.</summary>
    public string name1_icon { get; init; } = "";

    /// <summary>The picture of the unlocked world.</summary>
    public string unlockShop_icon { get; init; } = "";

    /// <summary>The keys that open the next world.</summary>
    public int key_max { get; init; }

    /// <summary>The world's unlock condition, read by the world list.</summary>
    public string city_Unlock { get; init; } = "";

    /// <summary>The kitchens of the world, list of kitchen ids.</summary>
    public string shop_group_id { get; init; } = "";

    /// <summary>The world's map scene; "-1" for a world not built into this version.</summary>
    public string city_scenename { get; init; } = "";

    /// <summary>The item id of the world's coins.</summary>
    public int gold_id { get; init; }

    /// <summary>Sprite key of the world's coin icon.</summary>
    public string shopinfo_Gold { get; init; } = "";

    /// <summary>The world's free-coin value.</summary>
    public string freeGold { get; init; } = "";

    /// <summary>The world's double-coin value.</summary>
    public string doubleGold { get; init; } = "";

    /// <summary>The world's music.</summary>
    public string World_Bgm { get; init; } = "";

    /// <summary>The asset pack that holds the world's bundle; "-1" packed with the app.</summary>
    public string assetpackagename { get; init; } = "";
}
