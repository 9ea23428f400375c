/*
 * Names the sounds of customers, coins and skills as constants, and those of combos as a list
 * counted from 0, where Common_Combo_1 is at index 0 and an index above 4 throws.
 */
namespace SkilletStreet.Core;

// The sounds of customers, earnings and skills.
public static partial class SoundName
{
    public const string GuestAppear = "GuestAppear";
    public const string FoodTrigger = "FoodTrigger";
    public const string TrashRun = "Shop2_TrashRun1";
    public const string FallDownCoin = "FallDownCoin";
    public const string CollectCoin = "CollectCoin";
    public const string CollectPlate = "CollectPlate";
    public const string CollectLove = "CollectLove";
    public const string SkillCandy = "use_PropSkill_51";
    /// <summary>
    /// Ends in "_new" unlike its neighbours, so it can't be built from the number alone.
    /// </summary>
    public const string SkillCake = "use_PropSkill_52_new";
    public const string SkillSpoon = "use_PropSkill_53";

    /// <summary>One for each length of combo, rising.</summary>
    public static readonly IReadOnlyList<string> Combos =
    [
        "Common_Combo_1",
        "Common_Combo_2",
        "Common_Combo_3",
        "Common_Combo_4",
        "Common_Combo_5",
    ];
}
