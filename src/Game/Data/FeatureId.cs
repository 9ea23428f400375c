/*
 * Names the numeric ids by which code refers to rows of the feature table. The number is what ties
 * a name to its row, so changing one here without the table points the name at another row or at
 * none. The order of the lines carries no meaning, and the numbering has gaps, such as 12, 13 and
 * 17.
 */
namespace SkilletStreet.Data;

/// <summary>The ids of <see cref="OpeniconData"/>: features that open as the player progresses.</summary>
public static class FeatureId
{
    public const int MainMenu = 1;
    public const int CookingStreak = 2;
    public const int Holiday = 3;
    public const int World = 4;
    public const int DailyTasks = 5;
    public const int Bag = 6;
    public const int Store = 7;
    public const int Guests = 8;
    public const int Settings = 9;
    public const int DailySignIn = 10;
    public const int Achievements = 11;
    public const int NoviceOffer = 14;
    public const int RecommendedOffer = 15;
    public const int ShopDiscount = 16;
    public const int PiggyBank = 18;
    public const int CoinPlus = 19;
    public const int GemPlus = 20;
    public const int FreePackage = 23;
    public const int DinnerPeak = 24;
    public const int Treasure = 25;
    public const int Unlisted = 26; // Never among a strip's icons.
    public const int RainbowCake = 27;
    public const int SmashingIce = 28;
    public const int FreeCoins = 31;
    public const int FreeGems = 32;
    public const int Rate = 34;
    public const int Follow = 35;

    // One row opens both the endless challenge and the restaurant gift.
    public const int InfiniteChallenge = 37;
    /// <summary>
    /// Having the same value as InfiniteChallenge, it cannot be a separate case beside it in one
    /// switch, and a comparison by id cannot tell the two apart.
    /// </summary>
    public const int RestaurantGift = 37;

    // Offers and events.
    public const int InfiniteChallengeIcon = 36;
    public const int GoldCard = 38;
    public const int BeachParty = 39;
    public const int AdFreeCard = 54;
    public const int CandyRoom = 60;
    public const int GrowthFund = 99;
    public const int CarChallenge = 100;
    public const int BackGift = 101;
    public const int NoAds = 102;
    public const int TastyOffer1 = 103;
    public const int TastyOffer2 = 104;
    public const int TastyOffer3 = 105;
    /// <summary>
    /// A separate id from CarChallenge, which is 100, so the offer and the event have a row each.
    /// </summary>
    public const int CarChallengeOffer = 201;
    public const int StarWishes = 202;
    public const int HolidayExchange = 204;
    public const int HolidayOffer = 205;
    public const int CableCar = 300;
    public const int DoubleGems = 400;
    public const int PandaGems = 411;
    public const int PaidSignIn = 420;
    public const int LikeSprint = 500;
    public const int TrophySprint = 501;
    public const int ChefSprint = 502;
}
