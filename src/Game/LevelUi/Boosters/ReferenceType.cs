namespace SkilletStreet.LevelUi.Boosters;

/// <summary>Where a booster's buy dialog was opened from, and so where closing it returns.</summary>
public enum ReferenceType
{
    PausePanel,
    QuickStart,
    GameReplay,
    ShopInfo,
    CarChallenge,
    ShopInfoRamdomProp,
    PropSkillButtonClick,
    HolidayStartLevel_Halloween,
    HolidayStartLevel_Christmas,
    HolidayGameReplay_Halloween,
    HolidayGameReplay_Christmas,
    ChallengeInfinite_BuyProp,
}
