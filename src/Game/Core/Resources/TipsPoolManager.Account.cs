/*
 * Passes each request straight to the Instance of the matching panel by calling its InitPanel.
 * Nothing is stored here, so the callbacks reach the panel just as the caller gave them, null
 * included.
 */
using SkilletStreet.Platform.Screens;

namespace SkilletStreet.Core;

// The account and gift windows, which open in whichever scene asks.
public sealed partial class TipsPoolManager
{
    /// <summary>
    /// GameMain passes null for closeComplete and its login flow's LoggedIn for loginComplete.
    /// </summary>
    public void OnShowChooseLoginTypePanel(Action? closeComplete, Action<LoginType, int>? loginComplete) =>
        AccountChoosePanel.Instance.InitPanel(closeComplete, loginComplete);

    public void OnShowChooseStorgePanel(Action<bool>? choosStorgeComplete) =>
        ProgessChoosePanel.Instance.InitPanel(choosStorgeComplete);

    public void OnShowVerifyPanel(Action? closeComplete, Action? conformComplete) =>
        ChooseServerCheckPanel.Instance.InitPanel(closeComplete, conformComplete);

    public void OnShowGameCodePanel() => GameGiftCodePanel.Instance.InitPanel();

    public void OnReissueRewardPanel() => ReissueRewardPanel.Instance.InitPanel();
}
