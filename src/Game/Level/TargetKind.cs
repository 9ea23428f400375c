namespace SkilletStreet.Level;

/// <summary>What an order's main target counts.</summary>
public static class TargetKind
{
    public const int Coins = 1;
    public const int Dishes = 2;
    public const int Likes = 3;
}
