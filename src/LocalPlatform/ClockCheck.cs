using System.Globalization;

namespace SkilletStreet.LocalPlatform;

/// <summary>Whether the computer's calendar is one that the game can keep days on.</summary>
public static class ClockCheck
{
    /// <param name="language">The computer's two-letter language, in which the refusal is worded.</param>
    /// <exception cref="StartupException">The clock is off the game's calendar.</exception>
    public static void Check(DateTime today, string language = "en")
    {
        if (!Possible.Today(today))
            throw new StartupException(
                StartupTexts.Of(
                    TextId.ClockOffTheCalendar,
                    language,
                    today.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                    Possible.FirstYear,
                    Possible.LastYear
                )
            );
    }
}
