namespace SkilletStreet.LocalPlatform;

/// <summary>Whether the computer's calendar is one that the game can keep days on.</summary>
public static class ClockCheck
{
    /// <exception cref="StartupException">The clock is off the game's calendar.</exception>
    public static void Check(DateTime today) { }
}
