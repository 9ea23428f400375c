/*
 * Checks when offers are made and what taking one changes: which offer follows a purchase, how
 * long a holiday offer lasts, and what happens when an offer steps in before a video or for want
 * of gems. Availability is asked of GamePurchaseManager by the offer's id, while the purchases go
 * through the real windows by taps. OfferStage or Play sets up the map first, as the managers are
 * shared instances.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class OfferMomentTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// The last value is the offer shown after the purchase: 0 for none, another id for a
    /// successor, or the same id where the offer stays on sale.
    /// </summary>
    [Theory]
    [InlineData(FeatureId.GoldCard, 40, 0)]
    [InlineData(FeatureId.GrowthFund, 220, 0)]
    [InlineData(FeatureId.PandaGems, 160, 0)]
    [InlineData(FeatureId.RecommendedOffer, 140, 151)]
    [InlineData(FeatureId.ShopDiscount, 150, 161)]
    [InlineData(301, 104, 301)]
    [InlineData(FeatureId.PaidSignIn, 421, FeatureId.PaidSignIn)]
    [InlineData(FeatureId.AdFreeCard, 54, FeatureId.AdFreeCard)]
    [InlineData(FeatureId.CandyRoom, 60, FeatureId.CandyRoom)]
    public void APurchaseDecidesWhatAnOfferShowsNext(int offer, int voucher, int next)
    {
        var game = OfferStage.Map(date: OfferStage.Friday);
        Assert.Equal(offer, GamePurchaseManager.Instance.OnCheckPackageIsOpen(offer));

        game.OpenOffer(offer)
            .TapThrough(
                offer == FeatureId.GrowthFund ? "Main/Btn_Buy" : $"Product{voucher}/Btn_Buy",
                Confirm
            );

        Assert.Equal(next, GamePurchaseManager.Instance.OnCheckPackageIsOpen(offer));
    }

    [Theory]
    [InlineData(202, 111, 112)]
    [InlineData(203, 118, 119)]
    [InlineData(FeatureId.HolidayOffer, 123, 124)]
    public void AHolidayOfferIsMadeInItsHolidayUntilBothBundlesAreBought(int offer, int first, int second)
    {
        OfferStage.Map();
        Assert.Equal(0, GamePurchaseManager.Instance.OnCheckPackageIsOpen(offer));
        var game = Play.HolidayMap(301);

        foreach (var voucher in new[] { first, second })
        {
            // Asked before each purchase, so the second pass shows that one bundle bought does not
            // end the offer.
            Assert.Equal(offer, GamePurchaseManager.Instance.OnCheckPackageIsOpen(offer));
            game.OpenOffer(offer).TapThrough($"Product{voucher}/Btn_Buy", Confirm, Receive).Wait(2);
        }

        Assert.Equal(0, GamePurchaseManager.Instance.OnCheckPackageIsOpen(offer));
        Assert.Empty(Panels.Instance.Open);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void NowAndThenAnOfferComesBeforeAVideoAndWhoeverTakesItIsSparedIt(bool buys)
    {
        var game = OfferStage.Map().TapStrip(IconName.FreeGems);
        const int Moment = (int)OfferMoment.VideoAskedFor;
        // Counting starts at 1, so the count ends one short of the interval and the tap below is
        // the one that brings the offer. With an interval of 3, two are added here.
        for (
            var asked = 1;
            asked < GameData.Instance.GetUIPopUpDataByCondotion(Moment)!.interval_count;
            asked++
        )
            Player.AddPackageConditionCount(Moment, 1);

        game.TapThrough("Btn_Video");
        game.TapThrough(
            buys ? ["Product54/Btn_Buy", Confirm, Receive] : ["PackagePanel//Btn_Close", Receive]
        );

        // A buyer keeps 60 gems and no video is counted. Whoever closes the offer gets the step's
        // 2 gems and one counted video.
        Assert.Equal(buys ? (60, 0) : (62, 1), (Player.PlayerGem, Player.FreeGemTimes));
        Assert.Equal([FreeGemPanel.Instance], Panels.Instance.Open);
    }

    [Fact]
    public void AnOfferBoughtForLackOfGemsEndsTheChainAndLeadsBack()
    {
        // The offer is drawn by chance, so seeds are tried until it is.
        var game = Enumerable.Range(1, 40).Select(LackingGems).First(tried => tried.Shows("Product140"));

        game.TapThrough("Product140/Btn_Buy", Confirm, Receive);

        Assert.IsType<PhysicalPanel>(Assert.Single(Panels.Instance.Open));
        Assert.Equal("150", game.TextOf("PhysicalPanel//GameDiamonds"));
    }

    /// <summary>
    /// Starts a game with no gems and every life taken, then asks for lives at the gem price, which
    /// the player can't pay.
    /// </summary>
    static GameDriver LackingGems(int seed) =>
        OfferStage
            .Map(
                new() { Seed = seed },
                prepare: () =>
                {
                    Player.PlayerGem = 0;
                    GameManager.Instance.ReduceLife(Lives.Cap, isfreshExitDateTime: true);
                }
            )
            .TapThrough("GameLove/BtnPlus", "Btn_Gem");
}
