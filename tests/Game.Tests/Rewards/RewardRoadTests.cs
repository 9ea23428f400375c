/*
 * Follows rewards from the pop-up or the animation panel through credit and flight to the finish
 * callback, starting from an empty map. Callbacks made by Note write their names into finished, so
 * a test can check both that each ran once and in which order. The tests keep three moments apart:
 * the credit to the player, the counter reaching its new number, and RewardPanle.IsBusy turning
 * false. Others cover the doubling offer, the bag, the winnings panel and an endless skill.
 */
using SkilletStreet.Tests.Platform;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Rewards;

public sealed class RewardRoadTests
{
    /// <summary>
    /// xUnit creates the class again for each test, so each starts with its own map and an empty
    /// list.
    /// </summary>
    readonly GameDriver game = PlatformStage.OnEmptyMap();
    readonly List<string> finished = [];

    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheCreditComesAtTheTapAndTheFinishAfterTheIconsHaveCountedUp()
    {
        var gems = Player.PlayerGem;
        RewardPanle.Claim("2,7", null, Note("gems"), showTop: true);
        // The first Back leaves the gems unpaid; the one after the wait takes the reward.
        game.Back().Wait(1.5f);
        Assert.Equal(gems, Player.PlayerGem);

        game.Back().WaitUntil(() => Player.PlayerGem == gems + 7, 0.5f);
        Assert.Equal($"{gems}", game.TextOf("TopPoint/Point_Gem"));
        Assert.False(game.Shows("TopPoint/Point_GameCoin"));

        game.WaitUntil(() => game.TextOf("TopPoint/Point_Gem") == $"{gems + 7}");
        Assert.True(RewardPanle.IsBusy && finished.Count == 0);
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(2);
        Assert.Equal(["gems"], finished);
        Assert.False(game.Shows(RewardAnim_Item.Key) || game.Shows("RewardShield"));
    }

    // The bar that brings the counters along slides in past the window's top and out again: its numbers show only
    // while it rests in place, where "8899" was drawn cut by the edge as it slid out, and ran across the counters below.
    [Fact]
    public void TheFlightsCountersAreNeverDrawnCutByTheWindowsEdge()
    {
        List<string> cut = [];
        // Looked for at every step rather than once at the end, since a number may be cut for only
        // a few frames while the bar slides.
        game.Stepped += () =>
            cut.AddRange(TextFindings.Of(game.World).Where(finding => finding.Contains("TopPoint")));
        RewardPanle.Claim("1,8899;2,10", null, Note("taken"), showTop: true);
        game.Back().Wait(1.5f).Back();
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(1);

        Assert.Equal(["taken"], finished);
        Assert.True(cut.Count == 0, string.Join("\n", cut.Distinct()));
    }

    [Theory]
    [InlineData("")]
    [InlineData("-1")]
    public void AnEmptyRewardHasNoPopUpButIsRecordedAndFinished(string reward)
    {
        // Both callbacks run within this call: the test checks them without stepping the game.
        PurchaseRoad.Deliver(new(reward) { OnCredited = Note("recorded"), OnFinished = Note("finished") });

        Assert.Equal(["recorded", "finished"], finished);
        Assert.Empty(Player.GetAwards_NotReciveList);
        Assert.False(RewardPanle.IsBusy);
    }

    [Fact]
    public void AThirdPopUpWaitsForAFreePlace()
    {
        RewardPanle.Claim("2,1", null, Note("first"));
        RewardPanle.Claim("15201,1", null, Note("guest"));
        RewardPanle.Claim("2,2", null, Note("third"));
        game.Wait(1.5f).Back();
        Assert.Equal(2, Panels.Instance.Open.Count);

        for (var i = 0; i < 3; i++)
            game.WaitFor("Btn_Reward").Wait(0.5f).Tap("Btn_Reward").Wait(0.5f);

        game.WaitUntil(() => !RewardPanle.IsBusy);
        // The third pop-up gets its place once the guest's is gone and is received before the
        // first one, which therefore finishes last.
        Assert.Equal(["guest", "third", "first"], finished);
    }

    [Fact]
    public void OverlappingRewardsAreCreditedAtOnceAndFinishInTurn()
    {
        var (gems, cookers) = (Player.PlayerGem, Player.GetPropNum(ItemId.QuickCooker));
        RewardAnimPanel.Instance.ChangePropAnim("2,3;13,1;2,4;13,2", Note("repeats"));
        game.Wait(0.5f);
        RewardAnimPanel.Instance.ChangePropAnim(
            "11,1;12,1;14,1;21,1;22,1;23,1;51,1;52,1;53,1;91,1;92,1;93,1;67,1;70,1",
            Note("boosters")
        );
        RewardAnimPanel.Instance.ChangePropAnim(
            "30,1;1,5;2,1;41,1;43,1;47,1;48,1;15201,1",
            Note("lanes"),
            showTop: false
        );
        RewardAnimPanel.Instance.ChangePropAnim("2,100", Note("shown only"), changecount: false);
        RewardAnimPanel.Instance.ChangePropAnim("33,1", Note("no lane"));

        // No step has been run since the last call. Gems rise by 3 + 4 + 1 = 8, the 100 left out
        // by changecount: false, and cookers by 1 + 2 = 3.
        Assert.Equal((gems + 8, cookers + 3), (Player.PlayerGem, Player.GetPropNum(ItemId.QuickCooker)));
        game.WaitUntil(() => !RewardPanle.IsBusy).Wait(2);
        Assert.Equal(["repeats", "boosters", "lanes", "shown only", "no lane"], finished);
    }

    [Fact]
    public void ABrokenOffVideoUsesTheOfferUpAndAMissingOneDoesNot()
    {
        var gems = Player.PlayerGem;
        RewardPanle.Show(new("2,5") { ShowDouble = true, Type = RewardsType.FreeGem_CanDouble });
        game.Host.Faults.NoVideos = true;
        // With no video to play, the tap only brings a message and the offer stays, so the same
        // button can be pressed again below.
        Assert.True(game.Press("Btn_Double").Says(TextId.NoVideo));

        game.Host.Faults.NoVideos = false;
        game.Press("Btn_Double").Press("VideoCard//Close").Press("One_Button/Btn_Reward");

        // Closing the video early pays the single 5 gems, not 10, yet counts as one doubling.
        Assert.Equal((gems + 5, 1), (Player.PlayerGem, Player.FreeGemDoubleTimes));
    }

    [Fact]
    public void FreeGemsAreNotDoubledPastTheDailyLimit()
    {
        // The count starts at the limit itself, so the offer must already be gone.
        Player.FreeGemDoubleTimes = AdRule.Read("ad_freegem_double").Max;
        RewardPanle.Show(new("2,5") { ShowDouble = true, Type = RewardsType.FreeGem_CanDouble });

        Assert.False(game.Wait(1.5f).Shows("Btn_Double"));
        Assert.True(game.CanTap("Btn_Reward"));
    }

    [Theory]
    [InlineData("11,2;13,3", 5)]
    [InlineData("11,0", 0)]
    public void TheBagFliesOneIconForEachUnitAndAlwaysEnds(string awards, int icons)
    {
        var bag = RewardBagAnimPanel.Instance;
        bag.ShowAnimation(default, 0.7f, awards, Note("bag"));
        // Two and three units make 5 icons at once; an amount of 0 makes none and leaves the bag
        // idle, though its callback still runs.
        Assert.Equal((icons, icons > 0), (bag.Node.GetAllBelow<RewardAnim_Item>().Count, bag.Isbusy));

        game.Wait(3);
        Assert.Equal(["bag"], finished);
        Assert.False(bag.Isbusy);
    }

    [Fact]
    public void WinningsWithNoButtonOnTheMapAreSkipped()
    {
        var panel = ShopFinshRewardPanel.Instance;
        panel.OnAddShopFinshRewardType(ShopFinshRewardType.Cake, "35,1");
        panel.OnAddShopFinshRewardType(ShopFinshRewardType.Hammer, "47,3");
        // A second Cake entry logs one error, and the panel still finishes afterwards.
        Assert.Single(
            game.CollectErrors(() => panel.OnAddShopFinshRewardType(ShopFinshRewardType.Cake, "35,1"))
        );
        panel.AniamtionComplete = Note("winnings");
        panel.OnStartShowAnimation();

        game.Wait(0.6f);
        Assert.Equal(["winnings"], finished);
        Assert.Empty(panel.Node.Children);
    }

    [Fact]
    public void AnEndlessSkillStartsWhenItsIconLands()
    {
        var run = Play.Level(
            1,
            1,
            setup: new LevelSetup { GameTypes = [GameActivityType.Challenge_Infinite] }
        );
        RewardAnimPanel.Instance.ChangePropAnim($"{ItemId.EndlessThermostat},1", Note("skill"));
        run.Wait(0.5f);
        // Half a second in, the icon has not landed, so the skill must not be active yet.
        Assert.False(ChallengeShopManager.instance.HasTempPropSkill(ItemId.EndlessThermostat));

        run.WaitUntil(() => finished.Count == 1);
        Assert.True(ChallengeShopManager.instance.HasTempPropSkill(ItemId.EndlessThermostat));
    }

    Action Note(string name) => () => finished.Add(name);
}
