namespace SkilletStreet.LevelEntry;

/// <summary>What a gift box says while keys are missing: how many, and what it holds.</summary>
public sealed partial class ShopInfoUnlockLevel : Panel<ShopInfoUnlockLevel>
{
    private string gift = "";

    private AwardTipsTools Contents => Part<AwardTipsTools>("Reward_BG/RewardsTips");

    public void InitPanel(int keyNum, int keygroupNum, string rewards)
    {
        gift = rewards;
        Contents.Node.Active = false;
        SetText("Keys/txt_KeyNum", $"{keyNum}/<color=#038f04>{keygroupNum}</color>");
        Open();
    }

    protected override void Bind()
    {
        // The chest counts its items as the reward that it opens to will.
        Contents.Wording = RewardWording.WithTimedBoosters;
        OnCancel("btn_Close");
        OnTap("Reward_BG/Btn_Box", ShowRewardsTips);
        OnTap("btn_Collect", () => Close(ShopInfoPanel.Instance.OnUnlockPanelCollectRefresh));
    }

    private void ShowRewardsTips()
    {
        if (!Cell.IsNone(gift))
            Contents.Show(gift, Window["Reward_BG/Btn_Box"], applyEffect_Y: 0.4f);
    }
}
