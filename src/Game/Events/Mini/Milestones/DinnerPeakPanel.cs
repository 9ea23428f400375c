/*
 * Shows progress towards three totals and pays each reward once. Refresh reads the save and the
 * rows of the player's current type, then swaps the play button for the claim button when a row is
 * ready. A tap on a step just looks into its reward; payment runs from the claim button through
 * Pay to the base's Claim, which reopens the panel until the last step is taken.
 */
namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>The dinner peak: three rewards for rising totals of one kind of service.</summary>
public sealed partial class DinnerPeakPanel()
    : MilestonePanel<DinnerPeakPanel>(GameActivityType.DinnerPeak, FeatureId.DinnerPeak)
{
    static IReadOnlyList<DinnerPeak> Rows =>
        GameData.Instance.GetDinnerPeaksByType(Player.DinnerPeakType) ?? [];

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Start", GoPlay);
        // Takes the first ready row, so rewards reached together are paid one at a time. First
        // would throw with none ready, but Refresh hides the button then.
        OnTap("Btn_Recived", () => Pay(Rows.First(IsReady)));
        foreach (int index in Enumerable.Range(0, Steps))
            OnTap(ButtonOf(index), () => Peek(index));
        FollowRounds();
    }

    protected override void Refresh()
    {
        SetShown("Btn_Recived", Rows.Any(IsReady));
        SetShown("Btn_Start", !Rows.Any(IsReady));
        // Without rows there is no goal to divide by and no target to name.
        if (Rows is not [var first, ..])
            return;
        // The last row's target is the full bar, so it has to be the highest.
        int goal = Rows[^1].target_Arg2;
        var bar = Part<Bar>("Progess");
        bar.Share = (float)Player.DinnerPeakProgess / goal;
        SetText("Progess/Bg_ProgessNum", $"{Player.DinnerPeakProgess}");
        PlaceAlongBar(Window["Progess/Bg_ProgessNum"], bar.Share);
        foreach (var (index, row) in Rows.Index())
            ShowStep(ButtonOf(index), row, goal);
        Part<Image>("DinerPeakTarget/Icon_Target").Sprite = ResourcesManager.Instance.GetPropSprite(
            first.target_id
        );
        SetText("DinerPeakTarget", GameData.Instance.GetLanguage(first.itemName_Id));
    }

    [PopUp(PopUpKey.DinnerPeak)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming, isClickEnter: false);

    static bool IsReady(DinnerPeak row) =>
        Player.DinnerPeakProgess >= row.target_Arg2 && !Player.DinnerPeakHadRecivedId(row.num);

    /// <summary>
    /// For a goal of 40, a step at 10 has the share 0.25 and lands at x = 1080 * -0.25 = -270.
    /// </summary>
    static void PlaceAlongBar(Node node, float share) =>
        node.At(BarWidth * (share - 0.5f), node.AnchoredPosition.Y);

    static void ShowStep(Node button, DinnerPeak row, int goal)
    {
        bool isClaimed = Player.DinnerPeakHadRecivedId(row.num);
        button.Require<Button>().Interactable = !isClaimed;
        button.Require<Image>("Gift").Grey = button["HadRecived"].Active = isClaimed;
        button["Shine"].Active = IsReady(row);
        button.Require<Label>("txt_ProgessTarget").Text = $"{row.target_Arg2}";
        PlaceAlongBar(button, (float)row.target_Arg2 / goal);
    }

    Node ButtonOf(int index) => Window[$"Progess/Btn_Reward{index + 1}"];

    void Peek(int index)
    {
        if (Rows.ElementAtOrDefault(index) is { } row)
            Peek(row.num, row.reward, ButtonOf(index), height: 0.6f);
    }

    void Pay(DinnerPeak row) =>
        Claim(
            ActivityKey.DinnerPeakRounds,
            row.num,
            row.reward,
            () =>
            {
                // Recorded before counting, so the number returned includes this reward; at 3 the
                // base's Claim ends the event.
                Player.AddDinnerPeakRecivedList(row.num);
                return Player.DinnerPeakRecivedIdList.Count;
            }
        );
}
