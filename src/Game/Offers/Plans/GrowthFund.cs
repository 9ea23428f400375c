/*
 * Answers which steps of the fund can be claimed and records those paid, keeping no state of its
 * own: the purchase, the opened kitchens and the claims are read afresh on each call.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Plans;

/// <summary>Bought once, the fund pays for each kitchen that the player has opened.</summary>
public static class GrowthFund
{
    const string ClaimsKey = "99";

    public static bool IsBought => OfferSale.WasBought(Voucher.GrowthFund);

    public static bool HasClaim => Steps.Any(CanClaim);

    public static bool IsPaidOut => Steps.All(IsClaimed);

    public static IReadOnlyList<GrowthFundData> Steps => GameData.Instance.GetGrowthFundData;

    /// <summary>
    /// Only the first number in the cell counts.
    /// </summary>
    public static int KitchenOf(GrowthFundData step) => Cell.Ints(step.Shopid_max)[0];

    public static bool IsReached(GrowthFundData step) => KitchenOf(step) <= GameManager.Instance.OpenedShop;

    public static bool IsClaimed(GrowthFundData step) =>
        PlayerInfo.Instance.CheckActivityRecived(ClaimsKey, $"{step.id}");

    public static bool CanClaim(GrowthFundData step) => IsBought && IsReached(step) && !IsClaimed(step);

    /// <summary>
    /// Checks nothing itself, so ask CanClaim first.
    /// </summary>
    public static void Record(GrowthFundData step) =>
        PlayerInfo.Instance.AddActivityRecived(ClaimsKey, $"{step.id}");
}
