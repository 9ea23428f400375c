namespace SkilletStreet.Menu.PopUps;

/// <summary>The kinds of visit to the map, each with its own rules for pop-ups.</summary>
public enum PopViewEnterType
{
    None = -1,
    GameFirstEnter = 0,
    GameShopWinEnter = 1,
    GameShopLoseEnter = 2,
    CarChallengeWin = 3,
    CarChallengeLose = 4,
    HolidayShopWin = 5,
    HolidayShpoLose = 6,
    InfiniteChallengeFinsh = 7,
}
