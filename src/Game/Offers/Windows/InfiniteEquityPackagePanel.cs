/*
 * Builds one deal for each product of the row and turns the product's voucher into a card level.
 * The player's ChallengeEquityLevel decides which cards count as sold and whether the trial button
 * appears. A payment and the trial both end in OnPurchaseInfiniteEquityComplete, which is given
 * the card level.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Windows;

/// <summary>The endless challenge's privilege cards: for a week, for a year, and once for a trial.</summary>
public sealed class InfiniteEquityPackagePanel(InAppPurchaseUI row) : PackageBase(row)
{
    const int TrialCard = 1;

    protected override int SecondsLeft => Challenge.equity_ResidueTimer;

    protected override bool EndsWithClock => false;

    protected override bool StaysOpen => true;

    protected override DealButton? MainButton =>
        Player.ChallengeEquityLevel < 0 ? new(TextId.PrivilegeTrial, StartTrial, Tone: Tone.Offer) : null;

    static InfiniteChallengeManager Challenge => InfiniteChallengeManager.Instance;

    protected override void OnShow() => Challenge.IsShowEquityTips = false;

    /// <summary>
    /// A card is sold when the player's level equals or exceeds it: at level 2, cards 1 and 2 are
    /// sold and a card 3 is not.
    /// </summary>
    protected override IEnumerable<Deal> Deals() =>
        from product in RowProducts
        let card = Products.EndlessLevel(product.voucher)
        select DealOf(product, isSold: Player.ChallengeEquityLevel >= card) with
        {
            Note = PerksOf(card),
        };

    protected override void OnPaid(InAppPurchase product) =>
        Challenge.OnPurchaseInfiniteEquityComplete(Products.EndlessLevel(product.voucher));

    static string PerksOf(int card) =>
        string.Join(
            '\n',
            (Data.OnGetInfiniteModeCards(card) ?? []).Select(perk =>
                Data.Format(perk.Infinite_CardInfo_ID, perk.Entitlements_Target)
            )
        );

    void StartTrial()
    {
        Challenge.OnPurchaseInfiniteEquityComplete(TrialCard);
        TipsSystem.Toast(TextId.PrivilegeTrialBegun);
        // The window stays open, so it is redrawn for the deals and the trial button to be worked
        // out from the level again.
        Refresh();
    }
}
