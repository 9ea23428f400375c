/*
 * Gives names to the strings that the pop-up lists are made of. PopUpList compares them as plain
 * text to keep each key once, so two constants with the same value would count as one pop-up. The
 * values are identifiers and often differ from the constant's name, so a change to one must also
 * reach whatever else holds the same text.
 */
namespace SkilletStreet.Toolkit;

/// <summary>The keys in the map's pop-up queue, each of which stands for a panel.</summary>
public static class PopUpKey
{
    public const string SilenceReward = "SilenceRewardPanel";
    public const string VersionUpdateAward = "VersionUpdateAward";
    public const string ReissueReward = "ReissueRewardPanel";
    public const string GoldCardEndReward = "GoldCardEndRewardPanel";
    public const string GoldCardPush = "GoldCardPushPanel";
    public const string StarWishes = "StarsSpeakWish";
    public const string StreakReward = "CookingStreakRewardTips";
    public const string BackGift = "BackGift";
    /// <summary>
    /// While this is in a list, CarChallengeMayShow is false and CarChallengeStart stays out.
    /// </summary>
    public const string HolidayStart = "HoldiayStartPanel";
    public const string ChefSprint = "Sprint_Chef";
    /// <summary>
    /// Serves for the invitation to this race and for its result alike, so one list holds one or
    /// the other; TrophySprint works the same way.
    /// </summary>
    public const string LikeSprint = "Sprint_Zan";
    public const string TrophySprint = "Sprint_Trophy";
    public const string FreePackage = "FreePackage";
    public const string DoubleGem = "DoubleGemPanel";
    public const string CarChallengeStart = "CarChallengeStartPanel";
    public const string SmashingIcePackage = "SmashingIcePackage";
    /// <summary>
    /// After a lost level this key keeps FreeGems out of the list.
    /// </summary>
    public const string FreeCoins = "FreeGold";
    public const string FreeGems = "FreeGem";
    public const string CableCar = "HappyLittleTrain";
    public const string SignIn = "Signin_Open";
    public const string InfiniteChallenge = "InfiniteChallengePanel";
    public const string Store = "Store";
    public const string DailyTasks = "DaliyTask";
    public const string CookingStreak = "CookingStreak";
    public const string DinnerPeak = "DinnerPeak";
    public const string Treasure = "TreasurePackge";
    public const string Cake = "CakePanel";
    public const string RestaurantGift = "RestaurantGiftPanel";
    /// <summary>
    /// The value is text although it looks like a number, and is compared as text like the others.
    /// </summary>
    public const string BeachParty = "39";
    public const string GoldCard = "GoldCardPanel";
    public const string ThreePurchasePackage = "ThreePurchasePackage";
    public const string SecretPackage = "SecretPackage";
    public const string PaintedEgg = "PaintedEggPanel";
    public const string PiggyBank = "PigBank";
    public const string Rate = "Rate";
    public const string Follow = "FollowFaceBook";
    public const string CakeReward = "CakeRewardPanel";

    // Never queued: the visit itself decides when these are due.
    public const string NoAdsOffer = "NoAdPackage";
    public const string CarChallengeResult = "CarChallengePanel";
    /// <summary>
    /// MapGreeting does list this one, among the owed rewards, while CarLadder has a left-over
    /// award.
    /// </summary>
    public const string CarChallengeLeftOverGift = "CarChallengeLeftOverGift";
    public const string AchievementHint = "AchievementHint";

    public const string ShopInfo = "ShopInfo";

    /// <summary>The offer named by <see cref="GameManager.UIpopDataId"/>.</summary>
    public const string Offer = "UIPopUpData";
}
