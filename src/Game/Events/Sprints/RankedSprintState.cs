namespace SkilletStreet.Events;

/// <summary>The states of the like sprint and the trophy sprint.</summary>
public static class RankedSprintState
{
    public const int Closed = 0;
    public const int Open = 1;
    public const int Joined = 2;

    /// <summary>The race is over and its result waits to be collected.</summary>
    public const int Ended = 3;
}
