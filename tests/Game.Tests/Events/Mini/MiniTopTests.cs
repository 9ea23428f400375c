using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>The cake and the star wishes stop counting at their tops, however many more orders are won.</summary>
public sealed class MiniTopTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The round's stars stop at its cap, the stars held plus those spent on the gifts claimed: one short, a won order
    /// still brings a star; at the cap it brings none, and the panel shows every star gathered in place of Play.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void TheStarWishesStopAtTheRoundsCap(int missing, int gained)
    {
        int held = 0;
        var game = MiniStage.Map(
            StarsSpeakWish,
            () =>
                Prepare(() =>
                {
                    var wishes = GameData.Instance.GetwishData;
                    int stages = wishes[0].max_type1 - 1;
                    held = wishes[0].max_star - wishes.Take(stages).Sum(row => row.target) - missing;
                    MiniStage.ReachWishes(stages, held);
                })
        );

        MiniLevelTests.Win(game);

        Assert.Equal(held + gained, Player.NumberOfStars);
        game.ClearMap().OpenEvent(StarsSpeakWish);
        Assert.Equal((false, true), (game.Shows("Btn_Play"), game.Shows("Btn_Accomplish")));
    }

    /// <summary>The tallest cake stays the tallest: the count stops at its wins, and its slider stays full.</summary>
    [Fact]
    public void TheCakeStopsAtItsTallest()
    {
        int top = 0;
        var game = MiniStage.Map(
            Cake,
            () =>
                Prepare(() =>
                    Player.CakeWinCount = top = GameData.Instance.GetRainbowCakeDatas[^1].victory_num
                )
        );

        MiniLevelTests.Win(game);

        Assert.Equal(top, Player.CakeWinCount);
        game.ClearMap().OpenEvent(Cake);
        Assert.Equal(1, game.Find("CakePanel/Background/CakeProgessSlider")!.Require<Bar>().Share);
    }

    static void Prepare(Action progress)
    {
        MiniLevelTests.Upgrade();
        progress();
    }
}
