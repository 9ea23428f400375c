/*
 * Queues the restaurant gift and then the free gems for a map entered after a win, and closes the
 * gift panel with or without taking the gift. Left untaken, the free gems open next; taken, they
 * leave the queue without being shown.
 */
using SkilletStreet.Rewards.Gifts;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Rewards;

/// <summary>The restaurant gift, opened by the map's queue: left untaken it hands on to the next pop-up, and taken it empties the queue.</summary>
public sealed class RestaurantGiftQueueTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TakingTheGiftEndsTheQueueAndLeavingItHandsOn(bool takes)
    {
        var game = Play.Map(
            2,
            3,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () =>
                {
                    NetWorkTime.Instance.UseDeviceClock();
                    ActivityManager.Instance.RefreshAll();
                    (Player.ShowRestaurantGift, Player.RestaurantGiftRecivedId) = (true, 1);
                    // The order matters: the gift must open first for the free gems to tell
                    // whether the queue went on.
                    GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.RestaurantGift);
                    GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.FreeGems);
                },
            }
        );
        game.WaitFor("RestaurantGiftPanel//Btn_Recive");

        if (takes)
        {
            game.Press("Btn_Recive").Press("Btn_Reward").WaitUntil(() => !RewardPanle.IsBusy).Wait(1);
            Assert.Equal([1], Player.GetRestaurantGiftRecivedList);
            Assert.True(game.Shows("Obj_Later") && !game.Shows("TimeBack"));
        }
        game.Back().Wait(3);

        Assert.Equal(!takes, FreeGemPanel.Shown is not null);
        Assert.Null(RestaurantGiftPanel.Shown);
        // Holds in both cases: the free gems were either opened from the queue or cleared with it.
        Assert.Empty(GameManager.Instance.Que_GameShowPopView);
    }
}
