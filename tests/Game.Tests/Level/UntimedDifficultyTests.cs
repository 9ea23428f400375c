using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Level;

public class UntimedDifficultyTests
{
    const int Kitchen = 3;
    const int Initial = 5;

    /// <summary>
    /// A queue of the Lakeside Barbecue takes the row of the player's level, eased by the losses of that one order and
    /// raised by a long streak, and its customers wait, and are refilled, and the food burns by that row.
    /// </summary>
    [Theory]
    [InlineData(0, 0, Initial)]
    [InlineData(1, 0, Initial - 1)]
    [InlineData(2, 0, Initial - 2)]
    [InlineData(0, 30, Initial + 1)]
    public void AQueueTunesItsCustomersAndItsBurningToThePlayer(int losses, int streak, int rowLevel)
    {
        new GameDriver().LaunchBare();
        var order = GameData
            .Instance.GetChapter(Kitchen)
            .First(order => order is { Level: > 1, ColdDown: < 1 });
        var row = GameData
            .Instance.GetChapter_NotTimeDifficulties(order.NotTimeChapter_Type)!
            .Single(row => row.Difficulty == rowLevel);

        var game = Play.Level(
            Kitchen,
            order.Level,
            order.Orde,
            new()
            {
                Prepare = () =>
                {
                    PlayerInfo.Instance.SetShopLevelLoseCount(Kitchen, order.Level, order.Orde, losses);
                    PlayerInfo.Instance.OnAddPlayerDifficultyWinCount(ActivityLevelType.None, streak);
                },
            }
        );
        game.WaitUntil(() => GuestManager.Instance.mOnlineGuest.Count > 0, 30);

        Assert.Same(row, ShopManager.Instance.chapter_NotTimeDifficulty);
        Assert.Equal(
            (
                Math.Max(order.WaitTime + row.guest_Patience, 6),
                Math.Max(order.Rest_waittime + row.Rest_waittime, 0),
                Math.Max(order.BurnUpDur_time + row.cook_burn, 4)
            ),
            (
                (int)GuestManager.Instance.mOnlineGuest[0].mWaitMaxTime,
                GameManager.Instance.guestRestTime,
                GameManager.Instance.gameBurnUpDur
            )
        );
    }
}
