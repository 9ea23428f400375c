namespace SkilletStreet.Toolkit;

/// <summary>Raises toasts and prompts, which remove themselves. Nothing is queued: several can show at once.</summary>
public static class TipsSystem
{
    /// <summary>The usual toast: a text in the middle of the scene.</summary>
    public static void Toast(int textId) => ShowTips(Scenes.Root, GameData.Instance.GetLanguage(textId));

    /// <summary>A line that rises and fades.</summary>
    /// <param name="lineSize">At most this many times as wide as its text.</param>
    /// <param name="rise">How far it rises as it fades.</param>
    public static void ShowTips(
        Node parnet,
        string message,
        int lineSize = 2,
        Action? complete = null,
        float effect_Y = 0,
        float rise = GameTips.Rise
    ) => Open<GameTips>(GameTips.Key, parnet, effect_Y).ShowMessage(message, lineSize, complete, rise);

    /// <summary>A bubble that bounces twice, for hints in a kitchen.</summary>
    public static void ShopShopOnlyTips(
        Node parnet,
        string message,
        int lineSize = 2,
        float scaleNum = 1,
        Action? complete = null,
        float effect_Y = 0
    ) => Open<ShopOnlyTips>(ShopOnlyTips.Key, parnet, effect_Y).ShowMessage(message, lineSize, complete);

    /// <summary>The chef says something: with OK, which closes, or with Cancel, which closes, and Confirm.</summary>
    public static void ShowGameNormalTips(
        Node parent,
        string message,
        bool ishappy = false,
        int buttonNum = 1,
        Action? closecomplete = null,
        Action? confirmcomplete = null
    ) =>
        Open<GameNormalTips>(GameNormalTips.Key, parent)
            .InitPanel(message, ishappy, buttonNum, closecomplete, confirmcomplete);

    /// <summary>The chef says something, with OK, which confirms, and a cross, which closes.</summary>
    public static void ShowNormalGuestTips(
        Node parent,
        string msg,
        bool ishappy,
        Action? closecomplete = null,
        Action? confirmcomplete = null
    ) =>
        Open<GameNormal_GuestTips>(GameNormal_GuestTips.Key, parent)
            .InitPanel(msg, ishappy, closecomplete, confirmcomplete);

    /// <summary>Asks whether an offer should really be closed.</summary>
    public static void ShowPackageCloseTips(Node parent, Action? cancelAction, Action? confirmAction) =>
        ShowGameNormalTips(
            parent,
            GameData.Instance.GetLanguage(TextId.CloseOfferQuestion),
            ishappy: false,
            buttonNum: 2,
            cancelAction,
            confirmAction
        );

    public static void ShowVersionTips(bool isMandatory, Node parent) =>
        Open<VersionTips>(VersionTips.Key, parent).InitPanel(isMandatory);

    static T Open<T>(string key, Node parent, float y = 0)
        where T : Component =>
        parent.AddChild(ResourcesManager.Instance.GetObject(key).Named(typeof(T).Name).At(0, y)).Require<T>();
}
