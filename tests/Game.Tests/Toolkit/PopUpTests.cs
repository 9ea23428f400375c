/*
 * Checks which pop-ups Tools puts up when the game starts, a feature unlocks or a level is lost,
 * and when AdRule offers a video. A fresh Visits, set to a Monday, gives each case its game, and
 * the tests then change the player's progress and read the lists or the shared queue in
 * GameManager.
 */
using SkilletStreet.Tests.Data.Save;

namespace SkilletStreet.Tests.Toolkit;

public class PopUpTests
{
    readonly Visits visits = new(Visits.Monday);

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheUpdateRewardComesWithANewVersionAndNotToBeginners()
    {
        // Progress is raised before the version is changed, so the later appearance of the reward
        // can come only from the older version code.
        Assert.Empty(Tools.GetGameStartPopViewList_FirstEnter());
        Player.SetFinishOrde(1, 20, 1);
        Assert.DoesNotContain(PopUpKey.VersionUpdateAward, Tools.GetGameStartPopViewList_DefultEnter());

        Player.GameVersionCode = "0.9.0.0";

        Assert.Contains(PopUpKey.VersionUpdateAward, Tools.GetGameStartPopViewList_DefultEnter());
    }

    [Theory]
    [InlineData(0, false, 5)]
    [InlineData(5, true, 10)]
    [InlineData(12, false, 15)]
    [InlineData(20, true, 15)]
    public void AStreakMilestoneIsAnnouncedAndTheBarRunsToTheNext(int wins, bool announced, int goal)
    {
        // The streak must be unlocked first. The bar aims at the next milestone above the wins, so
        // exactly 5 already runs to 10, but it stops at 15: a streak of 20 is announced and leaves
        // it there.
        visits.Unlock(FeatureId.CookingStreak);
        Player.StreakCount = wins;

        Assert.Equal(announced, Tools.GetGameStartPopViewList_FirstEnter().Contains(PopUpKey.StreakReward));
        Assert.Equal(goal, Tools.GetCookingStreakMaxProgess());
    }

    [Theory]
    [InlineData(FeatureId.DailySignIn, PopUpKey.SignIn)]
    [InlineData(FeatureId.CookingStreak, PopUpKey.CookingStreak)]
    [InlineData(FeatureId.LikeSprint, PopUpKey.LikeSprint)]
    [InlineData(FeatureId.DinnerPeak, "")]
    public void AnOpenedFeatureIsIntroducedOnlyIfItIsOnToday(int feature, string expected)
    {
        visits.Unlock(feature);
        var order = Milestone.Parse(GameData.Instance.GetOpeniconDataById(feature)!.condition)!.Value;

        Assert.Equal(
            expected,
            string.Join(' ', Tools.GetGameUnlockPopViewName(order.Shop, order.Level, order.Order))
        );
        // An opened activity need not be on today: the dinner peak counts as open here and still
        // brings no introduction. The daily sign-in is the reverse case, introduced without
        // counting as an open activity.
        Assert.Equal(feature != FeatureId.DailySignIn, Player.GameActivityIsOpen(feature));
    }

    [Fact]
    public void ALossReplacesTheQueueAndNeverOffersCoinsAndGemsTogether()
    {
        visits.Unlock(FeatureId.FreeCoins, FeatureId.FreeGems);
        var queue = GameManager.Instance.Que_GameShowPopView;
        // This entry must be gone after the first loss; if it stayed, it would appear in the
        // outcomes.
        queue.Enqueue(PopUpKey.ShopInfo);
        HashSet<string> outcomes = [];

        // The outcome is random, so many losses are played to let each of the three turn up.
        // Offers are filtered out because they may come along with any of them.
        for (int loss = 0; loss < 300; loss++)
        {
            Tools.GetGameLosePopView();
            outcomes.Add(string.Join(' ', queue.Where(key => key != PopUpKey.Offer)));
        }

        Assert.Equal(["", PopUpKey.FreeGems, PopUpKey.FreeCoins], outcomes.Order());
    }

    [Fact]
    public void AVideoIsOfferedFromItsOrderOnUntilItsLimitAndNeverByAMalformedSwitch()
    {
        // The third field is the limit of 2 videos and the last the order from which they start,
        // here 1,3,1.
        var rule = AdRule.Parse("100_-1_2_1,3,1");
        Assert.False(rule.OffersVideo(taken: 0));
        Player.SetFinishOrde(1, 3, 1);
        Assert.Equal((true, false), (rule.OffersVideo(taken: 1), rule.OffersVideo(taken: 2)));

        // One value has a field too many and the other a word in place of a number. Each must
        // report exactly one error and offer nothing, even with no video taken.
        Assert.All(
            ["100_-1_2_-1_9", "all_-1_2_-1"],
            value =>
                Assert.Single(
                    visits.Game.CollectErrors(() => Assert.False(AdRule.Parse(value).OffersVideo(0)))
                )
        );
    }
}
