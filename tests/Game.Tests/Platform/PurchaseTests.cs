/*
 * Buys products in the simulated store and checks what the player is given, told and charged on
 * record. Buy opens the purchase with Completed as its callback, the test then confirms, cancels
 * or breaks it, and the asserts compare gems, the purchase history and the count of callbacks. An
 * order that outlives its process takes another path: PayAndCrash restarts the game before the
 * callback runs, and the next start has to deliver it. The products and their prices come from the
 * small table in Stage, save in the test that goes through every product on sale.
 */
using SkilletStreet.LocalPlatform;
using SkilletStreet.Offers.Plans;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Platform;

public sealed class PurchaseTests
{
    /// <summary>
    /// xUnit builds a new instance for each test, so each begins with its own game and no
    /// completions.
    /// </summary>
    readonly GameDriver game = Stage.OnMap();
    /// <summary>
    /// Counts runs of the Completed callback alone; an order delivered after a restart leaves it at
    /// 0.
    /// </summary>
    int completions;

    [Fact]
    public void AConfirmedPurchaseIsCompletedOnceRecordedAndUploaded()
    {
        var reports = game.Reports();
        Buy("gems");
        Assert.True(game.Says(TextId.PurchaseIsFree) && game.ShowsText("$9.99"));

        game.Press("PurchaseDialog//Confirm");

        Assert.Equal((1, 9.99f), (completions, PlayerInfo.Instance.PurchaseHistory));
        Assert.True(JSDK.Instance.WasPaid("gems"));
        Assert.False(LoadingAnimation.Instance.IsShowLoading());
        Assert.Equal(Stage.Gems, SDK_UserData.Instance.GetServerShopMaxData().Gems);
        Assert.Contains("FaceBookCustomEvent pay_9.99", reports);
        Assert.Contains("FirebasePurchesEvent IAP_gems1", reports);

        // Taken after the purchase has paid, so an order delivered again at the restart would show
        // as extra gems.
        var gems = Stage.Gems;
        game.Restart().EnterEmptyMap();
        Assert.Equal(gems, Stage.Gems);
    }

    [Fact]
    public void AConfirmationTappedTwiceCompletesOnce()
    {
        Buy("gems");
        // The point is found while the dialog is still up, since the second tap must land there
        // even if the first has closed it.
        var confirm = game.PointOn(game["PurchaseDialog//Confirm"])!.Value;
        game.TapAt(confirm).TapAt(confirm).Wait(1);
        Assert.Equal((1, 9.99f), (completions, PlayerInfo.Instance.PurchaseHistory));
    }

    [Theory]
    [InlineData("cancel", TextId.PurchaseFailed, "quit")]
    [InlineData("back key", TextId.PurchaseFailed, "quit")]
    [InlineData("store down", TextId.StoreUnavailable, "failed")]
    public void AnUnpaidPurchaseSaysSoAndGivesNothing(string how, int tip, string handle)
    {
        var reports = game.Reports();
        // The fault has to be set before Buy, which sends the request.
        if (how == "store down")
            game.Host.Faults.FailNext(Request.Purchase);
        Buy("gems");
        if (how == "cancel")
            game.Press("PurchaseDialog//Cancel");
        if (how == "back key")
            game.Back().Wait(1);

        Assert.True(game.Says(tip));
        Assert.Equal((0, 0f), (completions, PlayerInfo.Instance.PurchaseHistory));
        Assert.Contains(reports, report => report.Contains($"\"purchase_handle\":\"{handle}\""));
    }

    [Theory]
    [InlineData("")]
    [InlineData("0,inapp")]
    [InlineData("paid,inapp,gems,1")]
    public void AnUnreadableAnswerIsAFailure(string answer)
    {
        game.Host.Faults.FailNext(Request.Purchase, answer);

        // Assert.Single wants exactly one logged error: neither silence nor a repeat passes.
        Assert.Single(game.CollectErrors(() => Buy("gems")));

        Assert.True(game.Says(TextId.PurchaseFailed));
        Assert.False(completions > 0 || LoadingAnimation.Instance.IsShowLoading());
    }

    /// <summary>
    /// The gems row pays the 100 of its "2,100", and the bundle 40 from gem_Base and 2 from its
    /// other reward, 42 in all. The comeback offer adds none of its 500 at the start and shows the
    /// arrival text instead.
    /// </summary>
    [Theory]
    [InlineData("gems", 100)]
    [InlineData("bundle", 42)]
    [InlineData("comeback", 0)]
    public void AnOrderPaidJustBeforeACrashIsDeliveredOnceAtTheNextStart(string sku, int gained)
    {
        var gems = Stage.Gems;
        PayAndCrash(sku);

        Assert.Equal((0, gems + gained), (completions, Stage.Gems));
        Assert.Equal(gained == 0, game.ShowsText("Your order has arrived"));

        game.Restart().EnterEmptyMap();
        Assert.Equal(gems + gained, Stage.Gems);
    }

    [Fact]
    public void AMissedPiggyBankPaysNoMoreThanItsCeiling()
    {
        // The bank is filled 200 past its ceiling, so a payout without the limit would miss the
        // expected sum by 200.
        var (gems, ceiling) = (Stage.Gems, GameManager.Instance.currPiggyBank!.ceiling_max);
        PlayerInfo.Instance.SetNumberPiggyHas(PlayerInfo.Instance.FinishedId, ceiling + 200);
        PlayerInfo.Instance.PiggyHasTime = Time.Calendar;

        PayAndCrash("piggy");

        Assert.Equal(gems + ceiling, Stage.Gems);
    }

    [Fact]
    public void EveryProductOnSaleCanBeDeliveredAsAMissedOrder()
    {
        var map = Play.Map(kitchen: 3, level: 5);
        var products = GameData.Instance.GetAllAppPurchases.Where(product =>
            !Cell.IsNone(product.Anroid_Product_Id)
        );

        Assert.All(
            products,
            product =>
            {
                // Worked out anew for each product, because the gems of those before it stay in
                // the purse.
                var gems =
                    Stage.Gems
                    + RewardString
                        .Parse(product.gem_Base)
                        .Where(item => item.Id == ItemId.Gems)
                        .Sum(item => item.Count);

                JSDK.Instance.OnMissionOrder(product.Anroid_Product_Id);
                map.Step();

                // A sign-in pack, which pays day by day from its record, is entered there once more.
                Assert.Equal(
                    PaidSignIn.Packs.Any(pack => pack.Product == product.voucher) ? 2 : 1,
                    PlayerInfo.Instance.GetPurChaseHistoryCount(product.Anroid_Product_Id)
                );
                // At least, not exactly: a product may pay gems outside gem_Base too, as the
                // bundle does.
                Assert.True(Stage.Gems >= gems, $"Product {product.voucher} did not pay its gems");
            }
        );
    }

    void Buy(string sku)
    {
        JSDK.Instance.Purchase(PURCHASETYPE.PURCHASETYPE_INAPP, sku, Completed, "store", 0, "store");
        game.Wait(1);
    }

    void Completed()
    {
        completions++;
        // Pays 100 whatever the sku, which matches the gems product only.
        PlayerInfo.Instance.PlayerGem += 100;
    }

    void PayAndCrash(string sku)
    {
        Buy(sku);
        // Tap rather than Press, whose wait afterwards would let the callback run; the restart
        // must come as soon as the dialog is gone.
        game.Tap("PurchaseDialog//Confirm").WaitUntil(() => !game.Shows("PurchaseDialog"));
        game.Restart().EnterEmptyMap();
    }
}
