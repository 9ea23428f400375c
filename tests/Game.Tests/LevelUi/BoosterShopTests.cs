/*
 * Covers boosters inside a level: using skills, buying more when they run out, the random spin and
 * a quick replay. Each test enters a level, sets the stock with Own and the gems on Player, then
 * taps through the panels and compares stock, gems and the state of Shop. Stock and gems are set
 * after entering and before the tap that depends on them.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;
using static SkilletStreet.Tests.LevelUi.Hands;

namespace SkilletStreet.Tests.LevelUi;

public class BoosterShopTests
{
    private static PlayerInfo Player => PlayerInfo.Instance;

    [Theory]
    [InlineData(ItemId.Candy, "Btn_PropSkill1")]
    [InlineData(ItemId.Cake, "Btn_PropSkill2")]
    [InlineData(ItemId.Spoon, "Btn_PropSkill3")]
    public void ASkillIsSpentOnlyWhenACustomerGainsByIt(int item, string button)
    {
        var game = Play.Level(3, 1);
        Own(item, 2);
        // Tapped this early, the skill has no waiting order to help, so the stock must stay at 2.
        game.Tap(button).Wait(0.4f);
        Assert.Equal(2, Owned(item));

        // Once the first customer shows an order, two taps in a row may spend only one: 2 becomes
        // 1.
        game.WaitUntil(() => Guests is [{ IsShowNeed: true }, ..]).Tap(button).Tap(button);
        Assert.Equal((1, "1"), (Owned(item), game.TextOf(button)));
        Assert.NotNull(Scenes.Root.GetBelow<BuffAnim>());
    }

    [Fact]
    public void SkillsShowOnceUnlockedAndCandyIsNotForSale()
    {
        Assert.False(Play.Level(1, 2).Shows("Btn_PropSkill1"));
        var game = Play.Level(1, 15).Answer("Btn_PropSkill1");
        Assert.False(game.Shows("Btn_PropSkill2"));
        Assert.True(Shop.IsPlaying);
    }

    [Fact]
    public void ASkillThatHasRunOutIsSoldWhileTheLevelWaits()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Spoon, 0);
        Player.PlayerGem = 45;

        // The second tap comes while the first pack is on its way and must not be charged: 45 less
        // 20 leaves 25.
        game.Answer("Btn_PropSkill3").Tap("Btn_Buy").Wait(0.4f).Tap("Btn_Buy");
        Assert.Equal((25, 3, false), (Player.PlayerGem, Owned(ItemId.Spoon), Shop.IsPlaying));
        Assert.Equal("You have: 3", game.Wait(4).TextOf("UseCount"));
        game.Escape();
        Assert.Equal(("3", true), (game.TextOf("Btn_PropSkill3"), Shop.IsPlaying));
    }

    [Fact]
    public void ABoosterBoughtFromThePauseComesBackChosenHoweverFastTheDialogIsClosed()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Thermostat, 0);
        Player.PlayerGem = 15;

        // Escape follows the purchase with no wait, so the booster must be marked for use even if
        // the dialog closes before its animation ends.
        game.Answer("GamePause").Answer("Thermostat").Tap("Btn_Buy").Escape();
        Assert.True(game.Shows("Thermostat//Use"));
        game.Answer("btnContinue");
        Assert.Equal((0, 2, true), (Player.PlayerGem, Owned(ItemId.Thermostat), Shop.thermostat));
    }

    [Fact]
    public void TooFewGemsLeadToTheStoreAndBack()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Cake, 0);
        Player.PlayerGem = 19;
        game.Answer("Btn_PropSkill2").Answer("Btn_Buy");
        Assert.Null(BuyPropPanel.Shown);
        Assert.NotEmpty(Panels.Instance.Open);
        // Each Escape closes one offer. The limit of five lets a dialog that never returns fail at
        // AssertOnly.
        for (int offers = 0; offers < 5 && BuyPropPanel.Shown is null; offers++)
            game.Escape();
        AssertOnly<BuyPropPanel>();
        Assert.Equal((19, 0), (Player.PlayerGem, Owned(ItemId.Cake)));
    }

    [Fact]
    public void AnEndlessSkillBoughtInTheDialogStarts()
    {
        var game = Play.Level(1, 1, setup: new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        Player.PlayerGem = 0;
        game.Answer("ChallengePropSkill/PropSkill2");
        // The gems arrive after the dialog has opened, so the price must be checked against the
        // purse when Btn_Buy is tapped.
        Player.PlayerGem = 10;
        game.Answer("Btn_Buy").Escape();
        Assert.True(Shop.quickCooker && Shop.IsPlaying);
    }

    /// <summary>
    /// Choosing 11 rules out 61. With 11, 13 and 14 chosen all three candidates stand again, so the
    /// spin still has something to grant.
    /// </summary>
    [Theory]
    [InlineData(new[] { 11 }, new[] { 62, 63 })]
    [InlineData(new[] { 11, 12, 14 }, new[] { 62 })]
    [InlineData(new[] { 11, 13, 14 }, new[] { 61, 62, 63 })]
    public void TheSpinPassesOverWhatIsChosenAndShowsWhatItGrants(int[] chosen, int[] candidates)
    {
        var game = Play.Level(3, 1, setup: new() { Boosters = chosen });
        Assert.Equal(candidates, RandomBooster.Candidates());

        // Stays 0 until the spin's callback stores the result, which the wait relies on.
        int granted = 0;
        ShopRandomPropPanel.Instance.InitPanel(3, 1, 1, () => granted = GameManager.Instance.RandomPropId);
        game.WaitUntil(() => granted != 0, 5);
        Assert.Contains(granted, candidates);
        // The skin's number is the granted id less 60, so 62 must show daoju2.
        Assert.Equal($"daoju{granted - 60}", game["Anim_Random"].Require<Rig>().Skin);
    }

    [Fact]
    public void AQuickStartReplaysWithTheMarkedBoostersAndSpendsThemOnce()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.QuickCooker, 2);
        var first = Shop;
        QuickStartPanel.Instance.InitQuickStart();
        // Thermostat is tapped twice, which marks and unmarks it, so only the cooker may be spent.
        game.Answer("FastCooker").Answer("Thermostat").Answer("Thermostat").Answer("btnPlayAgain");
        // The replay builds a new level object, so the wait compares against the old one.
        game.WaitUntil(() => ShopManager.Current is { } level && level != first).Wait(1);
        Assert.Equal((true, false, 1), (Shop.quickCooker, Shop.thermostat, Owned(ItemId.QuickCooker)));
    }
}
