/*
 * Drives one window through a card's whole run: three seconds are written as its end time, the
 * wait outlasts them, and a new card is then bought through that same window.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Store.Shopping;

namespace SkilletStreet.Tests.Store;

/// <summary>The ad-free card's window counts down the card in hand, and stays on sale as the card runs out under it.</summary>
public sealed class AdFreeCardWindowTests
{
    const string Clock = "PackagePanel//Poster/TimeBack";

    [Fact]
    public void ACardThatRunsOutUnderItsWindowLeavesTheWindowSellingAFreshOne()
    {
        var game = OfferStage.Map();
        var cards = PrivilegeCardManager.Instance;
        cards.WriteEndTimeImmediately(FeatureId.AdFreeCard, 3);
        cards.Init(FeatureId.AdFreeCard, IsAll: false);
        game.OpenOffer(FeatureId.AdFreeCard);
        Assert.True(game.Shows(Clock));

        game.Wait(5);
        Assert.True(cards.IsDueOrNot(FeatureId.AdFreeCard));
        Assert.False(game.Shows(Clock));
        Assert.True(game.CanTap("Product54/Btn_Buy"));

        game.TapThrough("Product54/Btn_Buy", Confirm, Receive);
        // The expected length comes from the game's own data, the reward's count times its item's
        // target1. Up to 30 less is accepted, as the new card is already running when it is read.
        var bought = RewardString.Parse(GameData.Instance.GetAppPurchaseBy(54)!.gem_Base).Single();
        var days = GameData.Instance.GetProp(bought.Id)!.target1 * bought.Count;
        Assert.InRange(cards.GetCardEndTime(FeatureId.AdFreeCard), days - 30, days);
    }
}
