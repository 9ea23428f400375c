namespace SkilletStreet.Core;

/// <summary>Where the player comes to the map from.</summary>
public enum MainScenesEnterType
{
    None = 0,
    GameStart = 1,
    NormalShop_Win = 2,
    NormalShop_Lose = 3,
    CarChallengeShop_Win = 4,
    CarChallengeShop_Lose = 5,
    CityChange = 6,
    HolidayScenes_Close = 7,
    HolidayShopWin = 9,
    HolidayShopLose = 10,
    InifniteChallengeFinsh = 11,
}
