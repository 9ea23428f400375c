using SkilletStreet.Rewards.Gifts;
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Rewards;

public sealed class MapRewardTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheMapsCounterWaitsForTheGemsToLand()
    {
        var game = Play.Map();
        var gems = Player.PlayerGem;
        RewardPanle.Claim("2,9", null);
        game.Wait(1.5f).Tap("Btn_Reward").Wait(0.8f);
        Assert.Equal((gems + 9, $"{gems}"), (Player.PlayerGem, game.TextOf("GameDiamonds/Num")));

        game.WaitUntil(() => game.TextOf("GameDiamonds/Num") != $"{gems}");
        Assert.True(RewardPanle.IsBusy);
        Assert.Equal($"{gems + 9}", game.Wait(3).TextOf("GameDiamonds/Num"));
    }

    [Fact]
    public void TheGreetingsComeOneAtATimeAndOnlyTheFirstTakesTheBackKey()
    {
        var game = Play.Map(
            2,
            1,
            new MapSetup
            {
                From = MainScenesEnterType.GameStart,
                Prepare = () =>
                {
                    SilenceRewardPanel.IsOwed = true;
                    Player.GameVersionCode = "0.9.0.0";
                },
            }
        );

        game.WaitFor("SilenceRewardPanel//Btn_Receive").Back().Wait(1);
        game.Press("Btn_Reward");
        Assert.True(RewardPanle.IsBusy && VersionUpdateRewardPanel.Shown is null);

        game.WaitFor("VersionUpdateRewardPanel//Btn_Receive").Back().Wait(1);
        Assert.True(game.CanTap("VersionUpdateRewardPanel//Btn_Receive"));
    }

    [Theory]
    [InlineData(1, true)]
    [InlineData(3, false)]
    public void TheRestaurantGiftComesBackUntilItsLastDay(int day, bool goesOn)
    {
        var game = RewardStage.RestaurantGift(null, day).Press("Btn_Recive").Press("Btn_Reward");
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(1);

        Assert.Equal([day], Player.GetRestaurantGiftRecivedList);
        Assert.Equal((goesOn, goesOn), (game.Shows("Obj_Later"), game.Shows(IconName.RestaurantGift)));
        Assert.False(game.Shows("Btn_Recive"));
    }
}
