/*
 * Fills the pop-up for a reward that brings a customer. Bind introduces the first customer in the
 * claim with name, kind and figure, and CreateItems adds the remaining items. Both the layout and
 * CreateItems use Listed, so the grid is sized for exactly the items it receives.
 */
namespace SkilletStreet.Rewards;

/// <summary>Introduces the customer that a reward holds, with its other items beside.</summary>
public sealed partial class RewardGuestPrefab(RewardClaim claim) : RewardPopUp(claim)
{
    protected override float ItemSize => 0.9f;

    /// <summary>Everything but the customers, unless one comes more than once.</summary>
    List<Reward> Listed =>
        RewardString
            .Parse(Claim.Rewards)
            .FindAll(reward => !RewardPanle.IsGuest(reward) || reward.Count != 1);

    protected override void Bind()
    {
        OnTap("Btn_Reward", Receive);
        // Throws if the claim holds no customer, so callers must check for one first.
        var first = RewardString.Parse(Claim.Rewards).First(RewardPanle.IsGuest);
        // The button is bound by now, so the reward can be claimed even when the customer has no
        // data.
        if (GameData.Instance.GetCustomerBy(first.Id) is not { } guest)
            return;
        var data = GameData.Instance;
        SetText("Reward_Guest/txt_GuestName", data.GetLanguage(data.GetProp(first.Id)!.name_id));
        SetText(
            "Reward_Guest/GuestInfoBg",
            data.GetLanguage(guest.is_defult == 1 ? TextId.NewCustomer : TextId.SpecialCustomer)
        );
        var figure = Part<Rig>("Reward_Guest/Anim_Guest")
            .Load(guest.CustomerPrefab)
            .Play("stand1", loop: true)
            .Node;
        // Multiplies the layout's 0.85 instead of replacing it: a size of 1.2 gives 1.02.
        figure.Scale *= StringConvertNum.CovertFloat(guest.size_reward);
        if (Cell.Floats(guest.pos_effect_reward) is [var x, var y])
            figure.AnchoredPosition += new Vector2(x, y);
    }

    protected override void CreateItems() => Listed.ForEach(reward => AddItem(reward, Window["Reward_Prop"]));
}
