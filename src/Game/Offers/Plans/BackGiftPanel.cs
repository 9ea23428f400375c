/*
 * Shows one deal per gift day and, until it is bought, a button that multiplies the gifts.
 * BackGift holds the rules and the records; the panel only turns them into buttons and redraws
 * through Refresh after a payout. Day buttons and the purchase button both lead to Claim.
 */
using SkilletStreet.Platform.Purchases;

namespace SkilletStreet.Offers.Plans;

/// <summary>The days of the <see cref="BackGift"/>.</summary>
public sealed class BackGiftPanel : BoardPanel<BackGiftPanel>
{
    static readonly string[] Boxes =
    [
        "gift_green",
        "gift_blue",
        "gift_pink",
        "gift_orange",
        "gift_purple",
        "gift_red",
    ];

    /// <summary>
    /// Kept from Init because the purchase button reports the same timing later, when it is
    /// pressed.
    /// </summary>
    string timing = "";

    public void Init(string eventTiming)
    {
        timing = eventTiming;
        if (OpenDuring(GameActivityType.BackGift))
            Conversion.OfFeature(FeatureId.BackGift, timing, "show");
    }

    protected override Node Layout() =>
        OfferBoard.Layout("offer_welcome", TextId.WelcomeBackTitle, TextId.BackGiftPitch);

    protected override void Refresh() => Board.Show(BackGift.Days.Select(DealOf), MultiplyButton());

    DealButton? MultiplyButton() =>
        !BackGift.IsMultiplied && Data.GetAppPurchaseBy(Voucher.BackGift) is { } product
            ? new(
                Data.Format(TextId.BackGiftMultiply, BackGift.Multiple, product.ShowPriceStr),
                () => Buy(product, FeatureId.BackGift, timing, Claim),
                Tone: Tone.Gold
            )
            : null;

    /// <summary>
    /// With a Multiple of 3, a day taken before the purchase has 2 shares left, so it can be
    /// claimed again; an untaken one has 3.
    /// </summary>
    Deal DealOf(BackGiftData day, int index)
    {
        var shares = BackGift.SharesLeft(day);
        var button =
            shares == 0 ? DealButton.Done
            : BackGift.IsDue(day) || BackGift.IsTaken(day) ? DealButton.Claim(Claim)
            : DealButton.Locked(day == BackGift.Next ? TextId.IconTomorrow : TextId.OfferLater);
        // A settled day has no shares left, so it shows what was paid in all.
        var shown =
            shares > 0 ? shares
            : BackGift.IsMultiplied ? BackGift.Multiple
            : 1;
        return new(
            $"Day{day.id}",
            Data.Format(TextId.GiftDay, day.id),
            Boxes.ElementAtOrDefault(index) ?? "chest_purple",
            new(BackGift.RewardOf(day, shown)),
            button
        )
        {
            Sticker = BackGift.IsMultiplied ? $"x{BackGift.Multiple}" : null,
        };
    }

    /// <summary>
    /// Pays everything owed at once, whichever day was pressed.
    /// </summary>
    void Claim() => RewardPanle.Show(BackGift.Owed() with { OnFinished = Refresh });
}
