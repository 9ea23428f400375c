namespace SkilletStreet.Events;

/// <summary>The states of the chef sprint.</summary>
public static class ChefSprintState
{
    public const int Closed = 0;
    public const int Open = 1;
    public const int OutOfTime = 2;

    /// <summary>Every stage is won and the prize waits.</summary>
    public const int Won = 3;
    public const int Racing = 4;
    public const int CoolingDown = 5;
}
