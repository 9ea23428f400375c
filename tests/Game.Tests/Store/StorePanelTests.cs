/*
 * Plays the store, the coin shop and the booster dialog as a player would, by taps, drags, the
 * back key and a moved clock, and compares what the screen shows with what PlayerInfo holds.
 * StoreStage gives a map whose player owns 60 gems unless a test asks for another number, and
 * OfferStage adds the timed offers. TapThrough lets everything land after its last tap, so tests
 * that must catch a pack in flight or a dialog just opening use Tap or TapAt with short waits.
 * State is read through shared instances, so a test stages its game first and takes its starting
 * counts after that.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class StorePanelTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    private const string BuyThermostats = "Prop_Package/UnLock/Btn_Buy";

    [Fact]
    public void ABundleCreditsAllItsContentsAndTheOpenerHearsOfOnePurchaseOnly()
    {
        var game = StoreStage.Map();
        var (told, thermostats) = (0, Player.GetPropNum(ItemId.Thermostat));
        // The panel is opened directly, not through OpenStore, so that a purchase callback can be
        // handed in.
        GameStorePanel.Instance.InitPanel(ShopType.SampleGem, "", "", purchaseInvoke: () => told++);

        game.TapThrough("StoreItem_BigPackage/Btn_Buy", Confirm, Receive);
        // A second purchase in the same visit must not call the opener again, so told stays at 1
        // although two payments were made.
        game.TapThrough("Gem_Package/Btn_Buy", Confirm, Receive);
        // The gems are 60 + 100 from the bundle + 50 from the pack = 210.
        Assert.Equal(
            (210, thermostats + 2, 1),
            (Player.PlayerGem, Player.GetPropNum(ItemId.Thermostat), told)
        );
        Assert.True(Player.infinitestrength > 0);
        // A reward still on this list would be waiting to be paid later, so both must have left it
        // once received.
        Assert.Empty(Player.GetAwards_NotReciveList);
    }

    // The minutes of unlimited lives that a pack of gems brings stand beside its picture: "120 min" and "240 min" ran
    // over the chests of the two largest packs, and "60 min" over the pot of gems.
    [Theory]
    [MemberData(nameof(Languages.All), MemberType = typeof(Languages))]
    public void ThePacksMinutesOfLivesStandClearOfItsPicture(string language)
    {
        // The drag slides the full list on towards its far packs, and the wait lets it rest before
        // anything is measured.
        var game = StoreStage
            .Map(new() { Language = language })
            .OpenStore(ShopType.AllGem)
            .Drag(new(800, 0), new(-800, 0))
            .Wait(1);
        // Packs are found through their badge, whose parent is the pack. Packs without an active
        // badge are left out.
        var packs = game
            .World.Root.Descendants()
            .Where(node => node.Name == "Lift_Infinite" && node.ActiveInTree)
            .Select(badge => badge.Parent!)
            .ToList();
        // Assert.All passes on an empty list, so a renamed badge would otherwise go unnoticed.
        Assert.NotEmpty(packs);
        Assert.All(
            packs,
            pack =>
            {
                var words = pack.Require<Label>("Lift_Infinite/Text");
                // Label and image are different nodes with transforms of their own, so both boxes
                // are brought to canvas space before they are intersected.
                var ink = Box.Around(words.TextRect.Center, words.TextRect.Size)
                    .Transformed(words.Node.ToCanvas);
                var image = pack.Require<Image>("Img_Icon");
                // The shown area of the image is compared, not the rectangle of its node, which
                // may differ from what is drawn.
                var picture = image.ShownArea.Transformed(image.Node.ToCanvas);
                var over = ink.Intersect(picture);
                Assert.True(
                    over.IsEmpty,
                    $"\"{words.Text}\" runs {over.Size.X:0} px over {pack.Path}'s picture"
                );
            }
        );
    }

    [Fact]
    public void APriceTappedTwiceAsksForOnePaymentAndPaysOnce()
    {
        var game = StoreStage.Map().OpenStore(ShopType.SampleGem);
        // The point is taken once, before any dialog opens, so the second tap lands on the same
        // spot whatever covers the button by then.
        var price = game.PointOn(game["Gem_Package/Btn_Buy"])!.Value;

        game.TapAt(price).TapAt(price).Wait(1);
        Assert.Single(game.World.Host.GetAllBelow<Panel>(), panel => panel.Node.Name == "PurchaseDialog");

        game.TapThrough(Confirm, Receive).Wait(2);
        // One pack of 50 on top of 60 gives 110; two payments would give 160.
        Assert.Equal(110, Player.PlayerGem);
        Assert.False(game.Shows("PurchaseDialog"));
    }

    [Fact]
    public void ACancelledPurchaseGivesNothingAndCanBeTriedAgain()
    {
        var game = StoreStage.Map().OpenStore(ShopType.SampleGem);

        // The single Back must leave the store open, as the second attempt taps the price again
        // without reopening it.
        game.TapThrough("Gem_Package/Btn_Buy", "PurchaseDialog//Cancel").Back().Wait(1);
        Assert.Equal(60, Player.PlayerGem);

        game.TapThrough("Gem_Package/Btn_Buy", Confirm, Receive);
        // Read from the store's own counter, so this also shows that the display follows the
        // balance.
        Assert.Equal("110", game.TextOf("GameStorePanel//GameDiamonds"));
    }

    [Fact]
    public void TheGoldCardLeavesTheListOnceBoughtAndItsPointsCanBeBought()
    {
        var game = StoreStage.Map().OpenStore(ShopType.SampleGem);

        // The card has no reward to receive, so the chain ends at Confirm. Back then clears what
        // stands over the store, which must itself stay open for the next purchase.
        game.TapThrough("StoreItem_GoldCardPackage/Btn_Buy", Confirm).Back().Wait(2);
        Assert.True(Player.CheckGoldCard_PurchaseState(Time.Calendar));
        Assert.False(game.Shows("StoreItem_GoldCardPackage"));

        game.TapThrough("GoldCard_Package/Btn_Buy", Confirm, Receive);
        Assert.Equal(120, Player.GoldCard_Exp);
    }

    /// <summary>
    /// The gold card is bought for a season: the store, which left it out for good once it had been bought, lists it
    /// again in the next season, as the gold card's own panel and the offers sell it again then.
    /// </summary>
    [Fact]
    public void TheGoldCardIsForSaleAgainInTheNextSeason()
    {
        var game = StoreStage.Map().OpenStore(ShopType.SampleGem);
        game.TapThrough("StoreItem_GoldCardPackage/Btn_Buy", Confirm).Back().Wait(2);
        // The store is closed before the clock moves, so that this half covers a store opened in
        // the new season; the end of the test covers one left open.
        game.TapThrough("GameStorePanel//btn_Close").Wait(1);

        // Forty days lead out of the season the card was bought for, which the false purchase
        // state below confirms.
        game.Clock.Calendar = game.Clock.Calendar.AddDays(40);
        game.Wait(5);
        game.OpenStore(ShopType.SampleGem);
        Assert.False(Player.CheckGoldCard_PurchaseState(Time.Calendar));

        game.TapThrough("StoreItem_GoldCardPackage/Btn_Buy", Confirm).Back().Wait(2);
        Assert.True(Player.CheckGoldCard_PurchaseState(Time.Calendar));

        // The store left open as the next season begins lists the card at once.
        game.Clock.Calendar = game.Clock.Calendar.AddDays(40);
        game.Wait(5);
        Assert.True(game.Shows("StoreItem_GoldCardPackage"));
    }

    [Theory]
    [InlineData(15, 0, 3, ShopType.Prop)]
    [InlineData(14, 14, 0, ShopType.SampleGem)]
    public void BoostersCostGemsAndTooFewLeadToTheGemList(int gems, int left, int gained, ShopType tab)
    {
        // Boosters can be bought from the price in the list or from the dialog behind the tips
        // button, and both ways must end the same.
        foreach (var taps in new string[][] { [BuyThermostats], ["Prop_Package/UnLock/Btn_Tips", "btnOk"] })
        {
            // Each way needs a fresh stage, since the first one has already spent the gems or
            // changed the tab.
            var game = StoreStage.Map(gems: gems).OpenStore(ShopType.Prop);
            // The gain is measured as a difference, so the test doesn't depend on how many
            // thermostats the staged player starts with.
            var before = Player.GetPropNum(ItemId.Thermostat);

            game.TapThrough(taps);

            // With 15 gems the pack is bought: 0 gems left, 3 boosters gained, and the tab stays.
            // With 14 nothing is spent and the store turns to the gem list.
            Assert.Equal(
                (left, gained, tab),
                (
                    Player.PlayerGem,
                    Player.GetPropNum(ItemId.Thermostat) - before,
                    GameStorePanel.Instance.EnterShopType
                )
            );
            Assert.Equal($"{left}", game.TextOf("GameStorePanel//GameDiamonds"));
            // When the purchase fails the dialog must be gone too, or it would cover the gem list
            // the player was led to.
            if (gained > 0)
                Assert.Equal($"{before + gained}", game.TextOf("PropNumBG"));
            else
                Assert.Null(BuyStoreProp.Shown);
        }
    }

    [Fact]
    public void TheTimedOffersCountDownAndGiveWayWhenBoughtOrOver()
    {
        const string Recommended = "StoreItem_RecommendPackage";
        var game = OfferStage.Map().OpenStore(ShopType.SampleGem);
        Assert.Equal("01 d 23 h", game.TextOf($"{Recommended}/TimeBack"));

        // The third recommendation also ends the adverts.
        for (var round = 0; round < 3; round++)
        {
            // Checked before each purchase, so it shows that the first two recommendations leave
            // the adverts as they are.
            Assert.Equal(0, Player.HasAd);
            game.TapThrough($"{Recommended}/Btn_Buy", Confirm, Receive);
        }
        game.TapThrough("StoreItem_PandaPackage/Btn_Buy", Confirm, Receive).Wait(2);
        // 60 to start with, 150, 320 and 650 from the three recommendations and 300 from the panda
        // come to 1480.
        Assert.Equal((1, 60 + 150 + 320 + 650 + 300), (Player.HasAd, Player.PlayerGem));
        Assert.False(game.Shows("StoreItem_PandaPackage"));

        // The offer is still listed after 25 hours and gone after 50, so its end must fall between
        // the two absences.
        for (var round = 0; round < 2; round++)
        {
            Assert.True(game.Shows("StoreItem_ShopDiscountPackage"));
            game.Minimise(TimeSpan.FromHours(25)).Wait(3);
        }
        Assert.False(game.Shows("StoreItem_ShopDiscountPackage"));
    }

    /// <summary>
    /// The coin shop stands open as the new kitchen's offer runs out: it went on selling the offer at 00:00, 4000
    /// coins for $1.99, while the store had put it away.
    /// </summary>
    [Fact]
    public void TheCoinShopPutsTheNewKitchensOfferAwayWhenItRunsOut()
    {
        // The coin shop is opened once and not again, so the open panel has to drop the offer by
        // itself.
        var game = OfferStage.Map().OpenCoinShop();
        for (var round = 0; round < 2; round++)
        {
            Assert.True(game.Shows("MoreCoin_DiscountPackage"));
            game.Minimise(TimeSpan.FromHours(25)).Wait(3);
        }
        Assert.False(game.Shows("MoreCoin_DiscountPackage"));
        // Tells an offer that was put away from a coin shop that closed altogether.
        Assert.True(game.Shows("MoreCoin_Package/Btn_Buy"));
    }

    [Fact]
    public void InAnOlderWorldOnlyTheStoreSellsTheNewKitchensOfferAndItsCoinsGoToTheNewest()
    {
        // World 2 is the newest one opened, while the map on screen belongs to an older world.
        var game = OfferStage.Map(prepare: () => Player.OpenWorldId = 2).OpenCoinShop();
        Assert.False(game.Shows("MoreCoin_DiscountPackage"));

        game.TapThrough("MoreCoinPanel//Btn_Close")
            .OpenStore(ShopType.SampleGem)
            .TapThrough("StoreItem_ShopDiscountPackage/Btn_Buy", Confirm, Receive);

        // PlayerGold is the purse of the world being visited and stays empty; the 4000 coins are
        // in the purse of world 2.
        Assert.Equal((0, 4000), (Player.PlayerGold, Player.GetPlayGold_WolrdId(2)));
    }

    // Paid for on an older city's map and stopped before its reward is taken, the new kitchen's offer is paid at the
    // next start, once, and its coins still go to the newest city.
    [Fact]
    public void ANewKitchensOfferPaidInAnOlderWorldBringsItsCoinsToTheNewestAfterAStop()
    {
        var game = Play.Map(
            5,
            2,
            new()
            {
                Game = new() { Date = OfferStage.Monday },
                WaitForArrival = true,
                Prepare = () =>
                {
                    Player.PlayerGem = 60;
                    // The clock, the month's activity and the packages are set up here by hand, so
                    // that the new kitchen's offer is on sale when the store opens.
                    NetWorkTime.Instance.UseDeviceClock();
                    ActivityManager.Instance.GetActivityByMonth(true);
                    PackageManager.Instance.Init();
                    // Puts the player on the older city's map although the save has reached the
                    // second.
                    GameManager.Instance.WorldId = 1;
                },
            }
        );
        game.OpenStore(ShopType.SampleGem).TapThrough("StoreItem_ShopDiscountPackage/Btn_Buy", Confirm);
        // The reward button is left untapped. The purchase is confirmed but neither purse has
        // coins yet, and that is the moment at which the game is stopped.
        Assert.True(game.Shows(Receive));
        Assert.Equal(
            (1, 0, 0),
            (GameManager.Instance.WorldId, Player.GetPlayGold_WolrdId(1), Player.GetPlayGold_WolrdId(2))
        );

        // The first start must pay the waiting reward and the second must add nothing: 8000 coins
        // after it would mean that it was paid twice.
        for (var start = 0; start < 2; start++)
        {
            game.Step();
            game.Restart().EnterGame().Settle(1.2f);
            Assert.Equal(
                (2, 0, 4000),
                (Player.OpenWorldId, Player.GetPlayGold_WolrdId(1), Player.GetPlayGold_WolrdId(2))
            );
        }
        Assert.Empty(Player.GetAwards_NotReciveList);
    }

    [Fact]
    public void OnlyTheCancelMessageShowsACrossOverTheCoinShop()
    {
        var game = StoreStage.Map().OpenCoinShop();
        // The cancel message arrives some time after the tap, so the test waits for its text and
        // then a second more before looking at the cross.
        game.TapThrough("MoreCoin_Package/Btn_Buy", "PurchaseDialog//Cancel")
            .WaitUntil(() => game.ShowsText(GameData.Instance.GetLanguage(TextId.PurchaseFailed)))
            .Wait(1);

        // The coin shop is still shown beneath the message, but its own cross must not be drawn.
        Assert.False(MoreCoinPanel.Shown!.Window.Require<CloseCross>("Btn_Close").IsDrawn);
    }

    [Fact]
    public void TheCoinShopPicturesTheCoinsOfTheWorldItIsOpenedIn()
    {
        // Rome mints its coins in its own look.
        var game = Play.Map(5, 2).OpenCoinShop();
        // Coin pictures are recognised by the start of their sprite's name. Hidden images and
        // images without a sprite drop out.
        var coins = MoreCoinPanel
            .Shown!.Node.GetAllBelow<Image>()
            .Where(image => image.Node.ActiveInTree && image.Sprite?.Name.StartsWith("pile_coins") == true)
            .Select(image => image.Sprite!.Name)
            .ToList();
        // Guards the check below, which would pass if no piles were found; the names found are
        // printed on failure.
        Assert.True(coins.Count >= 5, string.Join(", ", coins));
        Assert.All(coins, name => Assert.EndsWith("_look2", name));
    }

    [Theory]
    [InlineData(true, "ShopInfoPanel")]
    [InlineData(false, "ShopInfoUpgradePanel")]
    public void TheCoinShopReturnsToAnUpgradeThatIsStillOutOfReach(bool buys, string next)
    {
        // The route goes through an upgrade the player can't afford, and its button for more coins
        // opens the coin shop.
        var game = Play.LevelPanel(2, 14).TapThrough("btnShopFood", "Btn_Upgrade", "Btn_MoreCoin");

        if (buys)
            game.TapThrough("MoreCoin_Package/Btn_Buy", Confirm, Receive);
        game.TapThrough("MoreCoinPanel//Btn_Close");

        // Once coins are bought, closing the shop leads to ShopInfoPanel; without a purchase the
        // upgrade panel is on top again.
        Assert.Equal(next, Panels.Instance.Top?.Node.Name);
        Assert.Equal(buys ? "3000" : "0", game.TextOf("ShopInfoPanel//GameCoin"));
    }

    [Fact]
    public void TheCandyVideoWaitsForTheBag()
    {
        // Collecting the free candy first is what turns the offer into one for a video.
        var game = StoreStage.Map().OpenStore(ShopType.Prop).TapThrough("Btn_Recive");

        // Both taps follow each other without settling, so the video is asked for while the
        // thermostats are still on their way to the bag.
        game.Tap(BuyThermostats).Tap("Btn_TimeBack").Wait(0.5f);

        Assert.False(game.Shows("VideoCard"));
        // The video offer must still stand, so that the player can take it once the bag is free.
        Assert.True(
            game.Shows("State_FreeCandyAd")
                && game.ShowsText(GameData.Instance.GetLanguage(TextId.PleaseWait))
        );
    }

    [Theory]
    [InlineData("Btn_Close", null)]
    [InlineData("Btn_Challenge", "ShopInfoPanel")]
    public void TheCoinShopLeadsToALevelOnlyWhenAsked(string button, string? next)
    {
        var game = StoreStage.Map().OpenCoinShop();

        game.TapThrough($"MoreCoinPanel//{button}");

        // Closing leaves no panel on top, hence the null; the other button opens the level's
        // panel.
        Assert.Equal(next, Panels.Instance.Top?.Node.Name);
    }

    /// <summary>
    /// The coin shop's Play leads to an order: winning it pays the order's coins and drops its gems into the piggy,
    /// with the level's other orders still to win.
    /// </summary>
    [Fact]
    public void AnOrderWonFromTheCoinShopPaysItsCoinsAndFillsThePiggy()
    {
        var game = StoreStage.Map().OpenCoinShop();
        game.TapThrough("MoreCoinPanel//Btn_Challenge", "Begin");
        // Current can be null until the level exists, and the pattern covers that as well as a
        // level not yet running. Only then are the order and the balances read, before anything is
        // earned.
        game.WaitUntil(() => ShopManager.Current is { IsPlaying: true });
        var (order, coins, gems) = (
            ShopManager.Instance.chapter,
            Player.PlayerGold,
            Player.GetNumberPiggyHas(1)
        );

        new Workshop.Playing.AutoPlayer(game).PlayOut();
        game.Wait(2);

        Assert.True(ShopManager.Instance.IsShopWin);
        // An order number below 3 shows that the level has orders left, and the finished count
        // must have moved exactly to the order just won.
        Assert.True(
            order.Orde < 3 && Player.GetFinishOrde(GameManager.Instance.ShopLevel, order.Level) == order.Orde
        );
        // Both amounts must be above zero, or the sums below would hold even if nothing were paid.
        Assert.True(GameManager.Instance.EarnGold > 0 && order.PiggyBank_gems > 0);
        Assert.Equal(
            (
                coins + GameManager.Instance.EarnGold,
                gems + order.PiggyBank_gems * GameManager.Instance.currPiggyBank!.piggyReciveRote
            ),
            (Player.PlayerGold, Player.GetNumberPiggyHas(1))
        );
    }

    [Fact]
    public void NoSecondPackIsSoldWhileTheFirstIsInTheAir()
    {
        var game = StoreStage.Map().OpenStore(ShopType.Prop);

        // Half a second is short enough for the first pack to be still in flight at the second
        // tap.
        game.Tap(BuyThermostats).Wait(0.5f).Tap(BuyThermostats).Wait(3);

        // One pack costs 15 of the 60 gems; a second sale would leave 30.
        Assert.Equal(45, Player.PlayerGem);
    }

    /// <summary>
    /// The booster dialog stays open to sell again. A second tap while the first pack flies to the bag is told to wait
    /// and pays nothing; once it has landed the dialog counts the pack and the next tap sells another.
    /// </summary>
    [Fact]
    public void TheBoosterDialogWaitsForThePackInTheAirAndThenSellsTheNext()
    {
        const string Buy = "BuyStoreProp//btnOk";
        var game = StoreStage.Map().OpenStore(ShopType.Prop);
        var owned = Player.GetPropNum(ItemId.Thermostat);
        // The price comes from the sale table, so the test still holds if the price changes.
        var price = BoosterSale.Of(ItemId.Thermostat)!.Price;
        var gems = Player.PlayerGem;

        // Only one step follows the second tap, because the message is looked for right away.
        game.TapThrough("Prop_Package/UnLock/Btn_Tips").Tap(Buy).Wait(0.4f).Tap(Buy).Step();
        Assert.True(game.ShowsText(GameData.Instance.GetLanguage(TextId.PleaseWait)));
        game.Wait(3);
        Assert.Equal((gems - price, owned + 3), (Player.PlayerGem, Player.GetPropNum(ItemId.Thermostat)));
        // The dialog stays open throughout, so its count has to be refreshed when the pack lands.
        Assert.Equal(
            GameData.Instance.Format(TextId.BoosterOwned, owned + 3),
            game.TextOf("BuyStoreProp//UseCount")
        );

        // This tap comes after the landing and must sell again, which makes two prices in all for
        // three taps.
        game.Tap(Buy).Wait(3);
        Assert.Equal(gems - 2 * price, Player.PlayerGem);
        Assert.IsType<BuyStoreProp>(Panels.Instance.Top);
    }

    [Fact]
    public void TheBackKeyClosesTheBoosterDialogBeforeTheStore()
    {
        var game = StoreStage.Map().OpenStore(ShopType.Prop);

        game.TapThrough("Prop_Package/UnLock/Btn_Tips").Back().Wait(1);
        // Comparing the whole list of open panels shows that Back took away the dialog and nothing
        // else.
        Assert.Equal([GameStorePanel.Instance], Panels.Instance.Open);
        game.Back().Wait(1);
        Assert.Empty(Panels.Instance.Open);
    }

    [Fact]
    public void OpeningTheOpenStoreKeepsItsCallbacksForThatVisitOnly()
    {
        var game = StoreStage.Map();
        var closed = 0;
        GameStorePanel.Instance.InitPanel(ShopType.Prop, "", "", closeInvoke: () => closed++);
        // The second call reaches a store that is already open and brings no callback, so the one
        // from the first call must survive it.
        GameStorePanel.Instance.InitPanel(ShopType.SampleGem, "", "");

        game.Wait(1).Back().Wait(1);
        // A new visit without a callback must not call the old one, so the count stays at 1.
        game.OpenStore(ShopType.SampleGem).Back().Wait(1);

        Assert.Equal(1, closed);
    }

    [Fact]
    public void TheFullListSlidesOnceAndTheDoubleGemOfferOpensItAtTheGemPacks()
    {
        var game = StoreStage.Map();
        // Opens the full list and returns the furthest scroll position seen in 30 samples over 3
        // seconds. The largest value is needed because the list slides out and comes back to rest
        // at 0, so the final position would not show the slide.
        float Furthest()
        {
            var scroll = game.OpenStore(ShopType.SampleGem)
                .Tap("Btn_More")["GameStoreGemAll/GemView"]
                .Require<ScrollView>();
            var furthest = Enumerable
                .Range(0, 30)
                .Max(_ =>
                {
                    game.Wait(0.1f);
                    return scroll.Value.X;
                });
            // Closing the store makes the next call a new visit.
            game.Back().Wait(1);
            return furthest;
        }

        // The two calls depend on their order: the first uses up the slide, and the second must
        // find the list still.
        Assert.True(Furthest() > 0.3f);
        Assert.Equal(0, Furthest(), 0.001f);

        GameStorePanel.Instance.InitPanel(ShopType.AllGem, GameStorePanel.DoubleGemTiming, "");
        // After only two steps the pack can be tapped, so the list has to open at the gem packs
        // and not travel there.
        Assert.True(game.Step(2).CanTap("Gem_Package/Btn_Buy"));
    }

    [Fact]
    public void TheFullListComesToRestOnWholeColumnsAfterADragOrTheWheel()
    {
        var game = StoreStage.Map();
        // The five seconds let the slide of the first visit end, so that the list rests at its
        // start before it is dragged.
        var view = game.OpenStore(ShopType.SampleGem).Tap("Btn_More").Wait(5)["GameStoreGemAll/GemView"];
        var scroll = view.Require<ScrollView>();
        Assert.Equal(("0-4", 0f), (InView(), scroll.Value.X));

        var middle = view.CanvasRect.Center;
        // A drag of 250 px to the left moves the list on by one column.
        game.Drag(middle, middle - new Vector2(250, 0)).Wait(3);
        Assert.Equal("1-5", InView());

        // A drag of 60 px is too short to reach the next column, so the list returns to the one it
        // left.
        game.Drag(middle, middle - new Vector2(60, 0)).Wait(3);
        Assert.Equal("1-5", InView());

        game.World.Input.Wheel(middle, -1);
        game.Wait(3);
        Assert.Equal("2-6", InView());

        // Notches past the end stop at the last whole columns.
        game.World.Input.Wheel(middle, -1);
        // Two notches from 2-6 would lead to 4-8, but the last whole columns are 3-7, where the
        // scroll value is 1.
        game.World.Input.Wheel(middle, -1);
        game.Wait(3);
        Assert.Equal(("3-7", 1f), (InView(), scroll.Value.X));

        // A long fast drag the other way must stop at the first column and not run past it.
        game.Drag(middle, middle + new Vector2(900, 0), frames: 4).Wait(3);
        Assert.Equal(("0-4", 0f), (InView(), scroll.Value.X));

        // The columns that show at all, as a range; any of them cut at the edge shows as a mark.
        string InView()
        {
            // A column counts as showing only if more than 1 px of it is inside the view, and as
            // cut only if it sticks out by more than 1 px, so small rounding at the edges doesn't
            // change the answer.
            var edge = view.CanvasRect;
            var showing = scroll
                .Content.Children.Index()
                .Where(column =>
                    column.Item.CanvasRect.Max.X > edge.Min.X + 1
                    && column.Item.CanvasRect.Min.X < edge.Max.X - 1
                )
                .ToList();
            var cut = showing.Any(column =>
                column.Item.CanvasRect.Min.X < edge.Min.X - 1 || column.Item.CanvasRect.Max.X > edge.Max.X + 1
            );
            // Columns 1 to 5 standing whole in the view give "1-5"; a single cut column gives
            // "cut" instead, so a comparison with a range also proves that the list rests on whole
            // columns.
            return cut ? "cut" : $"{showing[0].Index}-{showing[^1].Index}";
        }
    }

    [Fact]
    public void ALongStayIsReportedOncePerVisit()
    {
        var game = StoreStage.Map();
        var reports = game.Reports();

        // The stay of 12 seconds passes the 10 second mark only. The 20 seconds after closing
        // would bring the later report as well if the store went on counting.
        game.OpenStore(ShopType.SampleGem).Wait(12).Back().Wait(20);

        Assert.Contains(reports, report => report.Contains("Shop_stay10s"));
        Assert.DoesNotContain(reports, report => report.Contains("Shop_stay20s"));
    }

    [Fact]
    public void CandyIsCollectedThenOfferedForAVideoAndComesReadyAgain()
    {
        var game = StoreStage.Map().OpenStore(ShopType.Prop);
        Assert.True(game.Shows("Btn_Prop/RedPoint"));

        game.TapThrough("Btn_Recive");
        // The free candy clears the red point and puts the video offer in its place.
        Assert.Equal(
            (1, false, true),
            (FreeCandy.Held, game.Shows("Btn_Prop/RedPoint"), game.Shows("State_FreeCandyAd"))
        );

        // The video brings the second candy and takes its own offer away, so nothing is left to
        // collect until time has passed.
        game.TapThrough("Btn_TimeBack").Wait(3);
        Assert.Equal((2, false), (FreeCandy.Held, game.Shows("State_FreeCandyAd")));

        game.Minimise(TimeSpan.FromHours(1)).Wait(1);
        Assert.True(game.Shows("Btn_Recive") && game.Shows("Btn_Prop/RedPoint"));
    }

    [Theory]
    [InlineData(3, 4, "")]
    [InlineData(4, 4, "full")]
    public void AnUpgradedJarHoldsMoreAtOnceInTheStoreAsInTheCandyMachine(
        int held,
        int afterCollect,
        string refused
    )
    {
        var game = StoreStage.Map(prepare: () => Player.SetPropNum(ItemId.Candy, held));
        const string StoreJar = "Prop_FreeCandy/UnLock/Title";

        game.OpenStore(ShopType.Prop).TapThrough("Prop_FreeCandy/UnLock/Btn_Tips");
        game.TapThrough("PropSkillPanel//UpgradeContent/Btn_Upgrade");
        // The text is read while the candy machine is open, to be compared with the store's jar
        // after it closes.
        var machineJar = game.TextOf("PropSkillPanel//txt_PropSkillNumCur");
        game.TapThrough("PropSkillPanel//Btn_Close");

        Assert.EndsWith($"{held}/4", machineJar);
        Assert.EndsWith($"{held}/4", game.TextOf(StoreJar));
        // A jar at 3 of 4 takes one more and shows no message; a jar at 4 of 4 stays as it is and
        // says that it is full.
        game.TapThrough("Prop_FreeCandy/UnLock/Btn_Recive");
        Assert.Equal(
            (afterCollect, refused != ""),
            (FreeCandy.Held, game.ShowsText(GameData.Instance.Format(TextId.CandyJarFull, 4)))
        );
    }

    [Fact]
    public void LackingGemsLeadsToTheStoreAndEverySecondTimeToTheFreeGemsFirst()
    {
        var game = StoreStage.Map();
        // Asks for gems and then backs out of each panel in turn until none is open. It returns
        // the free gem panel and the store in the order they came up, and "end" where the closing
        // callback ran.
        List<string> Chain(Action? inFirstPanel = null)
        {
            List<string> seen = [];
            GamePurchaseManager.Instance.ShowSimpleteStore("", "", "", closeComplete: () => seen.Add("end"));
            // Runs before the first Back, so that a test can act in the first panel while it is
            // still open.
            inFirstPanel?.Invoke();
            while (Panels.Instance.Top is { } panel)
            {
                // Other panels, such as a reward, are closed without being noted.
                if (panel is FreeGemPanel or GameStorePanel)
                    seen.Add(panel.Node.Name);
                game.Wait(1).Back().Wait(1);
            }
            return seen;
        }

        // With the timed offers bought, only the store is left to draw.
        Player.AddPackagePurchaseCount(PackageType.Recommend, 1);
        Assert.Equal(["GameStorePanel", "end"], Chain());
        Assert.Equal(["FreeGemPanel", "GameStorePanel", "end"], Chain());
        Assert.Equal(["GameStorePanel", "end"], Chain());
        // The fourth request starts with the free gems again, but here the video is watched and
        // its gems received, so the chain ends without the store.
        Assert.Equal(["FreeGemPanel", "end"], Chain(() => game.TapThrough("Btn_Video", Receive)));
    }

    [Fact]
    public void GemsBoughtInALevelPayForTheRevive()
    {
        var game = Play.Level(1, 12, setup: new() { Prepare = () => Player.PlayerGem = 0 });
        // The count is passed with its sign turned, which brings each of the three boosters to
        // zero, so that none of them can keep the level going.
        foreach (var booster in new[] { ItemId.MoreTime, ItemId.MoreCustomers, ItemId.SecondChance })
            Player.SetPropNum(booster, -Player.GetPropNum(booster));
        const string Revive = "GameRevivePanel//btn_Ok";

        // Nobody serves the customers, so the level is lost by itself and the revive panel comes
        // up.
        game.WaitFor(Revive, atMostSeconds: 400);
        game.TapThrough(Revive);
        // A store opened during a level has no tab for boosters.
        Assert.False(game.Shows("Btn_Prop"));
        game.TapThrough("Gem_Package/Btn_Buy", Confirm, Receive, "GameStorePanel//btn_Close", Revive);

        // The pack brings 50 gems to a player with none, so a balance from 1 to 49 shows that the
        // revive was paid from it without fixing its price.
        Assert.InRange(Player.PlayerGem, 1, 49);
        Assert.True(ShopManager.Instance.IsPlaying);
    }
}
