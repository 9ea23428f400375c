using SkilletStreet.Offers.GoldCard;
using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Player;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Offers;

public sealed class GoldCardTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void TheCardLevelsUpAndPaysOnBothTracks()
    {
        var game = OfferStage.GoldCard(points: 35, bought: false);
        Assert.Equal((3, 5), (Player.GoldCardLevel, Player.GoldCard_Exp));

        game.TapThrough("Level3/Free", Receive).TapThrough("Level3/Free", "Level4/Free");
        Assert.Equal([3], Player.GetGoldCard_FreeRecivedList);
        Assert.Equal(63, Player.PlayerGem);

        game.TapThrough("Level1/Gold", "GoldCardPackagePanel//Product40/Btn_Buy", Confirm)
            .TapThrough("Level1/Gold", Receive);
        Assert.Equal([1], Player.GetGoldCard_PayRecivedList);
        Assert.Equal(113, Player.PlayerGem);
        Assert.False(game.Shows("Main/Btn_Buy"));
    }

    /// <summary>An order pays the card's full points only when it is won at the first attempt, and a replay after a
    /// loss is a later one.</summary>
    [Theory]
    [InlineData(false, 10)]
    [InlineData(true, 5)]
    public void AnOrderPaysTheFullPointsOnlyAtItsFirstAttempt(bool replayed, int points)
    {
        var game = MiniStage.Map(GameActivityType.GoldCard);
        Assert.True(ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard));
        int before = Player.GoldCard_Exp;
        game.BeginLevel();
        if (replayed)
            game.Lose()
                .Choose(Endings.TryAgain, "GameReplayPanel//Btn_Replay")
                .WaitForLoading()
                .WaitUntil(() => ShopManager.Instance.IsPlaying);

        game.Win().WaitFor(Endings.Continue);

        Assert.Equal(before + points, Player.GoldCard_Exp);
    }

    [Fact]
    public void GemsBuyTheRestOfALevelAndLackingThemLeadsToOffers()
    {
        var game = OfferStage.GoldCard(points: 3, bought: false);

        game.TapThrough("Btn_BuyLevel");
        Assert.Equal((2, 1, 56), (Player.GoldCardLevel, Player.GoldCard_Exp, Player.PlayerGem));

        Player.PlayerGem = 9;
        game.TapThrough("Btn_BuyLevel");
        Assert.Equal((2, 9), (Player.GoldCardLevel, Player.PlayerGem));
        Assert.IsNotType<SkilletStreet.Offers.GoldCard.GoldCardPanel>(Panels.Instance.Top);
    }

    /// <summary>
    /// A tap made as the card pops up after a won level reaches the gems' plus below it: the store stands alone on top,
    /// and the card, unseen, waits. Points bought in that store count at once, as at any other time, and the card comes
    /// back once the store has closed, with no gems asked or handed out.
    /// </summary>
    [Fact]
    public void PointsBoughtInAStoreOpenedAsTheCardPopsUpCountAtOnceAndTheCardComesBack()
    {
        var game = Play.Map(
            3,
            25,
            new MapSetup
            {
                Game = new() { Date = OfferStage.Monday },
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    NetWorkTime.Instance.UseDeviceClock();
                    ActivityManager.Instance.GetActivityByMonth(true);
                    Player.GoldCard_Exp = 3;
                    GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.GoldCard);
                },
            }
        );
        game.WaitUntil(() => Panels.Instance.Top is GoldCardPanel, 20, "the gold card");
        game.TapAt(game["GameDiamonds/BtnPlus"].CanvasRect.Center);
        Assert.Equal([typeof(GameStorePanel)], Panels.Instance.Open.Select(panel => panel.GetType()));
        var gems = Player.PlayerGem;

        game.TapThrough("GoldCard_Package/Btn_Buy", Confirm, Receive, "GameStorePanel//btn_Close");

        // The 123 points pay for the first six levels: 10, 20, 20, 20, 25 and 25.
        Assert.Equal((7, 3), (Player.GoldCardLevel, Player.GoldCard_Exp));
        game.WaitUntil(() => Panels.Instance.Top is GoldCardPanel, 20, "the gold card again");
        Assert.Equal(gems, Player.PlayerGem);
        Assert.Equal(0, Player.FB_GetPropUsedNum(ItemId.Gems));
        Assert.Empty(SaveCheck.FindDamage());
    }

    [Fact]
    public void AClaimUnderWayAtTheSeasonsEndIsNotSetAsideAsWell()
    {
        var game = OfferStage.GoldCard(points: 30, bought: false);

        game.TapThrough("Level3/Free").Minimise(TimeSpan.FromDays(24)).Wait(2);
        game.TapThrough(Receive);

        Assert.Equal(63, Player.PlayerGem);
        Assert.Equal([ItemId.Coins, ItemId.Thermostat], ActivityManager.Instance.GoldCardEndRewards.Keys);
        Assert.Empty(Panels.Instance.Open);
    }

    [Fact]
    public void TheAnnouncementLeadsThroughTheSaleToTheCard()
    {
        var game = OfferStage.Map().PopUp(PopUpKey.GoldCardPush);

        game.TapThrough("Gold/Btn_Buy", "Product40/Btn_Buy", Confirm).TapThrough("Level1/Gold", Receive);

        Assert.Equal(110, Player.PlayerGem);
    }

    /// <summary>
    /// A clock put back into last month's season, ten days or a year, and then set right, each between two starts:
    /// this month's season waits for it with its levels and the pass bought, where a season of the month put back
    /// closed it, forgot the pass and, set right, began this month's again from nothing.
    /// </summary>
    [Theory]
    [InlineData(-10)]
    [InlineData(-365)]
    public void APassBoughtThisMonthOutlastsAClockPutBackIntoAnother(int days)
    {
        var game = OfferStage.GoldCard(points: 35, bought: true);
        Assert.False(game.Shows("Main/Btn_Buy"));
        game.Back().Wait(1);
        var right = game.Clock.Calendar;

        game.Clock.Calendar = right.AddDays(days);
        game.ComeBack(TimeSpan.Zero);
        game.Clock.Calendar = right.AddMinutes(5);
        game.ComeBack(TimeSpan.Zero).TapStrip(IconName.GoldCard);

        Assert.False(game.Shows("Main/Btn_Buy"));
        Assert.Equal((true, 3), (GoldCardTrack.Gold.IsOwned, Player.GoldCardLevel));
    }
}
