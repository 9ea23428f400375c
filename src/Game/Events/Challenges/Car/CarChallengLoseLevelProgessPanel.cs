/*
 * Stands between the wish to leave a level and CarChallengExitPanel, which takes the life.
 * CarResults.GiveUp opens it when won levels are at stake; quitting goes on to the exit panel, and
 * continuing goes back through QuitRoad.TurnBack. ShowOffer arranges the window around the offer,
 * both before opening and after a delivered purchase.
 */
using SkilletStreet.Store.Entries;

namespace SkilletStreet.Events;

/// <summary>Warns that leaving a car-challenge level gives up the levels won in its group.</summary>
public sealed class CarChallengLoseLevelProgessPanel : Panel<CarChallengLoseLevelProgessPanel>
{
    /// <summary>
    /// Makes room for the offer: with x counted from the centre, the window, 1020 wide, then ends
    /// at 220, and the offer, 580 wide at 540, begins at 250.
    /// </summary>
    static readonly Vector2 BesideOffer = new(-290, -25);

    bool isGameLose;

    CarStrip Strip => Part<CarStrip>($"Background/{CarStrip.Name}");
    CarChallengeInShopPackage Offer => Part<CarChallengeInShopPackage>(nameof(CarChallengeInShopPackage));

    public void InitPanel(bool isGameLose)
    {
        this.isGameLose = isGameLose;
        SetText("Background/txt_Info", GameData.Instance.Format(TextId.CarWarning, CarLadder.RestartLevel));
        Strip.Show(CarLadder.Playing);
        ShowOffer();
        Open();
    }

    protected override Node Layout() =>
        Ui.Group(
            "Content",
            ResultParts.Chef("Chef", "shibai"),
            Ui.Window(
                "Background",
                TextId.CarWarningTitle,
                1020,
                760,
                CarStrip.Layout().At(0, 100),
                Ui.Label("txt_Info", "", 880, 130, 46).At(0, -66),
                Ui.Button("btn_Quite", TextId.QuitLevel, Tone.Stop, 360).At(-255, -240).PopsIn(),
                Ui.Button("Btn_Continue", TextId.KeepCooking, Tone.Go, 480).At(195, -240).PopsIn()
            ),
            CarChallengeInShopPackage.Layout().At(540, -25)
        );

    protected override void Bind()
    {
        OnCancel(
            "Background/btn_Quite",
            () => GiveWayTo(() => CarChallengExitPanel.Instance.InitPanel(isGameLose))
        );
        OnTap(
            "Background/Btn_Continue",
            () => GiveWayTo(() => QuitRoad.TurnBack(isGameLose, freshPause: true))
        );
        OnTap(Offer.Node[PriceTags.BuyButton], () => Offer.Buy(delivered: ShowOffer));
    }

    protected override void OnOpened() => Strip.ShowLevelsAtStake();

    void ShowOffer()
    {
        // Init has to come first, because it sets the Offer.Node.Active that the next two lines
        // read. With nothing left on sale, the chef comes back and the window returns to its usual
        // spot.
        Offer.Init(isGameLose);
        SetShown("Chef", !Offer.Node.Active);
        Window["Background"].At(Offer.Node.Active ? BesideOffer : ResultParts.WindowSpot);
    }
}
