namespace SkilletStreet.Rewards.Flights;

/// <summary>Where an item's icons fly: the values of <see cref="PropData.reward_type"/>. Items with any other are credited unseen.</summary>
public enum Lane
{
    Life = 1,
    Coin = 2,
    Gem = 3,
    Bag = 4,
    GoldCard = 5,
    Guest = 6,
    EndlessSkill = 7,
    RoseCoupon = 8,
    ActivityPoints = 10,
    Hammer = 11,
}
