/*
 * Offers the present for a game update and shows the current version under the title. The base
 * class does the showing and claiming; this one supplies the claim, the version line and the
 * layout.
 */
namespace SkilletStreet.Rewards.Gifts;

/// <summary>Thanks the player for updating the game. The back key does nothing here.</summary>
public sealed class VersionUpdateRewardPanel : GreetingRewardPanel<VersionUpdateRewardPanel>
{
    /// <summary>
    /// The version is stored in the credit callback, not on the tap, so a claim that is cut short
    /// does not count as taken.
    /// </summary>
    protected override RewardClaim Present =>
        new(GameData.Instance.GetGlableReward("VersionUpdateAward"))
        {
            IsOpenWorld = true,
            OnCredited = () => PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode,
        };

    protected override string Timing => "versionupdatereward";

    public override void InitPanel()
    {
        // The path starts with "Words" because Greeting puts the heading into that column.
        SetText(
            "Words/txt_VersionCode",
            GameData.Instance.Format(TextId.VersionLine, PlayerInfo.Instance.VersionCode)
        );
        base.InitPanel();
    }

    protected override Node Layout() =>
        Greeting(
            TextId.UpdateGiftTitle,
            TextId.UpdateGiftMessage,
            Ui.Label("txt_VersionCode", "", 720, 56, 46, color: Palette.Blue)
        );

    [PopUp(PopUpKey.VersionUpdateAward)]
    static void OpenFromQueue(PopUpCall call) => Instance.InitPanel();
}
