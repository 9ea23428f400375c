/*
 * Shows one gift whose button follows the purchase count and the flag that the gift was received.
 * InitPanel draws the board before it opens the window. A claim first closes the window and then
 * shows the reward, and the flag is set only in the reward's OnCredited callback.
 */
namespace SkilletStreet.Offers.Windows;

/// <summary>The thank-you for a player's first three purchases.</summary>
public sealed class ThreePurchasePackagePanel : BoardPanel<ThreePurchasePackagePanel>
{
    const int Purchases = 3;

    public static bool IsDue =>
        Player.UserPurchanseCount >= Purchases && !Player.UserHadReciviedThreePurchasePackage;

    static RewardClaim Gift => new(Data.GetGlableReward("GiftRush_reward")) { ShowTop = true };

    public void InitPanel()
    {
        Refresh();
        Open();
    }

    protected override Node Layout() =>
        OfferBoard.Layout("offer_thanks", TextId.ThreePurchasesTitle, TextId.ThreePurchasesPitch);

    protected override void Refresh()
    {
        // Received is tested first, because IsDue is false in that case too and the gift would
        // look locked. With 2 purchases the lock reads 2/3.
        var button =
            Player.UserHadReciviedThreePurchasePackage ? DealButton.Done
            : IsDue ? DealButton.Claim(Claim)
            : DealButton.Locked($"{Player.UserPurchanseCount}/{Purchases}");
        Board.Show([new("Gift", TextId.YourReward, "gift_red", Gift, button)]);
    }

    [PopUp(PopUpKey.ThreePurchasePackage)]
    static void FromMap(PopUpCall call) => Instance.InitPanel();

    void Claim() =>
        Close(() =>
            RewardPanle.Show(
                Gift with
                {
                    OnCredited = () => Player.UserHadReciviedThreePurchasePackage = true,
                }
            )
        );
}
