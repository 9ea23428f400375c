using SkilletStreet.Tests.Menu;
using SkilletStreet.Tests.Player;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelEntry;

public sealed class BoosterOfferTests : EntryTest
{
    [Fact]
    public void ABoughtBoosterIsChosenEvenWhenTheDialogIsClosedAtOnce()
    {
        var game = Panel(
            1,
            8,
            () =>
            {
                Player.ResetPropNum(ItemId.Thermostat, 0);
                Player.PlayerGem = BoosterSale.Of(ItemId.Thermostat)!.Price;
            }
        );
        Taps(game, "Thermostat");
        game.Tap("btn_Buy").Back().WaitFor("Begin").Wait(2);
        Assert.Equal((3, 0), (Player.GetPropNum(ItemId.Thermostat), Player.PlayerGem));
        Assert.Equal([ItemId.Thermostat], Manager.SelectPropIds);
    }

    /// <summary>
    /// One gem short, the dialog takes nothing and hands over to the gems on offer; once they are left it stands again
    /// for the same booster. Two quick taps on its price then pay for one pack, a tap while that pack flies to the bag
    /// is told to wait and pays nothing, and once it has landed the next tap sells the next pack.
    /// </summary>
    [Fact]
    public void ShortOfGemsTheDialogComesBackAfterTheGemOffersAndADoubleTapPaysOnce()
    {
        const string Buy = "UIBuyPropPanel//btn_Buy";
        int price = 0;
        var game = Panel(
            1,
            8,
            () =>
            {
                price = BoosterSale.Of(ItemId.Thermostat)!.Price;
                Player.ResetPropNum(ItemId.Thermostat, 0);
                Player.PlayerGem = price - 1;
            }
        );
        Taps(game, "Thermostat", "btn_Buy");
        var offered = Panels.Instance.Top?.Node.Name;
        LeaveTheGemOffers<UIBuyPropPanel>(game);

        Assert.NotEqual(nameof(UIBuyPropPanel), offered);
        Assert.IsType<UIBuyPropPanel>(Panels.Instance.Top);
        Assert.Equal((price - 1, 0), (Player.PlayerGem, Player.GetPropNum(ItemId.Thermostat)));

        Player.PlayerGem = 2 * price;
        game.Tap(Buy).Tap(Buy).Wait(0.4f).Tap(Buy).Step();
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.PleaseWait)));
        game.Wait(3);
        Assert.Equal((price, 3), (Player.PlayerGem, Player.GetPropNum(ItemId.Thermostat)));

        game.Tap(Buy).Wait(3);
        Assert.Equal((0, 6), (Player.PlayerGem, Player.GetPropNum(ItemId.Thermostat)));
    }

    [Fact]
    public void ABoosterBoughtForALevelComesBackWithThatLevel()
    {
        var game = Panel(
            2,
            5,
            () =>
            {
                Player.ResetPropNum(ItemId.Thermostat, 0);
                Player.PlayerGem = BoosterSale.Of(ItemId.Thermostat)!.Price;
                Player.SetFinishOrde(2, 3, 1);
            }
        );
        Taps(game, "levelItem3", "LevelInfo//Thermostat", "btn_Buy", "UIBuyPropPanel//btnClose");
        game.WaitFor("LevelInfo//Begin");

        Assert.Equal(3, ShopInfoPanel.Instance.SelectedItemControl?.level);
        Assert.Equal([ItemId.Thermostat], Manager.SelectPropIds);
    }

    // Each booster as the bar shows it: one of which the player has none offers a pack, one owned tells its count until
    // it is chosen and its tick once it is, and one whose free period runs starts chosen, with its clock.
    [Fact]
    public void TheBarShowsEachBoostersPackCountOrChoice()
    {
        var game = Panel(
            2,
            5,
            () =>
            {
                Player.ResetPropNum(ItemId.Thermostat, 0);
                Player.ResetPropNum(ItemId.DoubleEarnings, 2);
                Player.ChangePropCount(ItemId.UnlimitedQuickCooker, 30);
            }
        );
        string Shown(string booster) =>
            string.Join(
                " ",
                new[] { "Plus", "NotUsed", "Use" }
                    .Where(state => game.Shows($"LevelInfo//{booster}/icon/State/{state}"))
                    .Append(game.Shows($"LevelInfo//{booster}/State_Infinite") ? "Free" : "")
                    .Where(state => state != "")
            );

        Assert.Equal(
            ("Plus", "NotUsed", "2"),
            (Shown("Thermostat"), Shown("DoubleIntegral"), Count("DoubleIntegral"))
        );
        Assert.Equal(
            ("Use Free", true),
            (Shown("FastCooker"), Manager.CheckUseProp(ItemId.UnlimitedQuickCooker))
        );

        Taps(game, "LevelInfo//DoubleIntegral");
        Assert.Equal(("Use", true), (Shown("DoubleIntegral"), Manager.CheckUseProp(ItemId.DoubleEarnings)));
        Taps(game, "LevelInfo//DoubleIntegral", "LevelInfo//FastCooker");
        Assert.Equal(
            ("NotUsed", "2", "Free"),
            (Shown("DoubleIntegral"), Count("DoubleIntegral"), Shown("FastCooker"))
        );
        Assert.Empty(Manager.SelectPropIds);
        Assert.Equal(
            (0, 2),
            (Player.GetPropNum(ItemId.Thermostat), Player.GetPropNum(ItemId.DoubleEarnings))
        );

        string Count(string booster) => game.TextOf($"LevelInfo//{booster}/icon/State/NotUsed/Num");
    }

    [Fact]
    public void AFreeBoosterStartsChosen()
    {
        Panel(1, 8, () => Player.ChangePropCount(ItemId.UnlimitedThermostat, 30));
        Assert.Equal([ItemId.UnlimitedThermostat], Manager.SelectPropIds);
    }

    /// <summary>
    /// Unlimited lives that run out while the offer stands open leave the player with no life: its Play, or its video,
    /// offers lives over it, as the level panel's Play does, where it started the level for free.
    /// </summary>
    [Theory]
    [InlineData("ShopInfoRandomPropPanel//Begin")]
    [InlineData("Btn_RandomPropAD")]
    public void TheOfferAsksForALifeOnceUnlimitedLivesRanOutOnIt(string button)
    {
        var game = Offer(() =>
        {
            Manager.ReduceLife(Player.life, true);
            Player.infinitestrength = 60;
        });
        Player.infinitestrength = 3;
        game.Wait(5);
        Assert.Equal((0, 0f), (Player.life, Player.infinitestrength));

        game.Tap(button).Wait(1);

        Assert.True(game.Shows("PhysicalPanel") && game.Shows(button));
        game.Wait(3);
        Assert.True(Manager.CheckMainScene());
    }

    // A free period counts down in minutes and seconds on its booster, also when it lasts more than an hour.
    [Theory]
    [InlineData(30, "^29:5\\d$")]
    [InlineData(76, "^75:5\\d$")]
    public void AFreeBoosterCountsItsMinutesAndSeconds(int minutes, string shown)
    {
        var game = Panel(1, 8, () => Player.ChangePropCount(ItemId.UnlimitedThermostat, minutes));
        game.Wait(2);
        Assert.Matches(shown, game.TextOf("Thermostat/State_Infinite/txt_TimeBack"));
    }

    // A booster whose free period runs starts chosen in its unlimited form. The seed is one on which the pan would
    // otherwise be drawn.
    [Theory]
    [InlineData(false, new[] { "Thermostat", "FastCooker" }, 1)]
    [InlineData(true, new[] { "FastCooker" }, 6)]
    public void AVideoDrawsABoosterThatIsNotChosenAlready(bool freeThermostat, string[] chosen, int firstSeed)
    {
        var game = Offer(
            () =>
            {
                if (freeThermostat)
                    Player.ChangePropCount(ItemId.UnlimitedThermostat, 30);
            },
            firstSeed
        );
        Taps(game, [.. chosen, "Btn_RandomPropAD"]);
        game.WaitUntil(() => Manager.RandomPropId != 0);
        Assert.Equal((ItemId.TimedAutomaticService, 1), (Manager.RandomPropId, Player.RandomPropCount));
        WaitForKitchen(game);
    }

    /// <summary>
    /// The draw, run on to its end, opens the kitchen at the order that Begin chose, with the booster drawn; the staged
    /// draw is that same draw, and runs on into the same order.
    /// </summary>
    [Fact]
    public void ADrawOpensTheOrderThatBeginChose()
    {
        var game = Offer();
        var order = new KitchenProgress(2).NextOrder(5)!;
        Taps(game, "Btn_RandomPropAD");
        WaitForKitchen(game);
        Assert.Equal(
            (5, order.Orde),
            (ShopManager.Instance.chapter.Level, ShopManager.Instance.chapter.Orde)
        );
        Assert.True(ShopManager.Instance.Diff_Used_BeforeRandom_Prop);

        var staged = Shots.Stage("entry-random-draw");
        WaitForKitchen(staged);
        Assert.Equal(
            (5, order.Orde),
            (ShopManager.Instance.chapter.Level, ShopManager.Instance.chapter.Orde)
        );
        Assert.True(ShopManager.Instance.Diff_Used_BeforeRandom_Prop);
    }

    [Fact]
    public void ABoosterWonJustBeforeAStopWaitsForTheNextLevel()
    {
        var game = Offer();
        game.Wait(0.7f).Tap("Btn_RandomPropAD").WaitUntil(() => Player.Ad_VideoCount == 1);
        var won = Manager.RandomPropId;

        game.Restart().EnterGame().ClearMap();
        Assert.InRange(won, ItemId.TimedThermostat, ItemId.TimedAutomaticService);
        Assert.Equal(won, Manager.RandomPropId);
        Taps(game, "Shop2", "Begin");
        WaitForKitchen(game);

        Assert.True(ShopManager.Instance.Diff_Used_BeforeRandom_Prop);
        Assert.False(RandomBooster.IsHeld);
    }

    [Theory]
    [InlineData(301, IconName.HolidayStart, "HolidayStartLevelPanel")]
    [InlineData(302, "Step1", "Holiday_FiveStep_StartLevelPanel")]
    public void ABoosterBoughtOnAHolidayMapLeadsBackToThatHolidaysPanel(
        int kitchen,
        string start,
        string panel
    )
    {
        var game = Play.HolidayMap(
            kitchen,
            setup: new()
            {
                Prepare = () =>
                {
                    Player.ResetPropNum(ItemId.Thermostat, 0);
                    Player.PlayerGem = 60;
                },
            }
        );

        Taps(game, start, "Thermostat", "btn_Buy", "UIBuyPropPanel//btnClose");

        Assert.Equal(panel, Assert.Single(Panels.Instance.Open).Node.Name);
        Assert.Equal([ItemId.Thermostat], Manager.SelectPropIds);
    }

    [Fact]
    public void ABoosterBoughtForTheCarChallengeGoesIntoItsLevel()
    {
        var game = ChallengeStage.CarMap(0, 0);
        Player.ResetPropNum(ItemId.QuickCooker, 0);

        Taps(
            game.TapStrip(IconName.CarChallenge),
            "FastCooker",
            "btn_Buy",
            "UIBuyPropPanel//btnClose",
            "CarChallengePanel//Btn_GO"
        );
        WaitForKitchen(game);

        Assert.Equal((true, 2), (ShopManager.Instance.quickCooker, Player.GetPropNum(ItemId.QuickCooker)));
    }

    [Fact]
    public void ABoosterBoughtOnTheOfferIsChosenForThatLevelAlone()
    {
        var game = Offer(() =>
        {
            Player.ResetPropNum(ItemId.Thermostat, 0);
            Player.PlayerGem = BoosterSale.Of(ItemId.Thermostat)!.Price;
        });
        Taps(game, "ShopInfoRandomPropPanel//Thermostat", "btn_Buy", "UIBuyPropPanel//btnClose");
        Taps(game, "ShopInfoRandomPropPanel//Begin");
        WaitForKitchen(game);
        Assert.True(ShopManager.Instance.Boosters.IsOn(Booster.Thermostat));

        game.WinAtOnce().WaitFor(Continue);
        game.Choose(Continue).ReachMap().ClearMap();
        Taps(game, "Shop2");

        Assert.DoesNotContain(ItemId.Thermostat, Manager.SelectPropIds);
        Assert.Equal(2, Player.GetPropNum(ItemId.Thermostat));
    }

    /// <summary>
    /// The player chose an older level for a star, and left the offer for it after buying a booster there: the
    /// panel came back on the suggested level, with that booster chosen for it.
    /// </summary>
    [Fact]
    public void LeavingTheOfferReturnsToTheChosenLevelWithTheBoosterBoughtThere()
    {
        var game = Offer(
            () =>
            {
                Player.SetFinishOrde(2, 3, 1);
                Player.ResetPropNum(ItemId.Thermostat, 0);
                Player.PlayerGem = BoosterSale.Of(ItemId.Thermostat)!.Price;
            },
            level: 3
        );
        Taps(game, "ShopInfoRandomPropPanel//Thermostat", "btn_Buy", "UIBuyPropPanel//btnClose");
        Taps(game, "ShopInfoRandomPropPanel//Btn_Close");
        game.WaitFor("LevelInfo//Begin");

        Assert.Equal("Level\u00A03", game.TextOf("LevelInfo/LevelTxt"));
        Assert.Equal([ItemId.Thermostat], Manager.SelectPropIds);
    }

    [Fact]
    public void TheOfferCanBeLeftOrPassedBy()
    {
        var game = Offer();
        game.Back().WaitFor("LevelInfo//Begin");

        game = Offer();
        Taps(game, "ShopInfoRandomPropPanel//Begin");
        WaitForKitchen(game);
        Assert.Equal((5, 0), (ShopManager.Instance.chapter.Level, Player.RandomPropCount));
    }

    /// <summary>
    /// A free booster comes onto the video offer chosen, as the level panel chose it, with its clock; the offer keeps
    /// the player's choice when it stands again after a purchase, and when the free period runs out on it the booster
    /// leaves the choice and shows the packs that the player owns.
    /// </summary>
    [Fact]
    public void OnTheVideoOfferAFreeBoosterKeepsThePlayersChoiceAndEndsWithItsClock()
    {
        var game = Offer(() =>
        {
            Player.ChangePropCount(ItemId.UnlimitedThermostat, 1);
            Player.ResetPropNum(ItemId.Thermostat, 2);
            Player.ResetPropNum(ItemId.QuickCooker, 0);
            Player.PlayerGem = 0;
        });
        const string Card = "ShopInfoRandomPropPanel//Thermostat";
        Assert.Matches("^00:[0-5]\\d$", game.TextOf($"{Card}/State_Infinite/txt_TimeBack"));
        Assert.Equal([ItemId.UnlimitedThermostat], Manager.SelectPropIds);

        Taps(game, Card, "ShopInfoRandomPropPanel//FastCooker", "UIBuyPropPanel//btnClose");
        Assert.True(game.Shows($"{Card}/State_Infinite"));
        Assert.Empty(Manager.SelectPropIds);

        Taps(game, Card);
        game.Wait(60);
        Assert.False(game.Shows($"{Card}/State_Infinite"));
        Assert.Equal("2", game.TextOf($"{Card}/icon/State/NotUsed/Num"));
        Assert.Empty(Manager.SelectPropIds);
    }

    [Fact]
    public void ADrawForAHolidayThatHasEndedClosesAndKeepsItsBooster()
    {
        var game = Play.Map(1, 3);
        RandomPropPanel.Instance.InitPanel(301, 1, 0, GameActivityType.Holiday);
        game.Wait(5);
        Assert.Empty(Panels.Instance.Open);
        Assert.True(RandomBooster.IsHeld);
    }

    /// <summary>The offer comes by chance before a second try, so seeds are tried until it does.</summary>
    /// <param name="level">Chosen on the path before Begin, at its next order, which was tried once.</param>
    private static GameDriver Offer(Action? prepare = null, int firstSeed = 1, int level = 5)
    {
        for (var seed = firstSeed; seed < firstSeed + 20; seed++)
        {
            var game = Play.LevelPanel(
                2,
                5,
                new MapSetup
                {
                    Game = new() { Seed = seed },
                    Prepare = () =>
                    {
                        prepare?.Invoke();
                        Player.AddEnterShopList(2, level, Player.GetFinishOrde(2, level) + 1);
                    },
                }
            );
            Taps(game, $"levelItem{level}");
            game.Tap("Begin").Wait(0.9f);
            if (ShopInfoRandomPropPanel.Shown is not null)
                return game;
        }
        throw new InvalidOperationException("The offer was never made.");
    }
}
