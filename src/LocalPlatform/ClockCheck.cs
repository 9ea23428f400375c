using System.Globalization;

namespace SkilletStreet.LocalPlatform;

/// <summary>Whether the computer's calendar is one that the game can keep days on.</summary>
public static class ClockCheck
{
    /// <exception cref="StartupException">The clock is off the game's calendar.</exception>
    public static void Check(DateTime today)
    {
        if (!Possible.Today(today))
            throw new StartupException(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"This computer's clock says {today:yyyy-MM-dd}. Skillet Street keeps its days from {Possible.FirstYear} to {Possible.LastYear}: set the clock right and start again."
                )
            );
    }
}
