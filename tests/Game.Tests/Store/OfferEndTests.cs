/*
 * Lets an offer's time run out between the tap on its price and the confirmation, then checks that
 * the late purchase is paid and does not use up the offer that has replaced it.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

public sealed class OfferEndTests
{
    static PlayerInfo Player => PlayerInfo.Instance;

    [Fact]
    public void AnOfferWhoseTimeRunsOutWhileItIsPaidForLeavesTheNextCycleForSale()
    {
        var game = OfferStage.Map();
        Player.SetPackage_RefreshTime(PackageType.Recommend, Time.Calendar.AddSeconds(4));
        PackageManager.Instance.GetPackageIntervalTimer(false, PackageType.Recommend);
        int first = Player.GetPackage_CurPurchaseUIId(PackageType.Recommend);

        // The wait of six seconds outlasts the offer's four while the confirmation stands open.
        game.OpenOffer(FeatureId.RecommendedOffer).Tap("Product140/Btn_Buy").WaitFor(Confirm).Wait(6);
        int next = Player.GetPackage_CurPurchaseUIId(PackageType.Recommend);
        Assert.NotEqual(first, next);
        game.TapThrough(Confirm, Receive);

        // The 60 gems of the start plus the 150 of the offer first tapped.
        Assert.Equal(60 + 150, Player.PlayerGem);
        Assert.Equal(next, Player.GetPackage_CurPurchaseUIId(PackageType.Recommend));
        Assert.True(PackageManager.Instance.PackageIsOpen(PackageType.Recommend));
    }
}
