namespace SkilletStreet.Menu.Tutorial;

/// <summary>The moments at which a lesson can start: the values of <see cref="GuideData.conditionEvent"/>.</summary>
public static class GuideEvent
{
    public const int LevelStart = 1;

    /// <summary>Arriving on the map, or a key landing in the level panel's gift box.</summary>
    public const int MapEntry = 2;

    public const int FoodBurnt = 3;
    public const int FirstUpgrade = 5;
    public const int OutOfTime = 6;
    public const int ReviveTime = 7;
    public const int PiggyFull = 8;
    public const int LevelPanel = 9;
    public const int Skill = 10;
    public const int LostLevel = 13;
    public const int GiftReady = 14;
    public const int CarChallengeStart = 16;
    public const int AdviseFood = 18;
    public const int AdviseTool = 19;
    public const int AdviseThermostat = 20;
    public const int AdviseQuickCooker = 21;
    public const int AdviseDoubleEarnings = 22;
    public const int AdviseAutomaticService = 23;
    public const int OutOfCustomers = 24;
    public const int ReviveCustomers = 25;
    public const int ReviveRule = 26;
    public const int GoldCardOpened = 27;
    public const int GoldCardReward = 28;

    // Understood, but nothing reports them yet.
    public const int AnyMapEntry = 4;
    public const int Spare1 = 11;
    public const int KitchenReached = 12;
    public const int Spare2 = 15;
    public const int Spare3 = 17;
}
