/*
 * Asks for confirmation before the streak is ended for its gift. InitPanel shows the milestone's
 * picture and ties the ending button to the caller's callback, handed on through Close; the other
 * button closes without calling it.
 */
namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>Asks whether the streak should really end for a lesser gift.</summary>
public sealed class EndStreakTipsPanel : Panel<EndStreakTipsPanel>
{
    public void InitPanel(Victory_ConsecutiveData milestone, Action confirmed)
    {
        Part<Image>("Gift").Show(milestone.Icon);
        // Bound here rather than in Bind, as the callback arrives with the call.
        OnTap("Btn_EndStreak", () => Close(confirmed));
        Open();
    }

    protected override void Bind() => OnTap("Btn_ContinueStreak", () => Close());

    protected override Node Layout() =>
        Ui.Window(
            "BackGround",
            TextId.StreakEndTitle,
            1000,
            580,
            Ui.Icon("Gift", 250).At(-290, 60),
            Ui.Label("txt_Info", TextId.StreakEndInfo, 560, 230, 44).At(140, 60),
            Ui.Button("Btn_EndStreak", TextId.StreakTake, Tone.Offer, 400).At(-220, -165).PopsIn(),
            Ui.Button("Btn_ContinueStreak", TextId.StreakKeep, width: 400).At(220, -165).PopsIn()
        );
}
