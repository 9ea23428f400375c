using System.Globalization;

namespace SkilletStreet.Events;

/// <summary>A stretch of days that comes round every year, whichever year its table names.</summary>
public readonly record struct YearlyWindow(DateTime Start, DateTime End)
{
    public static YearlyWindow Of(HolidayData holiday, DateTime now) =>
        Around(now, DateTime.Parse(holiday.Holiday_starttime, CultureInfo.InvariantCulture), holiday.days);

    /// <summary>The occurrence that is running, or else the next one.</summary>
    public static YearlyWindow Around(DateTime now, DateTime anyStart, int days)
    {
        // Last year's may still be running, if it crosses New Year.
        for (int year = Math.Max(now.Year - 1, 1); ; year++)
        {
            DateTime start = anyStart.AddYears(year - anyStart.Year);
            if (now < start.AddDays(days))
                return new(start, start.AddDays(days));
        }
    }

    /// <summary>The occurrence that begins in this year.</summary>
    public static YearlyWindow InYear(HolidayData holiday, int year)
    {
        DateTime anyStart = DateTime.Parse(holiday.Holiday_starttime, CultureInfo.InvariantCulture);
        DateTime start = anyStart.AddYears(year - anyStart.Year);
        return new(start, start.AddDays(holiday.days));
    }

    public bool Contains(DateTime moment) => Start <= moment && moment < End;
}
