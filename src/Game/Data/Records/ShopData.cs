namespace SkilletStreet.Data.Records;

/// <summary>One kitchen.</summary>
public sealed class ShopData
{
    [Unique]
    public int id { get; init; }

    /// <summary>Text id of the kitchen's name.</summary>
    public int name_id { get; init; }
    public string note { get; init; } = "";

    /// <summary>Path of the point where the tutorial hand starts (GetShopDataPoints).</summary>
    public string default_gesture_points { get; init; } = "";

    /// <summary>The kitchen's level icon.</summary>
    public string chapter_icon { get; init; } = "";

    /// <summary>The kitchen's dish icon.</summary>
    public string food_icon { get; init; } = "";

    /// <summary>The kitchen's name picture.</summary>
    public string name1_icon { get; init; } = "";

    /// <summary>The picture of the unlocked kitchen.</summary>
    public string unlockShop_icon { get; init; } = "";

    /// <summary>Position of the kitchen icon on the unlock hint.</summary>
    public string shopIcon_coordinates { get; init; } = "";

    /// <summary>Size of the kitchen icon on the unlock hint.</summary>
    public string shopIcon_size { get; init; } = "";

    /// <summary>Position of the kitchen icon's effect.</summary>
    public string shopIconEffect_coordinates { get; init; } = "";

    /// <summary>The keys that open the next kitchen.</summary>
    public int key_max { get; init; }

    /// <summary>The kitchen's normal picture.</summary>
    public string shopNormal { get; init; } = "";

    /// <summary>Its picture once unlocked.</summary>
    public string shopNormal_Unlock { get; init; } = "";

    /// <summary>The kitchen's holiday picture.</summary>
    public string shopHoliday_1 { get; init; } = "";

    /// <summary>Its holiday picture once unlocked.</summary>
    public string shopHoliday_Unlock_1 { get; init; } = "";

    /// <summary>Vertical offset of the customer's order bubble.</summary>
    public string guestneed_y { get; init; } = "";

    /// <summary>Vertical offset of the dropped coins.</summary>
    public string dropGold_y { get; init; } = "";

    /// <summary>Vertical offset of the customers.</summary>
    public string Customer_y { get; init; } = "";

    /// <summary>The world the kitchen belongs to.</summary>
    public int city_id { get; init; }

    /// <summary>The rule by which customer kinds are picked.</summary>
    public int Rand_Customer_Type { get; init; }

    /// <summary>The combo hold time.</summary>
    public string Combo_time { get; init; } = "";

    /// <summary>Time added to the combo hold time in easy levels.</summary>
    public int EasyCombo_Addtime { get; init; }

    /// <summary>When the win panel offers double gems.</summary>
    public string DoubleGem_condition { get; init; } = "";

    /// <summary>Dish picture on the pre-level, challenge and growth-fund panels.</summary>
    public string food_ShopInfo_Img { get; init; } = "";

    /// <summary>Its position on the pre-level panel.</summary>
    public string food_ShopInfo_Postion { get; init; } = "";

    /// <summary>The offers of the new-kitchen package.</summary>
    public string NewrestaurantPack_ids { get; init; } = "";

    /// <summary>Text id of the new-kitchen package.</summary>
    public int NewrestaurantPack_info { get; init; }

    /// <summary>Picture of the new-kitchen package.</summary>
    public string NewrestaurantPack_img { get; init; } = "";

    /// <summary>Reward text of the car challenge.</summary>
    public string CarChallenge_rewardinfo { get; init; } = "";

    /// <summary>The chef of the car challenge.</summary>
    public string CarChallenge_chef { get; init; } = "";

    /// <summary>Car-challenge start panel value.</summary>
    public string CarChallenge1 { get; init; } = "";

    /// <summary>Car-challenge package panel value.</summary>
    public string CarChallenge2 { get; init; } = "";

    /// <summary>The kitchen's icon in the endless challenge.</summary>
    public string Infinite_ShopIcon { get; init; } = "";

    /// <summary>Its size.</summary>
    public string InfiniteMode_IconSize { get; init; } = "";

    /// <summary>Its position.</summary>
    public string Infinite_Icon_xy { get; init; } = "";

    /// <summary>When the kitchen opens in the endless challenge.</summary>
    public int Open_Condition { get; init; }

    /// <summary>The first score step of the endless challenge.</summary>
    public int InfiniteMode_Credits1 { get; init; }

    /// <summary>The second score step.</summary>
    public int InfiniteMode_Credits2 { get; init; }

    /// <summary>The third score step.</summary>
    public int InfiniteMode_Credits3 { get; init; }

    /// <summary>Reward string of the first step.</summary>
    public string InfiniteMode_Reward1 { get; init; } = "";

    /// <summary>Reward string of the second step.</summary>
    public string InfiniteMode_Reward2 { get; init; } = "";

    /// <summary>Reward string of the third step.</summary>
    public string InfiniteMode_Reward3 { get; init; } = "";
}
