namespace SkilletStreet.Menu.PopUps;

/// <summary>What each key opens in this world: at first, what the panels declare.</summary>
public sealed class PopUpOpeners
{
    public static PopUpOpeners Instance => World.Current.Get<PopUpOpeners>();

    public Dictionary<string, Action<PopUpCall>> ByKey { get; } = new(Declarations.PopUps);

    [PopUp(PopUpKey.ShopInfo)]
    static void OpenKitchen(PopUpCall call) =>
        MenuUIManager.OpenKitchen(asWindow: call.Entry == PopViewEnterType.GameShopWinEnter);

    [PopUp(PopUpKey.ReissueReward)]
    static void OpenReissue(PopUpCall call) => TipsPoolManager.Instance.OnReissueRewardPanel();
}
