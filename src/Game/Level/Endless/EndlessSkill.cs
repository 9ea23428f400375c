namespace SkilletStreet.Level.Endless;

/// <summary>The kinds of lasting skill that are chosen between endless rounds.</summary>
public static class EndlessSkill
{
    public const int FasterCooking = 101;
    public const int ComboCoins = 102;
    public const int SlowBurning = 103;
    public const int PatienceHold = 104;
    public const int LongerRounds = 105;
    public const int DishScore = 106;
    public const int ComboScore = 107;
    public const int FasterCustomers = 108;
}
