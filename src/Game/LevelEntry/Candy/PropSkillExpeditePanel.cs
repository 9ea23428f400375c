/*
 * Sells the rest of the candy machine's waiting time for gems. InitPanel fills in the price and
 * clock before opening, and a tap on the button leads to Expedite, which either spends the gems
 * and ends the wait or closes towards the gem store. PropSkillPanel is shown again after a cancel,
 * a purchase or a batch that became ready by itself.
 */
namespace SkilletStreet.LevelEntry;

/// <summary>Finishes the candy machine's batch at once, for gems.</summary>
public sealed class PropSkillExpeditePanel : Panel<PropSkillExpeditePanel>
{
    private const string Timing = "freecandy_expedite";

    private static int SecondsLeft => GameManager.Instance.IntervalTime_PropSkill;

    /// <summary>
    /// Dividing by 60.0 keeps the fraction, so a part of a gem's worth costs a whole gem: at 10
    /// minutes per gem, 600 seconds cost 1, 601 cost 2 and 0 cost nothing.
    /// </summary>
    public static int Price(int seconds, int minutesPerGem) =>
        (int)Math.Ceiling(seconds / 60.0 / minutesPerGem);

    public void InitPanel()
    {
        FreshExpediteCost(SecondsLeft);
        Open();
    }

    public void FreshExpediteCost(int intervalTime)
    {
        SetText("Btn_Expedite", $"{PriceOf(intervalTime)}");
        SetText("Time", Countdown.LongClock(intervalTime));
    }

    /// <summary>A batch that is ready by itself needs no hurrying: back to the machine, which offers to collect it.</summary>
    public void OnBatchReady()
    {
        if (!IsClosing)
            Close(PropSkillPanel.Instance.Show);
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(PropSkillPanel.Instance.Show));
        OnTap("Btn_Expedite", Expedite);
    }

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.HurryCandy,
            1000,
            660,
            Ui.Close("Btn_Close").PopsIn(),
            Ui.Rig("Machine", "candy_machine", "working").At(-270, -10).Scaled(0.84f),
            Ui.Counter("Time", "icon_hourglass", 340, 84).At(190, 160),
            Ui.Label("Info", TextId.FinishCandyNow, 520, 160, 42).At(180, 5),
            Ui.Button("Btn_Expedite", "", Tone.Go, 320, icon: "item_2").At(180, -180).PopsIn()
        );

    private static int PriceOf(int seconds) =>
        Price(seconds, GameData.Instance.GetGlableInt("FreeCandy_Expedite"));

    private void Expedite()
    {
        // Worked out from the seconds left at the tap, not read back from the button's text.
        var price = PriceOf(SecondsLeft);
        if (!Gems.Suffice(price))
        {
            Close(() => PropSkillPanel.OpenGemStore(Timing));
            return;
        }
        Gems.Spend(price, Timing);
        // The stored time must change before the game manager refreshes its interval, because
        // SecondsLeft reads that interval when the closing callback runs.
        PlayerInfo.Instance.PropSkillRefreshTime = DateTime.MinValue;
        GameManager.Instance.FreshPropSkillIntervalTime();
        Close(() =>
        {
            PropSkillPanel.Instance.Show();
            // Show has already drawn the machine without a state change; this second call is the
            // one that tells the opener.
            PropSkillPanel.Instance.FreshView(SecondsLeft, true);
        });
    }
}
