/*
 * Draws the stops of the cable car and lets the player take just the next one. Free, video and
 * paid stops differ in their button, but all end in the local Take, which advances the saved
 * position, delivers the goods and redraws. That position alone decides which stops are done, live
 * or locked.
 */
namespace SkilletStreet.Offers.Plans;

/// <summary>The ride on the <see cref="CableCar"/>.</summary>
public sealed class HappyLittleTrain : BoardPanel<HappyLittleTrain>
{
    const string Timing = "cablecar";

    static readonly RewardedVideo Video = new(Timing);

    public void Init()
    {
        if (OpenDuring(GameActivityType.CableCarRestaurant))
            Conversion.OfFeature(FeatureId.CableCar, Timing, "show");
    }

    protected override Node Layout() =>
        OfferBoard.Layout("offer_cable_car", TextId.CableCarTitle, TextId.CableCarPitch);

    protected override void Refresh()
    {
        // Redrawn after each delivery, so the video's appearance is reported again whenever the
        // next stop needs one; past the last stop Next is null and nothing is reported.
        Board.Show(CableCar.Stops.Select(DealOf));
        if (CableCar.Next?.type == CableCar.VideoStop)
            Video.Appear();
    }

    [PopUp(PopUpKey.CableCar)]
    static void FromMap(PopUpCall call) => Instance.Init();

    Deal DealOf(CableCarData stop, int index)
    {
        var product = stop.type == CableCar.PaidStop ? Data.GetAppPurchaseBy(stop.target) : null;
        var goods = product is null
            ? new RewardClaim(stop.reward) { ShowTop = true, IsOpenWorld = true }
            : OfferSale.GoodsOf(product);
        // Built for every stop, because a locked one still borrows its label to show the price or
        // the kind of stop.
        var button =
            product is not null
                ? DealButton.Price(product, () => Buy(product, FeatureId.CableCar, Timing, Take))
            : stop.type == CableCar.VideoStop
                ? DealButton.Claim(() => Video.Play(Take), TextId.OfferForVideo, "icon_video")
            : DealButton.Claim(Take, TextId.Free);
        // With Passed at 2, indexes 0 and 1 are done, 2 is live and the rest are locked.
        return new(
            $"Stop{stop.id}",
            Data.Format(TextId.CableCarStop, stop.id),
            product?.Decorative_pic1 ?? (stop.type == CableCar.VideoStop ? "gift_blue" : "gift_green"),
            goods,
            index < CableCar.Passed ? DealButton.Done
                : index == CableCar.Passed ? button
                : DealButton.Locked(button.Label)
        );

        // The car moves on in the frame in which the goods become pending, so a payment or a video is never lost.
        void Take()
        {
            CableCar.Advance();
            PurchaseRoad.Deliver(goods with { OnFinished = Refresh });
        }
    }
}
