using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class UnlimitedPeriodTests
{
    const int Minutes = 2;

    static PropInfiniteManager Periods => PropInfiniteManager.Instance;

    /// <summary>
    /// A period counts down in minutes and seconds to its end, paused level or not, tells its listeners 0:00 once as
    /// it ends, and forgets its end time.
    /// </summary>
    [Fact]
    public void APeriodCountsDownThroughAPausedLevelAndEndsAtNoughtNought()
    {
        var game = new Stall().Open(Wants(Tea));
        List<(int Item, int Minutes, int Seconds)> ticks = [];
        int ends = 0;
        Periods.PropInfiniteTimeBackComplete.Add(null, ticks.Add);
        Periods.PeriodEnded.Add(null, _ => ends++);

        PlayerInfo.Instance.ChangePropCount(ItemId.UnlimitedQuickCooker, Minutes);
        Shop.GamePauseRestart(true);
        game.Wait(Minutes * 60 + 2);

        var last = ticks.TakeLast(3).ToList();
        Assert.Equal(
            [
                (ItemId.UnlimitedQuickCooker, 0, 2),
                (ItemId.UnlimitedQuickCooker, 0, 1),
                (ItemId.UnlimitedQuickCooker, 0, 0),
            ],
            last
        );
        Assert.Contains((ItemId.UnlimitedQuickCooker, 1, 0), ticks);
        Assert.Equal(
            (ItemId.UnlimitedQuickCooker, 0, 59),
            ticks[ticks.IndexOf((ItemId.UnlimitedQuickCooker, 1, 0)) + 1]
        );
        Assert.Equal(1, ends);
        Assert.False(Periods.PropInfiniteTypeIsOpen(PropInfiniteType.FastCooker));
        Assert.Null(PlayerInfo.Instance.FindPropInfiniteEndDateTime(ItemId.UnlimitedQuickCooker));
    }

    /// <summary>Only whole seconds count: a period with less than one second left is over when the save is read.</summary>
    [Theory]
    [InlineData(0.4, false)]
    [InlineData(2.5, true)] // saved to the second, so 1.5 to 2.5 left
    public void APeriodWithLessThanASecondLeftIsClosedWhenRead(double secondsLeft, bool open)
    {
        new GameDriver().LaunchBare();
        GameManager.Instance.InitDataByAccount();
        PlayerInfo.Instance.SetPropInfiniteDic(
            ItemId.UnlimitedThermostat,
            Time.Calendar.AddSeconds(secondsLeft)
        );

        Periods.Init();

        Assert.Equal(
            (open, open),
            (
                Periods.PropInfiniteTypeIsOpen(PropInfiniteType.NonStick),
                PlayerInfo.Instance.FindPropInfiniteEndDateTime(ItemId.UnlimitedThermostat) is not null
            )
        );
    }
}
