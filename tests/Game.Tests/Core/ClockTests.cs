using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Reissue;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Core;

public class ClockTests : CoreTest
{
    [Theory]
    [InlineData(2, 100, 40, 6, "01:00")]
    [InlineData(2, 100, 100, 7, "30:00")]
    [InlineData(2, 100, 400, 7, "25:00")]
    [InlineData(2, 100, 2000, 7, "00:00")]
    [InlineData(3, 1800, 5401, 8, "")]
    [InlineData(3, 1800, -3600, 5, "90:00")]
    [InlineData(3, 1800, -10800, 8, "")]
    public void TimeAwayRefillsLives(int lost, int timer, int away, int lives, string countdown)
    {
        var game = LoggedIn();
        Manager.ReduceLife(lost, true);
        Player.Timer = timer;
        var left = game.Clock.Calendar = game.Clock.Calendar.Date.AddHours(12);
        game.Minimise(TimeSpan.Zero);

        game.Clock.Calendar = left.AddSeconds(away);
        Manager.Lives.PassSecond();

        Assert.Equal(($"{lives}", countdown, false), Manager.Lives.Display);
    }

    [Fact]
    public void ALostLifeComesBackInHalfAnHour()
    {
        var game = LoggedIn();
        Manager.ReduceLife(1, true);

        game.Wait(1795);
        Assert.Equal(7, Player.life);
        game.Wait(7);
        Assert.Equal(("8", "", false), Manager.Lives.Display);
    }

    [Fact]
    public void KillingTheGameDoesNotPayTheSameTimeAwayTwice()
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        Manager.ReduceLife(6, true);
        game.Step();

        foreach (var minutes in (int[])[70, 0, 0])
        {
            PlayUntilLoading(game.Restart(TimeSpan.FromMinutes(minutes))).Wait(1.1f);
            Assert.Equal(4, Player.life);
            Assert.InRange(Player.Timer, 19 * 60, 20 * 60);
        }
    }

    [Fact]
    public void KillingTheGameDoesNotTakeTheSameTimeAwayTwiceFromUnlimitedLives()
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        Player.ChangePropCount(ItemId.UnlimitedLivesMinutes, 60, false);
        game.Step();

        foreach (var minutes in (int[])[20, 0, 0])
        {
            PlayUntilLoading(game.Restart(TimeSpan.FromMinutes(minutes))).Wait(1.1f);
            Assert.InRange(Player.infinitestrength, 39 * 60, 40 * 60);
        }
    }

    [Fact]
    public void UnlimitedLivesCostNothingAndRunDownWhileAway()
    {
        var game = LoggedIn();
        Player.ChangePropCount(ItemId.UnlimitedLivesMinutes, 10, false);
        Manager.ReduceLife(1, true);

        game.Minimise(TimeSpan.FromSeconds(400)).Wait(1.1f);

        Assert.Equal(8, Player.life);
        Assert.InRange(Player.infinitestrength, 197, 199);
    }

    [Fact]
    public void AFreshAccountDoesNotInheritTheLives()
    {
        var game = PlayUntilLoading(new GameDriver().Launch());
        Manager.ReduceLife(3, true);
        game.WaitForLoading();
        SDK_UserData.Instance.OnDestoryUser(_ => SceneName.LoadGame(SceneName.GameStart));

        game.WaitForLoading().EnterGame();

        Assert.Equal(8, Player.life);
    }

    [Fact]
    public void LoggingOutDoesNotCountPlayedTimeAgainAsTimeAway()
    {
        var game = LoggedIn();
        Manager.ReduceLife(3, true);
        game.Wait(1900);
        SDK_UserLogin.Instance.GameLoginOut();

        Manager.InitDataByAccount();
        game.Wait(3);

        Assert.Equal(6, Player.life);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDayTurnsJustAfterMidnight(bool inBackground)
    {
        var game = LoggedIn(new GameSetup { Date = new DateTime(2027, 3, 3, 23, 59, 50) });
        Manager.IsEnterMap = true;
        Player.FreeGemTimes = 2;
        game.Wait(12);
        Assert.Equal(2, Player.FreeGemTimes);

        _ = inBackground ? game.Minimise(TimeSpan.FromHours(1)) : game.Wait(3);

        Assert.Equal(0, Player.FreeGemTimes);
        Assert.InRange(Manager.GameTime_Interval, 22 * 3600, 24 * 3600);
        Assert.Equal(inBackground ? 4 : 3, NetWorkTime.Instance.EarlyMorning.Day);
    }

    [Fact]
    public void ADayTurnedWhileMinimisedIsNotTurnedAgainAfterAKill()
    {
        var game = LoggedIn(new GameSetup { Date = new DateTime(2027, 3, 3, 23, 59, 50) });
        Manager.IsEnterMap = true;
        game.Minimise(TimeSpan.FromHours(1));
        (Player.FreeGemTimes, int days) = (2, Player.ContinuousLoginDays);
        game.Wait(1);

        PlayUntilLoading(game.Restart()).Wait(1.1f);

        Assert.Equal((2, days), (Player.FreeGemTimes, Player.ContinuousLoginDays));
    }

    /// <summary>
    /// A computer that sleeps with the game open, or whose clock is put forward, wakes on another day without the
    /// game having counted the hours between: the day still turns, at once.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheDayTurnsWhenTheComputerWakesOnANewOne(bool quitsAtOnce)
    {
        var game = LoggedIn(new GameSetup { Date = new DateTime(2027, 3, 3, 22, 0, 0) });
        Manager.IsEnterMap = true;
        Player.FreeGemTimes = 2;

        game.Clock.Calendar = game.Clock.Calendar.AddHours(10);
        game.Wait(3);
        if (quitsAtOnce)
            PlayUntilLoading(game.Restart(clean: true)).Wait(1.1f);

        Assert.Equal(0, Player.FreeGemTimes);
        Assert.InRange(Manager.GameTime_Interval, 15 * 3600, 16 * 3600);
    }

    /// <summary>
    /// A computer that sleeps with the game open wakes hours later, and nothing tells the game but the calendar. Those
    /// hours count as hours in the background do, once each: on the lives shown, in the save, and on the countdowns;
    /// and so they do when the game was minimised as the computer went to sleep, and when the game itself was stopped
    /// (by a debugger, or a signal from the terminal) while the computer ran on.
    /// </summary>
    [Theory]
    [InlineData("asleep")]
    [InlineData("asleep while minimised")]
    [InlineData("stopped")]
    public void HoursAsleepWithTheGameOpenCountAsHoursAway(string how)
    {
        var game = Play.Map();
        Manager.ReduceLife(3, true);
        Manager.IntervalTime_PropSkill = 7200;
        game.Wait(2);

        var minimised = how == "asleep while minimised";
        if (minimised)
            game.World.SetBackground(true);
        if (how == "stopped")
            game.Clock.Advance(TimeSpan.FromMinutes(65));
        else
            game.Clock.Calendar += TimeSpan.FromMinutes(65);
        if (minimised)
            game.World.SetBackground(false);
        game.Wait(1.1f);

        Assert.Equal("7", game.TextOf("GameLove//Count"));
        Assert.StartsWith("24:5", game.TextOf("GameLove/Num"));
        Assert.InRange(Manager.IntervalTime_PropSkill, 3290, 3300);
        PlayUntilLoading(game.Restart()).Wait(1.1f);
        Assert.Equal(7, Player.life);
        Assert.InRange(Player.Timer, 1490, 1500);
    }

    /// <summary>
    /// A clock put forward under the running game past the calendar that the start holds it to, and then set right:
    /// the moments that the game saved meanwhile lay past its end, and the next start took them for damage, dropped ten
    /// timers and told the player that part of the save was damaged. Put on to the last days of 9999, the daily tasks'
    /// strip reckoned a date past the last that can be, an error at each refresh. The calendar now stands at its end
    /// until the clock comes back.
    /// </summary>
    [Theory]
    [InlineData(9500, 6)]
    [InlineData(9999, 12)]
    public void AClockPutPastTheCalendarUnderTheRunningGameLeavesNoDamage(int year, int month)
    {
        using var folder = new ScratchFolder();
        using var disk = new SaveFolder(folder.Path);
        var game = Play.Map(kitchen: 2, level: 5, new() { Game = new() { Disk = disk } });
        var rightly = game.Clock.Calendar;

        game.Clock.Calendar = new DateTime(year, month, 30, 12, 0, 0);
        game.Wait(5);
        game.Clock.Calendar = rightly;
        game.Restart().EnterGame();

        Assert.False(game.ShowsText("Part of your save was damaged"));
        Assert.Empty(Directory.GetFiles(folder.Path, "*.damaged-*"));
    }

    /// <summary>
    /// A clock put back under the running game, a day or to 2001 (a flat battery, before the network set it right),
    /// and then set right again: no time has passed, so no life comes back and the generator fills no sooner.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(9500)]
    public void AClockPutBackAndSetRightUnderTheRunningGameIsNoTimeAway(int days)
    {
        var game = Play.Map();
        Manager.ReduceLife(3, true);
        Manager.IntervalTime_PropSkill = 7200;
        game.Wait(2);

        game.Clock.Calendar -= TimeSpan.FromDays(days);
        game.Wait(2);
        game.Clock.Calendar += TimeSpan.FromDays(days);
        game.Wait(1.1f);

        Assert.Equal("5", game.TextOf("GameLove//Count"));
        Assert.InRange(Manager.IntervalTime_PropSkill, 7190, 7196);
        PlayUntilLoading(game.Restart()).Wait(1.1f);
        Assert.Equal(5, Player.life);
    }

    [Theory]
    [InlineData(2, 71, 2, 30)]
    [InlineData(1, 73, 1, 0)]
    [InlineData(2, 73, 3, 0)]
    [InlineData(3, -1, 2, 0)]
    public void AnExpiredPiggyBankStartsAgainEmpty(int tier, int hoursOpen, int nextTier, int gems)
    {
        var game = LoggedIn();
        (Player.FinishedId, Player.CheckPiggyStarting, Player.PiggyHasTime) = (
            tier,
            true,
            game.Clock.Calendar.AddHours(-hoursOpen)
        );
        Manager.currPiggyBank = GameData.Instance.GetPiggyDataById(tier);
        Player.SetNumberPiggyHas(tier, 30);

        game.Wait(61);

        Assert.Equal((nextTier, gems), (Player.FinishedId, Player.GetNumberPiggyHas(tier)));
    }

    [Fact]
    public void TheFreeCandyNeverTakesLongerThanItsGeneratorSays()
    {
        var game = LoggedIn();
        ProgressJump.To(1, 3, 1);
        Manager.IsEnterMap = true;
        Player.PropSkillRefreshTime = game.Clock.Calendar.AddDays(3);

        Manager.FreshPropSkillIntervalTime();
        game.Minimise(TimeSpan.FromSeconds(3000)).Wait(10);

        Assert.InRange(Manager.IntervalTime_PropSkill, 588, 591);
    }

    [Theory]
    [InlineData("20270101235955", true)]
    [InlineData(" NULL ", false)]
    [InlineData("soon", false)]
    public void OnlyAServerTimeIsTrusted(string answer, bool trusted)
    {
        var game = LoggedIn();

        NetWorkTime.Instance.OnSetNetWorkTime(answer);
        game.Wait(21);

        Assert.Equal(trusted, NetWorkTime.Instance.CheckWork);
        Assert.Equal(
            trusted ? new DateTime(2027, 1, 2) : game.Clock.Calendar.Date,
            NetWorkTime.Instance.EarlyMorning.Date
        );
    }

    [Theory]
    [InlineData(2024, 1, 1)]
    [InlineData(2024, 7, 1)]
    [InlineData(2024, 8, 2)]
    [InlineData(2023, 1, 0)]
    public void WeeksOfTheYearStartOnMonday(int year, int day, int week) =>
        Assert.Equal(week, NetWorkTime.GetDateTimeWeeksByYear(new DateTime(year, 1, day)));

    [Fact]
    public void QuickTapsAreToldFromSlowOnes()
    {
        var (guard, plate, other) = (new TapGuard(), new object(), new object());

        Assert.Equal(
            [false, true, false, false],
            new[] { 0, 0.25, 0.35, 0.7 }.Select(at => guard.IsDouble(plate, at))
        );
        Assert.False(guard.IsDouble(other, 0.8));
        Assert.Equal(
            [false, false, true, false, false, false],
            new[] { 0, 0.1, 0.2, 0.3, 0.6, 0.8 }.Select(at => guard.IsTriple(plate, at))
        );
    }
}
