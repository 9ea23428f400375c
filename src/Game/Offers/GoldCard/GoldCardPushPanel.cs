/*
 * Shows one card for each track and passes the player on to the gold card or its paid offer.
 * InitPanel stores the timing label, which both exits hand over so that later steps carry the same
 * source. Refresh picks the gold card's button by ownership: a look for owners, the offer for
 * others.
 */
namespace SkilletStreet.Offers.GoldCard;

/// <summary>Announces the season with what each track holds, and leads to the card.</summary>
public sealed class GoldCardPushPanel : BoardPanel<GoldCardPushPanel>
{
    string timing = "";

    public void InitPanel(string event_Timming)
    {
        timing = event_Timming;
        OpenDuring(GameActivityType.GoldCard);
    }

    protected override Node Layout() =>
        OfferBoard.Layout("offer_gold_card", TextId.GoldCardName, TextId.GoldCardPitch);

    protected override void Refresh() =>
        Board.Show([
            new(
                "Free",
                TextId.Free,
                "gift_blue",
                GoldCardTrack.Free.Highlights,
                new(TextId.GoldCardLook, ShowCard)
            ),
            new(
                "Gold",
                TextId.GoldCardGoldTrack,
                "chest_purple",
                GoldCardTrack.Gold.Highlights,
                GoldCardTrack.Gold.IsOwned
                    ? new(TextId.GoldCardLook, ShowCard)
                    : new(TextId.GoldCardActivate, ShowOffer, Tone: Tone.Gold)
            ),
        ]);

    [PopUp(PopUpKey.GoldCardPush)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming);

    void ShowCard() => Close(() => GoldCardPanel.Instance.InitPanel(timing));

    /// <summary>
    /// The gold card opens from the offer's close action, which PackageBase runs whether or not
    /// something was sold, so declining the offer also leads there.
    /// </summary>
    void ShowOffer() =>
        Close(() =>
            PackageManager.Instance.LoadPackage(
                FeatureId.GoldCard,
                "userclick",
                timing,
                closeAction: () => GoldCardPanel.Instance.InitPanel(timing)
            )
        );
}
