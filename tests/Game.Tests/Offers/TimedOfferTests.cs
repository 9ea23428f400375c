using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Offers;

public sealed class TimedOfferTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    const string Buy = "Btn_Buy";

    static PackageManager Offers => PackageManager.Instance;

    [Fact]
    public void AnOfferThatIsBoughtOrRunsOutGivesWayToTheNext()
    {
        var game = OfferStage.Map().TapStrip(IconName.RecommendedOffer);
        Assert.Equal("01 d 23 h", game.TextOf("Poster/TimeBack"));

        game.TapThrough(Buy, Confirm, Receive);
        Assert.Equal((210, 151), (Player.PlayerGem, Offers.WindowOnSale(PackageType.Recommend)));
        Assert.Empty(Panels.Instance.Open);

        game.TapStrip(IconName.RecommendedOffer).Minimise(TimeSpan.FromHours(49)).Wait(2);
        Assert.Equal(152, Offers.WindowOnSale(PackageType.Recommend));
        Assert.Empty(Panels.Instance.Open);

        game.Restart(TimeSpan.FromHours(1)).EnterEmptyMap();
        Assert.InRange(Offers.SecondsLeft(PackageType.Recommend), 46 * 3600, 47 * 3600);
        game.Restart(TimeSpan.FromDays(30)).EnterEmptyMap();
        Assert.Equal(15, Offers.WindowOnSale(PackageType.Recommend));
    }

    [Fact]
    public void AKitchensDiscountsRunOutUntilTheNextKitchen()
    {
        var game = OfferStage.Map();
        for (var round = 0; round < 2; round++)
        {
            Assert.NotNull(MainMenuPanel.Instance.Icon(IconName.ShopDiscount));
            game.Minimise(TimeSpan.FromHours(25)).Wait(2);
        }
        Assert.Null(MainMenuPanel.Instance.Icon(IconName.ShopDiscount));

        Offers.Init();
        Assert.False(Offers.PackageIsOpen(PackageType.ShopDiscount));
        Offers.OnOpenShop();
        Assert.Equal(16, Offers.WindowOnSale(PackageType.ShopDiscount));

        // As at the end of the street, where the newest kitchen is a finished one.
        GameManager.Instance.OpenedShop = 2;
        Offers.OnOpenShop();
        Assert.False(Offers.PackageIsOpen(PackageType.ShopDiscount));
    }

    [Fact]
    public void TheDoubleGemOfferDoublesOnePackAndHandsBackOnce()
    {
        var (game, bought, closed) = (OfferStage.Map(), 0, 0);
        Offers.LoadPackage(FeatureId.DoubleGems, "", "", product => bought = product.voucher, () => closed++);

        game.TapThrough(Buy).TapThrough("Gem_Package/Btn_Buy", Confirm, Receive);
        Assert.Equal((160, 23, 0), (Player.PlayerGem, bought, closed));
        game.TapThrough("Gem_Package/Btn_Buy", Confirm, Receive).Back().Wait(1);

        Assert.Equal((210, 1), (Player.PlayerGem, closed));
        Assert.Empty(Panels.Instance.Open);
        game.Restart(TimeSpan.FromDays(1)).EnterEmptyMap();
        Assert.False(Offers.PackageIsOpen(PackageType.DoubleGem));
        game.Restart(TimeSpan.FromDays(2)).EnterEmptyMap();
        Assert.True(Offers.PackageIsOpen(PackageType.DoubleGem));
    }

    /// <summary>
    /// The double-gem offer begins again at a start once its time is up, and a start also hands over an order that
    /// was paid just before the game stopped: that order brings what the store showed when it was bought.
    /// </summary>
    [Theory]
    [InlineData(false, 50)]
    [InlineData(true, 100)]
    public void AGemPackPaidJustBeforeACrashBringsWhatTheStoreShowed(bool whileDoubled, int gained)
    {
        var game = OfferStage.Map();
        if (!whileDoubled)
            game.Minimise(TimeSpan.FromDays(2.5)).Wait(2);
        Assert.Equal(whileDoubled, Offers.PackageIsOpen(PackageType.DoubleGem));

        var pack = game.OpenStore(ShopType.AllGem).Find("Gem_Package/Btn_Buy")!;
        game.ScrollTo(pack).Wait(1).Tap(pack);
        game.Choose(Confirm);
        game.WaitUntil(() => !game.Shows("PurchaseDialog"));
        game.Restart().EnterEmptyMap();

        Assert.Equal(60 + gained, Player.PlayerGem);
        // A pack bought without the offer leaves the offer's new round to the player.
        Assert.Equal(!whileDoubled, Offers.PackageIsOpen(PackageType.DoubleGem));
    }

    [Fact]
    public void ThePandaIsSoldOnce()
    {
        OfferStage.Map().TapStrip(IconName.PandaGems).TapThrough(Buy, Confirm).Restart().EnterEmptyMap();

        Assert.Equal((360, true), (Player.PlayerGem, Player.HadGuest(15501)));
        Assert.False(Offers.PackageIsOpen(PackageType.Panda_Gem));
    }

    [Fact]
    public void TheExclusiveOfferStartsWhenSeenAndAgainWhenBothAreBought()
    {
        var game = OfferStage.Map();
        Assert.False(Offers.PackageIsOpen(PackageType.Exclusive));

        game.OpenOffer(301).TapThrough("Product104/Btn_Buy", Confirm, Receive).OpenOffer(301);
        Assert.False(game.Shows("Product104/Btn_Buy"));
        game.TapThrough("Product105/Btn_Buy", Confirm, Receive).OpenOffer(301);

        Assert.True(game.CanTap("Product104/Btn_Buy"));
        Assert.Equal(2, Player.GetPackageRands(PackageType.Exclusive));
    }

    [Fact]
    public void AnOfferThatRunsOutWhileThePlayerPaysIsDeliveredBeforeItCloses()
    {
        var (game, gemsAtClose) = (OfferStage.Map(), new List<int>());
        Offers.LoadPackage(15, "", "", closeAction: () => gemsAtClose.Add(Player.PlayerGem));

        game.TapThrough(Buy).Minimise(TimeSpan.FromDays(3)).Wait(2);
        game.TapThrough(Confirm, Receive);

        Assert.Equal([210], gemsAtClose);
    }

    [Fact]
    public void EveryWindowAndEvenAMissingOneRunsItsCloseActionOnce()
    {
        var (game, closed) = (OfferStage.Map(date: OfferStage.Friday), 0);
        Assert.Single(
            game.CollectErrors(() => Offers.LoadPackage(9999, "", "", closeAction: () => closed++))
        );

        foreach (var window in GameData.Instance.InAppPurchaseUIs)
        {
            Offers.LoadPackage(window.id, "", "", closeAction: () => closed++);
            game.Wait(1).Back().Wait(1);
            if (window.is_SecondPrompt == 1)
                game.TapThrough("Btn_Two/Confirm");
            Assert.False(Offers.PackageIsShow, $"Window {window.id} stayed open.");
        }

        Assert.Equal(GameData.Instance.InAppPurchaseUIs.Count + 1, closed);
    }

    [Fact]
    public void AnOfferBoughtAtAReviveLeadsBackToIt()
    {
        var game = Endings.Enter(Endings.Timed, kitchen: 2).Fail();
        var gems = Player.PlayerGem;

        game.TapThrough("Btn_Novice_GameRevive", "Product200/Btn_Buy", Confirm, Receive);

        Assert.Equal(gems + 120, Player.PlayerGem);
        Assert.True(game.CanTap(Endings.CarryOn));
        Assert.False(game.Shows("Btn_Novice_GameRevive"));
    }

    [Theory]
    [InlineData(PopUpKey.DoubleGem)]
    [InlineData(PopUpKey.GoldCard)]
    [InlineData(PopUpKey.GoldCardPush)]
    public void AQueuedWindowHandsTheQueueOn(string key)
    {
        var game = OfferStage.Map(prepare: () =>
        {
            (GameManager.Instance.mainScenesEnterType, GameManager.Instance.IsFirstEnterGame) = (
                MainScenesEnterType.GameStart,
                true
            );
            GameManager.Instance.Que_GameShowPopView.Enqueue(key);
        });
        Assert.NotNull(Panels.Instance.Top?.Window.Get<OfferBoard>());

        for (var popUp = 0; popUp < 8 && ShopInfoPanel.Shown is null; popUp++)
            game.Back().Wait(2);

        Assert.NotNull(ShopInfoPanel.Shown);
    }
}
