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
        _ = new RunOptions(command);

        var error = Assert.Single(command.Parse(["--date", day]).Errors).Message;

        Assert.Contains("--date", error);
        Assert.DoesNotContain("System.", error);
    }

    [Theory]
    [InlineData(9999, 12, 31, false)]
    [InlineData(1, 1, 1, false)]
    [InlineData(1970, 1, 1, false)]
    [InlineData(2026, 12, 28, true)]
    public void AComputerWhoseClockIsOffTheCalendarIsToldAtStart(int year, int month, int day, bool runs)
    {
        var today = new DateTime(year, month, day, 12, 0, 0);

        var refusal = Record.Exception(() => ClockCheck.Check(today));

        Assert.Equal(runs, refusal is null);
        if (!runs)
            Assert.Contains($"{today:yyyy-MM-dd}", Assert.IsType<StartupException>(refusal).Message);
    }

    [Theory]
    [InlineData(2000, 1, 1)]
    [InlineData(9000, 12, 31)]
    public void TheCalendarsFirstAndLastDaysArePlayable(int year, int month, int day)
    {
        var setup = new GameSetup { Date = new DateTime(year, month, day, 23, 59, 0) };

        var game = Play.Map(kitchen: 2, level: 5, new() { Game = setup });
        game.Wait(120);
        game.Restart().EnterGame().Wait(2);

        Assert.Equal(2, GameManager.Instance.OpenedShop);
    }
}
