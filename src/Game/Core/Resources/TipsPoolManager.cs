using SkilletStreet.Platform.Screens;

namespace SkilletStreet.Core;

/// <summary>Opens the account, gift and sprint windows in whichever scene asks. A scene keeps each for reuse once it is built.</summary>
public sealed class TipsPoolManager
{
    public static TipsPoolManager Instance => World.Current.Get<TipsPoolManager>();

    public void OnShowChooseLoginTypePanel(Action? closeComplete, Action<LoginType, int>? loginComplete) =>
        AccountChoosePanel.Instance.InitPanel(closeComplete, loginComplete);

    public void OnShowChooseStorgePanel(Action<bool>? choosStorgeComplete) =>
        ProgessChoosePanel.Instance.InitPanel(choosStorgeComplete);

    public void OnShowVerifyPanel(Action? closeComplete, Action? conformComplete) =>
        ChooseServerCheckPanel.Instance.InitPanel(closeComplete, conformComplete);

    public void OnShowGameCodePanel() => GameGiftCodePanel.Instance.InitPanel();

    public void OnReissueRewardPanel() => ReissueRewardPanel.Instance.InitPanel();

    public void OnShowSprintByType(GameActivityType type, bool isClickEnter) =>
        SprintPanels.Open(type, isClickEnter);
}
