namespace SkilletStreet.Level;

/// <summary>The mishaps that an order can forbid.</summary>
public static class SpecialTarget
{
    public const int NoBurning = 101;
    public const int NoDiscarding = 102;
    public const int NoAngryCustomer = 103;
}
