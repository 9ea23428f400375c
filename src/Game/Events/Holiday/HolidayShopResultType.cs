namespace SkilletStreet.Events;

/// <summary>How the last holiday level ended.</summary>
public enum HolidayShopResultType
{
    None = 0,
    Holiday_GameWin = 1,
    Holiday_GameLose = 2,
    Holiday_GameQuite = 3,
}
