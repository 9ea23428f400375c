/*
 * Opens a pop-up that pays the same reward for rating as for sending feedback. InitRatePanel
 * records the showing in PlayerInfo and opens the window; Bind sends both buttons to Answer, which
 * hands the claim and the page to Close. The callback given to the claim sets Player.Rate, and
 * from then on InitRatePanel returns before it records or shows anything.
 */
namespace SkilletStreet.Player.Settings;

/// <summary>Asks for a rating or for feedback. Either earns the thanks, and ends the asking.</summary>
public sealed class RatePanel : Panel<RatePanel>
{
    const int Stars = 5;

    static PlayerInfo Player => PlayerInfo.Instance;
    static string Thanks => GameData.Instance.GetGlableReward("Rate_reward");

    /// <param name="addShowCount">The game asks of its own accord, which it may do only so often.</param>
    public void InitRatePanel(bool addShowCount)
    {
        if (Player.Rate)
            return;
        Player.DaliyShowRate = true;
        if (addShowCount)
        {
            Player.RateShowCount++;
            Player.RateLastShowTimer = Time.Calendar;
            Player.RateContinueWinLevelCount = 0;
        }
        Invitation.ShowThanks(Window, Thanks);
        Open();
    }

    protected override Node Layout() =>
        Invitation.Layout(
            TextId.RateTitle,
            TextId.RateMessage,
            Ui.Row(
                "Stars",
                10,
                Enumerable.Range(1, Stars).Select(star => Ui.Icon($"Star{star}", 124, "icon_star").PopsIn())
            ),
            Ui.Button("Btn_Feedback", TextId.Feedback, Tone.Offer),
            Ui.Button("Btn_Rate", TextId.RateUs)
        );

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Buttons/Btn_Rate", () => Answer(JSDK.Instance.Rate));
        OnTap("Buttons/Btn_Feedback", () => Answer(JSDK.Instance.FeedBackGame));
    }

    [PopUp(PopUpKey.Rate)]
    static void FromMap(PopUpCall call) => Instance.InitRatePanel(addShowCount: true);

    void Answer(Action openPage) =>
        Close(() =>
        {
            // Rate is set only through the claim's callback, so leaving by Btn_Close does not set
            // it and the panel may open again.
            RewardPanle.Claim(Thanks, () => Player.Rate = true);
            openPage();
        });
}
