/*
 * Shows the rewards left over in ActivityManager as a single card and pays them through
 * RewardPanle. The claim button and the close button both run Claim, so neither way out skips the
 * payment.
 */
namespace SkilletStreet.Offers.GoldCard;

/// <summary>Hands over what was earned in an ended season but never claimed. Closing it claims too.</summary>
public sealed class GoldCardRewardPanel : BoardPanel<GoldCardRewardPanel>
{
    /// <summary>
    /// Built anew at each read. The stored rewards are cleared only through OnCredited, so showing
    /// the card does not use them up.
    /// </summary>
    static RewardClaim Owed =>
        new(
            RewardString.Join(
                ActivityManager.Instance.GoldCardEndRewards.Select(item => new Reward(item.Key, item.Value))
            )
        )
        {
            OnCredited = ActivityManager.Instance.ClearGoldCardEndRewards,
        };

    public void InitPanel()
    {
        if (ActivityManager.Instance.GoldCardEndRewards.Count == 0)
            return;
        // The cards are filled in before the window opens.
        Refresh();
        Open();
    }

    protected override Node Layout() =>
        OfferBoard.Layout("offer_gold_card", TextId.GoldCardSeasonOver, TextId.GoldCardSeasonOverPitch);

    protected override void Bind() => OnCancel(OfferBoard.CloseButton, Claim);

    protected override void Refresh() =>
        Board.Show([new("Owed", TextId.YourReward, "chest_purple", Owed, DealButton.Claim(Claim))]);

    [PopUp(PopUpKey.GoldCardEndReward)]
    static void FromMap(PopUpCall call) => Instance.InitPanel();

    /// <summary>
    /// Owed is read inside the callback, so it reflects what is stored at that moment.
    /// </summary>
    void Claim() => Close(() => RewardPanle.Show(Owed));
}
