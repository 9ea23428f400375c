/*
 * Introduces a new round once, then leaves the icon to the road panel. OpenFromIcon chooses
 * between the two by the player's open mark for the feature, and InitPanel removes that mark, so
 * the next tap goes to CarChallengePanel. The pop-up queue can also bring the panel up through
 * FromMap. Either way, Go leads on to the road, and CloseWithRound closes the panel if its round
 * ends first.
 */
namespace SkilletStreet.Events;

/// <summary>Announces the week's car challenge and what can be won in it.</summary>
public sealed class CarChallengeStartPanel : Panel<CarChallengeStartPanel>
{
    int kitchenShown;

    /// <summary>What the map's icon does: a new round is announced first.</summary>
    public static void OpenFromIcon()
    {
        if (PlayerInfo.Instance.GameActivityIsOpen(FeatureId.CarChallenge))
            Instance.InitPanel();
        else
            CarChallengePanel.Instance.InitPanel(shopFinshEnter: false);
    }

    public void InitPanel()
    {
        // Removed on showing, not on Go, so closing the announcement also counts as having seen
        // it.
        PlayerInfo.Instance.RemoveGameActivityOpen(FeatureId.CarChallenge);
        kitchenShown = CarLadder.Kitchen;
        Part<Image>("Describe").Sprite = ResourcesManager.Instance.GetSprite(CarLadder.Record.CarChallenge1);
        RewardLook.Fill(
            Window["Img_Awards"],
            CarLadder.Record.CarChallenge_rewardinfo,
            146,
            surface: Surface.Card
        );
        Part<EventClock>(EventClock.Name)
            .Show(ActivityManager.Instance.SecondsLeft(GameActivityType.CarChallenge));
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.CarChallenge,
                1420,
                780,
                Ui.Icon("Describe", 540).At(-385, -16),
                EventClock.Layout(GameActivityType.CarChallenge).At(-375, 196),
                Ui.Label("txt_Info", TextId.CarChallengePitch, 720, 180, 44).At(290, 190),
                LevelInfo.Section("Prizes", TextId.PrizesOnTheWay, 720, 216).At(290, -46),
                Ui.Row("Img_Awards", 20).At(290, -58),
                Ui.Button("Btn_GO", TextId.LetsGo, Tone.Go, 440).At(290, -246).PopsIn(),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_GO", Go);
        CarLadder.CloseWithRound(this, () => kitchenShown);
    }

    [PopUp(PopUpKey.CarChallengeStart)]
    static void FromMap(PopUpCall call)
    {
        // InitPanel does not check the round itself, so a pop-up that comes up after the round has
        // ended is dropped here.
        if (CarLadder.IsRunning)
            Instance.InitPanel();
    }

    void Go()
    {
        // Ends the map's run of pop-ups before the road panel takes over; Shown may be null, and
        // then there is nothing to end.
        MenuUIManager.Shown?.PopUps.End();
        GiveWayTo(() => CarChallengePanel.Instance.InitPanel(shopFinshEnter: false));
    }
}
