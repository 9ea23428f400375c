/*
 * Shows a present beside the chef and passes it to the reward pop-up when the player claims it. A
 * subclass supplies the claim and the report name, and builds its layout with Greeting, whose node
 * names InitPanel and Bind look up. InitPanel fills the row of awards before the panel opens.
 */
namespace SkilletStreet.Rewards.Gifts;

/// <summary>A present with which the chef meets the player on the map.</summary>
public abstract class GreetingRewardPanel<TSelf> : Panel<TSelf>
    where TSelf : Panel, new()
{
    const float RowWidth = 720;

    /// <summary>The present, and how to record that it was taken.</summary>
    protected abstract RewardClaim Present { get; }

    /// <summary>Its name in the reports of what players gain.</summary>
    protected abstract string Timing { get; }

    public virtual void InitPanel()
    {
        // Shrinks the slots when many must share the row: four get 720 / 4 - 12 = 168, which with
        // three gaps of 16 fills 720 exactly. Up to three keep 220.
        var count = RewardString.Parse(Present.Rewards).Count;
        RewardLook.Fill(
            Window["AwardContent"],
            Present.Rewards,
            Math.Min(220, RowWidth / count - 12),
            Present.IsOpenWorld,
            Surface.GoldCard
        );
        Open();
    }

    protected static Node Greeting(int title, int message, Node? heading = null) =>
        Ui.Window(
            "Background",
            title,
            1320,
            780,
            Ui.Rig("Shine", "fx_shine", "animation").At(-385, 10).Scaled(0.9f),
            Ui.Rig("Chef", "chef", "ui2").At(-385, -290).Scaled(0.8f),
            Ui.Column("Words", 0, heading, Ui.Label("txt_Message", message, RowWidth, 130)).At(210, 195),
            Ui.Row("AwardContent", 16).At(210, -30),
            Ui.Button("Btn_Receive", TextId.Claim).At(210, -250).PopsIn()
        );

    protected override void Bind() => OnTap("Btn_Receive", Receive);

    protected void Receive()
    {
        // Read once, so that the claim shown and the rewards reported are the same. The copy
        // replaces OnFinished but keeps the subclass's OnCredited.
        var present = Present;
        Close(() =>
            RewardPanle.Show(
                present with
                {
                    OnFinished = () => Tools.ResourcesGet_Event(present.Rewards, Timing),
                }
            )
        );
    }
}
