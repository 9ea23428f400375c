/*
 * Checks the edges of the game's calendar at three places: the --date option of the workshop, the
 * check of the computer's clock at start, and play on the first and last days themselves. The
 * first two must refuse a day with a message of the game's own, and the third must play across
 * midnight and a restart.
 */
using System.CommandLine;
using SkilletStreet.LocalPlatform;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Data;

public sealed class CalendarEndsTests
{
    [Theory]
    [InlineData("9999-12-31")]
    [InlineData("0001-01-01")]
    [InlineData("2026-13-01")]
    [InlineData("tomorrow")]
    public void TheWorkshopRefusesADayOffTheGamesCalendarInItsOwnWords(string day)
    {
        var command = new Command("run");
        // Building the options registers them on the command, which is all that is needed here, so
        // the object itself is dropped.
        _ = new RunOptions(command);

        var error = Assert.Single(command.Parse(["--date", day]).Errors).Message;

        Assert.Contains("--date", error);
        // A .NET type name such as System.DateTime in the text would mean that the parser's own
        // conversion message had come through.
        Assert.DoesNotContain("System.", error);
    }

    /// <summary>
    /// A computer whose clock went back to 1970 with no network to set it, as a small board's does, is told so in its
    /// own language, as every refusal at the start is, where this one was told in English alone.
    /// </summary>
    [Theory]
    [InlineData(9999, 12, 31, "en", "This computer's clock says 9999-12-31.")]
    [InlineData(1, 1, 1, "en", "This computer's clock says 0001-01-01.")]
    [InlineData(1970, 1, 1, "de", "Die Uhr dieses Computers zeigt 1970-01-01.")]
    [InlineData(1970, 1, 1, "zh", "这台电脑的时钟显示为 1970-01-01。")]
    [InlineData(1970, 1, 1, "pt", "O relógio deste computador marca 1970-01-01.")]
    [InlineData(1970, 1, 1, "fr", "L’horloge de cet ordinateur indique 1970-01-01.")]
    [InlineData(2026, 12, 28, "de", null)]
    public void AComputerWhoseClockIsOffTheCalendarIsToldAtStart(
        int year,
        int month,
        int day,
        string language,
        string? told
    )
    {
        var today = new DateTime(year, month, day, 12, 0, 0);

        var refusal = Record.Exception(() => ClockCheck.Check(today, language));

        // A null text marks the accepted day, so 2026-12-28 must raise nothing, and the other rows
        // must raise something.
        Assert.Equal(told is null, refusal is null);
        if (told is not null)
            Assert.StartsWith(told, Assert.IsType<StartupException>(refusal).Message);
    }

    [Theory]
    [InlineData(2000, 1, 1)]
    [InlineData(9000, 12, 31)]
    public void TheCalendarsFirstAndLastDaysArePlayable(int year, int month, int day)
    {
        // One minute before midnight, so that the wait of 120 carries the game into the next day,
        // for the last case past the calendar's last day, before it is restarted.
        var setup = new GameSetup { Date = new DateTime(year, month, day, 23, 59, 0) };

        var game = Play.Map(kitchen: 2, level: 5, new() { Game = setup });
        game.Wait(120);
        game.Restart().EnterGame().Wait(2);

        Assert.Equal(2, GameManager.Instance.OpenedShop);
    }
}
