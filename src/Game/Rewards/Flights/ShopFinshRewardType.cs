namespace SkilletStreet.Rewards.Flights;

/// <summary>The kinds of winnings that fly to the map's buttons after a level.</summary>
public enum ShopFinshRewardType
{
    Gold = 0,
    Gem = 1,
    Life = 2,
    CookStreak = 3,
    Treasure = 4,
    DinnerPeak = 5,
    Cake = 6,
    GoldCard = 7,
    PiggyBank = 8,
    RoseCoupon = 9,
    WishingStones = 11,
    WishingStars = 12,
    Hammer = 13,
}
