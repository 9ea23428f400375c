namespace SkilletStreet.Store;

/// <summary>The moments at which an offer may come up: the conditions of <see cref="UIPopUpData"/>.</summary>
public enum OfferMoment
{
    GameStart = 15,
    LevelWon = 16,
    LevelLost = 17,
    ReviveLacksGems = 18,
    CarChallengeLost = 19,
    HolidayLevelWon = 20,
    HolidayLevelLost = 21,
    LacksGems = 22,
    VideoAskedFor = 23,
}
