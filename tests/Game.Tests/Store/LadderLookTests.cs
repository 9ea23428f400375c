using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Store;

/// <summary>The free-gem ladder shows the steps taken, the step to take, the stars and the bar up to it, and the
/// video button under that step until the last one is taken.</summary>
public sealed class LadderLookTests
{
    const int Steps = 5;

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(2, 0.5f)]
    [InlineData(4, 1f)]
    [InlineData(5, 1f)]
    public void TheLadderShowsWhereThePlayerStands(int videosWatched, float filled)
    {
        // Set once the day's ladder has been laid out on arrival, which starts it afresh.
        var game = StoreStage.Map();
        PlayerInfo.Instance.FreeGemTimes = videosWatched;
        game.TapIcon(IconName.FreeGems);
        var panel = game["FreeGemPanel"];

        for (var step = 0; step < Steps; step++)
        {
            var item = panel[$"Background/GemContent/Item{step + 1}"];
            Assert.Equal(
                (step < videosWatched, step == videosWatched),
                (item["State_Finsh"].Active, item["State_Current"].Active)
            );
            Assert.Equal(
                step <= videosWatched ? "icon_star" : "icon_star_empty",
                panel.Require<Image>($"Background/ProgessBg/Point{step + 1}").Sprite?.Name
            );
        }
        Assert.Equal(filled, panel.Require<Bar>("Background/ProgessBg").Share, 3);
        Assert.Equal(videosWatched < Steps, game.Shows("FreeGemPanel//Btn_Video"));
        if (videosWatched < Steps)
            Assert.Equal(
                panel[$"Background/ProgessBg/Point{videosWatched + 1}"].WorldPosition.X,
                game["FreeGemPanel//Btn_Video"].WorldPosition.X,
                3
            );
    }
}
