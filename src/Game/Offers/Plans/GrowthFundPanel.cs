/*
 * Lists the fund's steps as deals, with one purchase button until the fund is bought. Each step is
 * claimed alone: the reward pop-up records it through GrowthFund and then refreshes the window.
 */
namespace SkilletStreet.Offers.Plans;

/// <summary>Sells the <see cref="GrowthFund"/>, and pays out its steps.</summary>
public sealed class GrowthFundPanel(InAppPurchaseUI row) : PackageBase(row)
{
    const int PileSizes = 5;

    protected override bool StaysOpen => true;

    protected override DealButton? MainButton =>
        GrowthFund.IsBought ? null : PriceButton(RowProducts.First());

    protected override IEnumerable<Deal> Deals() =>
        GrowthFund.Steps.Select(
            (step, index) =>
                new Deal(
                    $"Step{step.id}",
                    Data.Format(TextId.FundKitchen, GrowthFund.KitchenOf(step)),
                    $"pile_gems_{1 + index * PileSizes / GrowthFund.Steps.Count}",
                    new(step.Reward),
                    ButtonOf(step)
                )
        );

    /// <summary>
    /// A step that is reached but neither claimed nor claimable can only lack the purchase.
    /// </summary>
    DealButton ButtonOf(GrowthFundData step) =>
        GrowthFund.IsClaimed(step) ? DealButton.Done
        : GrowthFund.CanClaim(step)
            ? DealButton.Claim(() =>
                RewardPanle.Claim(step.Reward, () => GrowthFund.Record(step), Refresh, showTop: true)
            )
        : DealButton.Locked(GrowthFund.IsReached(step) ? TextId.FundNeeded : TextId.FundNotOpened);
}
