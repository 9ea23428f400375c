namespace SkilletStreet.Level;

/// <summary>What came of a tap on a station that cooks, as the tutorial hears it.</summary>
public enum TapOutcome
{
    Empty = 1,
    StillCooking = 2,
    MovedOn = 3,
    NoRoom = 4,
    Burnt = 5,
}
