namespace SkilletStreet.Level;

/// <summary>What the save remembers of a level in progress, so that quitting midway can be charged later.</summary>
public static class ShopStates
{
    public const int None = -1;
    public const int Finsh = 0;
    public const int Start_Nor = 1;
    public const int Start_CookStreak = 2;
    public const int Start_Cake = 3;
    public const int Start_SprintThophy = 4;
    public const int Start_SprintChef = 5;
    public const int Start_CarChallenge = 6;
    public const int Start_Holiday = 7;
}
