/*
 * Keeps in one place the names that tie an icon's definition to the code that looks it up: the
 * icon classes build a StripIcon with one, and SprintAwards.Fly asks MainMenuPanel for the icon by
 * the same constant. The values also occur in the open-icon data, so changing one here alone
 * breaks the match, odd spellings included.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The names of the strips' icons, in the tree and in <see cref="OpeniconData.resourcesName"/>.</summary>
public static class IconName
{
    public const string CookingStreak = "Btn_CookingSteak";
    public const string DinnerPeak = "Btn_DinnerPeak";
    public const string Treasure = "Btn_Treasure";
    public const string Cake = "Btn_Cake";
    public const string CarChallenge = "Btn_CarChallenge";
    public const string RestaurantGift = "Btn_RestaurantGift";
    public const string GoldCard = "Btn_GoldCard";
    public const string Holiday = "Btn_Holiday";
    public const string StarWishes = "Btn_StarsSpeakWish";
    public const string SmashingIce = "Btn_SmashingIce";
    public const string BackGift = "Btn_BackGift";
    /// <summary>
    /// This and the next two are the targets of SprintAwards.Fly, which skips the flight when no
    /// icon has the name.
    /// </summary>
    public const string LikeSprint = "Btn_ZanSprint";
    public const string TrophySprint = "Btn_TrophySprint";
    public const string ChefSprint = "Btn_ChefSprint";
    public const string PiggyBank = "Btn_PigBank";
    public const string FreeGems = "Btn_FreeGem";
    public const string RecommendedOffer = "Btn_Recommend";
    public const string ShopDiscount = "Btn_ShopDiscount";
    public const string PandaGems = "Btn_Panda_Gem";
    public const string CarChallengeOffer = "Btn_CarChallengePackage";
    public const string NoAds = "Btn_NoAd";
    public const string AdFreeCard = "Btn_AdFreeCard";
    public const string PaidSignIn = "Btn_Sign";
    public const string CableCar = "Btn_CableCar";
    public const string CandyRoom = "Btn_CandyRoom";
    public const string GrowthFund = "Btn_GrowthFund";
    /// <summary>
    /// The value speaks of signing, but HolidayIcons gives it to the icon that opens the exchange
    /// panel.
    /// </summary>
    public const string HolidayExchange = "Btn_Holiday_Sign";
    public const string HolidayOffer = "Btn_Holiday_Package1";
    public const string DailyTasks = "Btn_DaliyTask";
    public const string Store = "Btn_GameStore";
    public const string Guests = "Btn_Guest";
    public const string InfiniteChallenge = "Btn_InfiniteChallenge";
    public const string World = "Btn_World";
    public const string Bag = "Btn_Bag";
    public const string HolidayDice = "Btn_Holiday_Dice";
    public const string HolidayStart = "Btn_Holiday_Start";
    public const string Settings = "Btn_Setting";
    /// <summary>
    /// Not to be confused with PaidSignIn, whose value is Btn_Sign.
    /// </summary>
    public const string SignIn = "Btn_DaliySign";
    public const string Achievements = "Btn_Achievement";
}
