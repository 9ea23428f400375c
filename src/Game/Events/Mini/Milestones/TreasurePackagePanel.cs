/*
 * Shows the keys won and three chests, whose look Refresh takes from the save. A tap on a chest
 * and the claim button both lead to OnAwardItemClick: a chest that is not ready shows its reward
 * in a bubble, a ready one plays its opening and then pays through the base's Claim.
 */
namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>The chef's treasure: three chests, each opened by a total of keys won. Keys are not spent.</summary>
public sealed partial class TreasurePackagePanel()
    : MilestonePanel<TreasurePackagePanel>(GameActivityType.TreasurePack, FeatureId.Treasure)
{
    /// <summary>How far below a chest's middle its bubble hangs, in world units: under its count of keys, so that the chest and its price stay in view.</summary>
    const float BubbleDrop = 1.85f;

    static IReadOnlyList<TreasureChestData> Chests => GameData.Instance.TreasureChestDataList;

    protected override bool BubbleHangs => true;

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Start", GoPlay);
        // The ready chest with the lowest num goes first, whatever the list's order. MinBy gives
        // null when none is ready, but Refresh hides the button then.
        OnTap("Btn_Recive", () => OnAwardItemClick(Chests.Where(IsReady).MinBy(chest => chest.num)!));
        foreach (var chest in Chests)
            OnTap(ButtonOf(chest), () => OnAwardItemClick(chest));
        Bubble.Wording = new RewardWording("X", [ItemId.UnlimitedLivesMinutes]);
        FollowRounds();
    }

    protected override void Refresh()
    {
        SetText("CurrentKey", $"{Player.TreasurePackageKeyCount}");
        foreach (var chest in Chests)
            ShowChest(ButtonOf(chest), chest);
        SetShown("Btn_Recive", Chests.Any(IsReady));
        SetShown("Btn_Start", !Chests.Any(IsReady));
    }

    [PopUp(PopUpKey.Treasure)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming, isClickEnter: false);

    static bool IsReady(TreasureChestData chest) =>
        Player.TreasurePackageKeyCount >= chest.target_Arg2 && !Player.TreasurePackageHadRecivedId(chest.num);

    static void ShowChest(Node button, TreasureChestData chest)
    {
        bool isEmpty = Player.TreasurePackageHadRecivedId(chest.num);
        // An emptied chest takes no more taps, and its tick replaces the price in keys.
        button.Require<Button>().Interactable = button["KeyTarget"].Active = !isEmpty;
        button["Taken"].Active = isEmpty;
        button.Require<Label>("KeyTarget/Text").Text = $"{chest.target_Arg2}";
        // Being empty is tested first, since keys are not spent and the total still meets the
        // target after the claim. The open pose plays without a loop.
        button
            .Require<Rig>("iconBox")
            .Play(
                isEmpty ? "open_idle"
                    : IsReady(chest) ? "idle2"
                    : "idle",
                loop: !isEmpty
            );
    }

    Node ButtonOf(TreasureChestData chest) => Window[$"AwardContent/Award{chest.num}"];

    void OnAwardItemClick(TreasureChestData chest)
    {
        GameManager.Instance.Que_GameShowPopView.Clear();
        var button = ButtonOf(chest);
        if (!IsReady(chest))
        {
            // The negative height puts the bubble below the chest, in keeping with BubbleHangs.
            Peek(chest.num, chest.reward, button, height: -BubbleDrop);
            return;
        }
        // Stays on while the lid opens; Pay releases it when the clip ends, before Claim closes
        // the panel.
        Latch(true);
        SoundManager.Instance.AwardOpenBox();
        button["KeyTarget"].Active = false;
        button.Require<Rig>("iconBox").Play("open", then: () => Pay(chest));
    }

    void Pay(TreasureChestData chest)
    {
        Latch(false);
        Claim(
            "treasurePackage",
            chest.num,
            chest.reward,
            () =>
            {
                // Recorded before counting, so that the third chest returns 3 and ends the event.
                Player.AddTreasurePackageRecivedList(chest.num);
                return Player.TreasurePackageRecivedIdList.Count;
            }
        );
    }
}
