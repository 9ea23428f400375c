namespace SkilletStreet.Level;

/// <summary>The values of a record's <c>burning</c> column.</summary>
public static class Burning
{
    public const int Never = -1;
    public const int Fire = 1;
    public const int Cold = 2;

    public static bool Spoils(ShopUpgradeData? food) => food?.burning is Fire or Cold;
}
