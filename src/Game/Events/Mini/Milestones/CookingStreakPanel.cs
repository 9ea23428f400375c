/*
 * Shows the streak as a filled bar with a gift at each milestone, and lets the player look into a
 * gift or go and play. The base calls Refresh at each opening, and again through FollowRounds when
 * the event changes under an open panel.
 */
namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>Shows the wins in a row, and the gifts that are still ahead.</summary>
public sealed partial class CookingStreakPanel()
    : MilestonePanel<CookingStreakPanel>(GameActivityType.CookSteak, FeatureId.CookingStreak)
{
    public override void InitPanel(string event_Timming, bool isClickEnter)
    {
        Player.SetGuideFireBaseEvent("New_33_Finish");
        base.InitPanel(event_Timming, isClickEnter);
    }

    protected override void Bind()
    {
        OnCancel("btnClose");
        OnTap("Btn_Start", GoPlay);
        foreach (var milestone in CookingStreak.Milestones)
            OnTap(
                ButtonOf(milestone),
                () => Peek(milestone.id, milestone.reward, ButtonOf(milestone), height: 0.7f)
            );
        FollowRounds();
    }

    protected override void Refresh()
    {
        SetText("Count", $"{Player.StreakCount}");
        Part<Bar>("StreakProgess").Share = ShareOf(Player.StreakCount);
        // IsPassed is false for the last milestone whatever the count, so the final gift stays in
        // view even on a full bar.
        foreach (var milestone in CookingStreak.Milestones)
            ButtonOf(milestone).Active = !CookingStreak.IsPassed(milestone);
    }

    protected override void OnClosed() => Player.SetGuideFireBaseEvent("New_34_Finish");

    [PopUp(PopUpKey.CookingStreak)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming, isClickEnter: false);

    /// <summary>
    /// The cast keeps the fraction: 3 wins towards 12 give 0.25, where whole numbers would give 0.
    /// </summary>
    static float ShareOf(int wins) => (float)wins / CookingStreak.Milestones[^1].victory_num;

    Node ButtonOf(Victory_ConsecutiveData milestone) => Window[$"StreakProgess/Btn_Gift{milestone.id}"];
}
