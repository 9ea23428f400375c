/*
 * Works the piggy bank panel through taps and moved clocks, then reads the outcome from PlayerInfo
 * and from the gem counter on screen. Each piggy test is staged with a tier and a number of gems
 * already in the piggy, and a player who owns 60 gems, which the expected balances build on. The
 * last test plays a level instead, to show where the gems in the piggy come from.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Monkeying;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class PiggyTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(1, 20, 20, 2)]
    [InlineData(1, 47, 40, 2)]
    [InlineData(2, 247, 240, 3)]
    [InlineData(3, 300, 300, 2)]
    public void BreakingPaysUpToTheCeilingAndBeginsTheNextPiggy(int tier, int held, int paid, int next)
    {
        var game = StoreStage.Piggy(null, tier, held);

        // The first piggy is broken free of charge, so no purchase dialog comes between the button
        // and the reward. The later tiers must pass Confirm.
        game.TapThrough(tier == 1 ? ["Btn_Get", Receive] : ["Btn_Get", Confirm, Receive]);

        // With 247 gems held at tier 2 the player ends at 60 + 240 = 300, and the 7 above the
        // ceiling don't pass to the next piggy, which starts at 0.
        Assert.Equal(
            (60 + paid, next, 0, tier == 1),
            (Player.PlayerGem, Player.FinishedId, Player.GetNumberPiggyHas(next), Player.IsFreetUser)
        );
        Assert.Equal("0", game.TextOf("GemNum/txt_GemNum"));
    }

    [Theory]
    [InlineData(1, 19)]
    [InlineData(2, 119)]
    public void APiggyBelowItsFirstMarkCannotBeBroken(int tier, int held)
    {
        var game = StoreStage.Piggy(null, tier, held);

        game.TapAt(game["Btn_Get"].CanvasRect.Center).Wait(1);

        Assert.Equal([PiggyPanel.Instance], Panels.Instance.Open);
        Assert.Equal(held, Player.GetNumberPiggyHas(tier));
    }

    [Fact]
    public void APiggyThatRunsOutWhileThePlayerPaysStillPaysItsGems()
    {
        var game = StoreStage.Piggy(null, tier: 2, held: 150);

        // The absence falls between the price and Confirm. FinishedId is checked before paying, to
        // be sure the next piggy had already begun when the payment went through.
        game.Tap("Btn_Get").WaitFor(Confirm).Minimise(TimeSpan.FromHours(73)).Wait(61);
        Assert.Equal(3, Player.FinishedId);
        game.TapThrough(Confirm, Receive);

        Assert.Equal((210, 3), (Player.PlayerGem, Player.FinishedId));
    }

    [Fact]
    public void ASavedTierThatTheTableLacksIsDamageAndTheFirstPiggyOpensInItsPlace()
    {
        var game = StoreStage.Map();
        Player.SetString("FINISHEDID", "4");

        game.Restart(clean: true).EnterGame();
        Assert.True(game.ShowsText("Part of your save was damaged"));
        // The map opens the kitchen by itself a moment after it is reached.
        Assert.True(new WayHome(game).Find());
        game.Wait(3);
        Assert.True(new WayHome(game).Find());
        game.TapStrip(IconName.PiggyBank);

        Assert.Equal([PiggyPanel.Instance], Panels.Instance.Open);
        Assert.Equal((1, "20"), (Player.FinishedId, game.TextOf("ProgessBg/Piggy2")));
    }

    [Fact]
    public void TheBackKeyLeavesTheHelpPageBeforeThePanel()
    {
        var game = StoreStage.Piggy(null, tier: 1, held: 0);

        game.TapThrough("Btn_Help").Back().Wait(1);
        Assert.False(game.Shows("PiggyPanel/Help"));
        // Here a tap on the page itself closes the help, so the same back key now reaches the
        // panel.
        game.TapThrough("Btn_Help", "PiggyPanel/Help").Back().Wait(1);

        Assert.Null(PiggyPanel.Shown);
    }

    [Fact]
    public void AWonLevelDropsGemsIntoThePiggy()
    {
        var game = Play.Level(1, 20);

        new Workshop.Playing.AutoPlayer(game).PlayOut();
        game.Wait(2);

        Assert.Equal(ShopManager.Instance.chapter.PiggyBank_gems, Player.GetNumberPiggyHas(1));
        // Without this the comparison above would also hold if the level dropped nothing.
        Assert.NotEqual(0, Player.GetNumberPiggyHas(1));
    }
}
