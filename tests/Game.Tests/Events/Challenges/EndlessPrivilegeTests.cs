/*
 * Buys endless-mode privilege cards through the manager and then moves the clock, checking the
 * level, the seconds left and the extra plays in the save. The manager and the player are
 * singletons, so what one step leaves behind is the start of the next. Return moves the game to a
 * given moment, while Wait lets time run on in the open game.
 */
using SkilletStreet.Tests.Data.Save;

namespace SkilletStreet.Tests.Events.Challenges;

public class EndlessPrivilegeTests
{
    readonly Visits visits = new(Visits.Monday);

    static PlayerInfo Player => PlayerInfo.Instance;
    static InfiniteChallengeManager Endless => InfiniteChallengeManager.Instance;

    /// <summary>
    /// 612,000 seconds are seven days and two hours; 31,539,600 are 365 days and one hour. A year
    /// card bought over a week card gives exactly 365 days.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 2, 612_000)]
    [InlineData(2, 2, 2, 612_000)]
    [InlineData(3, 2, 3, 31_539_600)]
    [InlineData(2, 3, 3, 31_536_000)]
    public void ASecondCardNeverCancelsOrLowersTheFirst(int first, int second, int level, int seconds)
    {
        Endless.OnPurchaseInfiniteEquityComplete(first);
        Endless.OnPurchaseInfiniteEquityComplete(second);

        Assert.Equal((level, seconds), (Player.ChallengeEquityLevel, Endless.equity_ResidueTimer));
    }

    [Fact]
    public void ANewDayBringsItsExtraPlaysToAGameThatStaysOpen()
    {
        // Half a minute before midnight, so that the 60-second wait below crosses into the new day
        // without a restart.
        visits.Return(Visits.Monday.Date.AddDays(1).AddSeconds(-30));
        Endless.OnPurchaseInfiniteEquityComplete(2);
        int plays = Player.ChallengeEquityAddFreeCount;
        (Player.ChallengeInfiniteFreeCount, Player.ChallengeEquityAddFreeCount) = (0, 0);

        visits.Game.Wait(60);

        Assert.Equal(
            (InfiniteChallengeManager.ChallengeMaxCount, plays),
            (Player.ChallengeInfiniteFreeCount, Player.ChallengeEquityAddFreeCount)
        );
    }

    [Fact]
    public void ExtraPlaysComeOnceADayUntilTheCardRunsOut()
    {
        Endless.OnPurchaseInfiniteEquityComplete(2);
        // The decrement comes after the read: plays keeps the full grant, while the save is one
        // short, which makes a refill visible.
        int plays = Player.ChallengeEquityAddFreeCount--;

        visits.Return(Visits.Monday.AddHours(1));
        Assert.Equal(plays - 1, Player.ChallengeEquityAddFreeCount);

        // Five seconds of the week remain, so the day's grant is still paid; the 20 seconds below
        // outlast the card.
        visits.Return(Visits.Monday.AddDays(7).AddSeconds(-5));
        Assert.Equal(plays, Player.ChallengeEquityAddFreeCount);

        visits.Game.Wait(20);
        // Without a card the extra count is -1, not 0, which sets it apart from a card whose plays
        // are spent.
        Assert.Equal(
            (0, -1, 0),
            (Player.ChallengeEquityLevel, Player.ChallengeEquityAddFreeCount, Endless.AddGuestPatienceRote)
        );
    }
}
