/*
 * Offers a reward for visiting the social page, opened either from the settings or as a pop-up
 * over the map. InitPanel notes where to return to, and HadFollowFaceBook decides whether a reward
 * is still shown and paid.
 */
namespace SkilletStreet.Player.Settings;

/// <summary>Invites the player to the game's social page. The first visit earns the thanks.</summary>
public sealed class FollowFaceBookPanel : Panel<FollowFaceBookPanel>
{
    /// <summary>
    /// Null when opened from the map. The handlers in Bind read it at the tap, so they follow the
    /// latest InitPanel.
    /// </summary>
    Action? backToSettings;

    static PlayerInfo Player => PlayerInfo.Instance;
    static string? Thanks =>
        Player.HadFollowFaceBook ? null : GameData.Instance.GetGlableReward("Follow_reward");

    /// <param name="isClickEnter">Opened from the settings, to which it returns.</param>
    public void InitPanel(bool isClickEnter)
    {
        backToSettings = isClickEnter ? () => GameSettingPanel.Instance.InitSettingPanel() : null;
        Invitation.ShowThanks(Window, Thanks);
        Open();
    }

    protected override Node Layout() =>
        Invitation.Layout(
            TextId.FollowUs,
            TextId.FollowMessage,
            Ui.Image("Post", "settings_post"),
            Ui.Button("Btn_Follow", TextId.FollowUs, width: 460, icon: "zan")
        );

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(backToSettings));
        OnTap("Buttons/Btn_Follow", () => Close(Follow));
    }

    [PopUp(PopUpKey.Follow)]
    static void FromMap(PopUpCall call) => Instance.InitPanel(isClickEnter: false);

    void Follow()
    {
        // Thanks is read before the callback sets the flag, so the first visit still gets its
        // reward. Later visits pass Cell.None and keep the same way back to the settings.
        RewardPanle.Claim(Thanks ?? Cell.None, () => Player.HadFollowFaceBook = true, backToSettings);
        JSDK.Instance.GotoFacebook();
    }
}
