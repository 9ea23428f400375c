/*
 * Sells the row's bundles and adds a prize deal that opens once both are bought. OnPaid marks a
 * bundle's room as received, and those marks decide both the bundle's state and whether the prize
 * is earned.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Windows;

/// <summary>Two sweet bundles each weekend, and a prize for buying both.</summary>
public sealed class CandyRoomPanel(InAppPurchaseUI row) : PackageBase(row)
{
    /// <summary>
    /// Shares one list of marks with rooms 1 and 2, so it must differ from both.
    /// </summary>
    const int Prize = 3;

    public static bool PrizeIsEarned => Has(1) && Has(2);

    public static bool PrizeIsTaken => Has(Prize);

    /// <summary>
    /// The clock follows the weekend activity.
    /// </summary>
    protected override int SecondsLeft => ActivityManager.Instance.SecondsLeft(GameActivityType.CandyRoom);

    protected override bool StaysOpen => true;

    static RewardClaim PrizeGoods => new(ActivityManager.Instance.CandyRoom_LastRewards) { ShowTop = true };

    protected override IEnumerable<Deal> Deals() =>
        [
            .. RowProducts.Select(product => DealOf(product, Has(RoomOf(product)))),
            new(
                "Prize",
                TextId.CandyRoomPrize,
                "gift_pink",
                PrizeGoods,
                PrizeIsTaken ? DealButton.Done
                    : PrizeIsEarned ? DealButton.Claim(ClaimPrize)
                    : DealButton.Locked(TextId.CandyRoomBuyBoth)
            ),
        ];

    protected override void OnPaid(InAppPurchase product) => Record(RoomOf(product));

    /// <summary>
    /// Any voucher but the first counts as room 2.
    /// </summary>
    static int RoomOf(InAppPurchase product) => product.voucher == Voucher.CandyRoomFirst ? 1 : 2;

    static bool Has(int room) => Player.CheckActivityRecived(ActivityKey.CandyRoom, $"{room}");

    static void Record(int room) => Player.AddActivityRecived(ActivityKey.CandyRoom, $"{room}");

    /// <summary>
    /// The prize is marked as taken only when credited, and the window closes after the reward is
    /// finished.
    /// </summary>
    void ClaimPrize() =>
        RewardPanle.Show(PrizeGoods with { OnCredited = () => Record(Prize), OnFinished = () => Close() });
}
