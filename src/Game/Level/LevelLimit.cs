namespace SkilletStreet.Level;

/// <summary>What runs out in a level.</summary>
public enum LevelLimit
{
    Customers = 1,
    Seconds,
}
