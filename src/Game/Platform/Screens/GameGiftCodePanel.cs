namespace SkilletStreet.Platform.Screens;

/// <summary>Takes a gift code and hands over what it grants.</summary>
public sealed partial class GameGiftCodePanel : Panel<GameGiftCodePanel>
{
    /// <summary>The most characters that the field takes.</summary>
    public const int LongestCode = 32;

    const string FieldName = "Input_Code";

    InputField Typed => Part<InputField>(FieldName);

    public void InitPanel()
    {
        Typed.Text = "";
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap("Btn_Redeem", Redeem);
        Typed.Submitted.Add(this, _ => Redeem());
    }

    protected override void OnOpened() => Typed.Focus();

    void Redeem()
    {
        if (IsClosing)
            return;
        if (string.IsNullOrWhiteSpace(Typed.Text))
            PlatformTips.Toast(Node, TextId.GiftCodeMissing);
        else
            SDK_GameCode.Instance.UseGameCode(Typed.Text.Trim(), Answered);
    }

    void Answered(bool accepted, string giftType, string rewards)
    {
        if (!accepted)
        {
            PlatformTips.Toast(Node, TextId.GiftCodeRefused);
            return;
        }
        // Credited in the frame that uses the code up, so that no crash can come between the two.
        GameManager.Instance.PruchaseCompleteReward(rewards, isGameCode: true, isOpenWolrd: true);
        Tools.ResourcesGet_Event(rewards, "giftcode", 0);
        Close(() => RewardPanle.Show(new RewardClaim(rewards) { ChangeCount = false, IsOpenWorld = true }));
    }
}
