/*
 * Lists three rules and the round's prizes, which the caller hands to ShowPanel as a reward
 * string. ShowPanel notes the kitchen before opening, and the handler added in Bind compares it
 * with the ladder's to close the panel once the round has ended or changed kitchens.
 */
namespace SkilletStreet.Events;

/// <summary>The car challenge's rules and rewards.</summary>
public sealed class CarChallengeHelp : Panel<CarChallengeHelp>
{
    int kitchenShown;

    public void ShowPanel(string rewardsStr)
    {
        kitchenShown = CarLadder.Kitchen;
        RewardLook.Fill(Window["Img_Awards"], rewardsStr, 160, surface: Surface.Card);
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
                "Background",
                TextId.HowItWorks,
                1120,
                840,
                Rule(1, "car_truck", TextId.CarRuleDrive),
                Rule(2, "gift_red", TextId.CarRuleGifts),
                Rule(3, "icon_alert", TextId.CarRuleFallBack),
                LevelInfo.Section("Prizes", TextId.PrizesOnTheWay, 980, 230).At(0, -236),
                Ui.Row("Img_Awards", 40).At(0, -248),
                Ui.Close("Btn_Close").PopsIn()
            )
            .At(0, -20);

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        // Its prizes are its round's.
        CarLadder.CloseWithRound(this, () => kitchenShown);
    }

    /// <summary>
    /// Rules count from 1 and stand 136 apart: the heights come to 264, 128 and -8. A fourth would
    /// land at -144, inside the prize section, whose top is at -121.
    /// </summary>
    static Node Rule(int number, string picture, int text) =>
        Ui.Group(
                $"Rule{number}",
                Ui.Icon(Ui.IconName, 120, picture).At(-420, 0),
                Ui.Label(Ui.TextName, text, 820, 116, 40, Side.Left).At(80, 0)
            )
            .At(0, 400 - 136 * number);
}
