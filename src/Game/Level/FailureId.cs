namespace SkilletStreet.Level;

/// <summary>The ways to fail a level, as rows of the failure-process table.</summary>
public static class FailureId
{
    public const int OutOfTime = 11;
    public const int OutOfCustomers = 12;
    public const int Burnt = 13;
    public const int Discarded = 14;
    public const int CustomerLeft = 15;
}
