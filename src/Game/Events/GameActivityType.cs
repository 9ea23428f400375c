namespace SkilletStreet.Events;

/// <summary>The play modes and events. The numbers appear in the schedule tables.</summary>
public enum GameActivityType
{
    None = 0,
    CookSteak = 1,
    DinnerPeak = 2,
    TreasurePack = 3,
    Cake = 4,
    CarChallenge = 5,
    BeachParty = 6,
    GoldCard = 7,
    Holiday = 8,
    FreeGem = 9,
    RestaurantGift = 10,
    CableCarRestaurant = 12,
    StarsSpeakWish = 13,
    CandyRoom = 14,
    SmashingIce = 17,
    Sprint_Zan = 18,
    Sprint_Trophy = 19,
    Sprint_Chef = 20,
    Challenge_Infinite = 21,
    BackGift = 22,
}
