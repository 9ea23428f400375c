namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>How far a gift on the five-step path has come.</summary>
public enum PathGiftState
{
    Locked,
    Due,
    Claimed,
}
