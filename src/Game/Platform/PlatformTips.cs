namespace SkilletStreet.Platform;

/// <summary>How the bridge speaks to the player, in whichever scene an answer finds them.</summary>
static class PlatformTips
{
    public const float LongWait = 180;
    public const float VideoWait = 90;
    public const float ShortWait = 60;

    const int ToastLines = 2;

    /// <summary>The canvas of the map or the level; null in any other scene.</summary>
    static Node? Canvas =>
        GameManager.Instance.IsOnAnyMap || GameManager.Instance.CheckPlayGame() ? Scenes.Root : null;

    public static void ShowBusy(float timeout)
    {
        LoadingAnimation.Instance.ShowLoading(timeout);
    }

    public static void CloseBusy()
    {
        LoadingAnimation.Instance.CloseLoading();
    }

    public static void Toast(int textId) => Toast(Canvas, textId);

    public static void Toast(Node? parent, int textId)
    {
        if (parent is not null)
            TipsSystem.ShowTips(parent, GameData.Instance.GetLanguage(textId), ToastLines, null, 0);
    }

    public static void Prompt(int textId) => Prompt(Canvas, textId);

    public static void Prompt(Node? parent, int textId, bool happy = false, Action? closed = null)
    {
        if (parent is not null)
            TipsSystem.ShowGameNormalTips(
                parent,
                GameData.Instance.GetLanguage(textId),
                happy,
                1,
                closed,
                null
            );
    }

    /// <summary>A missed order arrives between scenes, so its prompt hangs where no scene change removes it.</summary>
    public static void Delivered(InAppPurchase product, Action? closed)
    {
        var message = string.Format(
            GameData.Instance.GetLanguage(TextId.OrderDelivered),
            GameData.Instance.GetLanguage(product.name_id)
        );
        TipsSystem.ShowGameNormalTips(World.Current.Host, message, true, 1, closed, null);
    }
}
