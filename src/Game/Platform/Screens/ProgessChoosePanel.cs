/*
 * Compares the local and the cloud save and passes the player's choice to SDK_UserData. InitPanel
 * reads both summaries and fills the columns before it opens the window. A tap goes through
 * Confirm, which asks once more, and the platform's reply ends in Answered, which calls the
 * callback from InitPanel.
 */
using System.Globalization;

namespace SkilletStreet.Platform.Screens;

/// <summary>Shows the local and the cloud save side by side, to keep one. It stays until the start screen is left.</summary>
public sealed partial class ProgessChoosePanel : Panel<ProgessChoosePanel>
{
    const string Local = "LocalContent";
    const string Server = "ServerContent";
    const string LocalButton = "Btn_LocalChoose";
    const string ServerButton = "Btn_ServerChoose";

    /// <summary>The year first: the save writes the month first, which most of the game's languages read as the day.</summary>
    const string LastPlayedFormat = "yyyy-MM-dd HH:mm";

    Action<bool>? chosen;

    /// <param name="choosStorgeComplete">Receives whether the platform accepted the choice.</param>
    public void InitPanel(Action<bool>? choosStorgeComplete)
    {
        chosen = choosStorgeComplete;
        var saves = SDK_UserData.Instance;
        var (local, server) = (saves.GetLocalShopMaxData(), saves.GetServerShopMaxData());
        // An answer other than FirstIsNewer, Same included, marks the cloud save, so exactly one
        // column carries the badge.
        var localIsNewer = saves.CheckShopMaxData(local, server) == SaveSummary.FirstIsNewer;
        Fill(Local, local, localIsNewer);
        Fill(Server, server, !localIsNewer);
        Open();
    }

    protected override void Bind()
    {
        OnTap($"{Local}/{LocalButton}", () => Confirm(keepLocal: true));
        OnTap($"{Server}/{ServerButton}", () => Confirm(keepLocal: false));
    }

    void Fill(string column, SaveSummary save, bool isNewer)
    {
        var data = GameData.Instance;
        SetText($"{column}/Gem", $"{save.Gems}");
        SetText($"{column}/Coin", $"{save.Coins}");
        // LastPlayedTime is DateTime.MinValue when the saved text cannot be read as a time; the
        // text is then shown as it stands.
        SetText(
            $"{column}/txt_LastUpdateTimer",
            save.LastPlayedTime > DateTime.MinValue
                ? save.LastPlayedTime.ToString(LastPlayedFormat, CultureInfo.InvariantCulture)
                : save.LastPlayed
        );
        // Level is 0 when the save has no finished level for its shop, and is shown as 1.
        SetText(
            $"{column}/txt_ShopProgess",
            data.GetShopData(save.Shop) is { } kitchen
                ? $"{data.GetLanguage(kitchen.name_id)} {data.LevelNumbered(Math.Max(1, save.Level))}"
                : "Unknown"
        );
        SetShown($"{column}/Img_New", isNewer);
        // Each city has its own coin, so the icon follows the save's shop; without a matching
        // world the layout's icon stays.
        if (data.GetWoldIdByShopLevel(save.Shop) is { } world)
            Part<Image>($"{column}/Coin/Icon").Sprite = ResourcesManager.Instance.GetPropSprite(
                world.gold_id
            );
    }

    /// <summary>
    /// Nothing is sent until the player agrees in the verify panel; only then does the spinner go
    /// up.
    /// </summary>
    void Confirm(bool keepLocal) =>
        TipsPoolManager.Instance.OnShowVerifyPanel(
            null,
            () =>
            {
                PlatformTips.ShowBusy(PlatformTips.LongWait);
                SDK_UserData.Instance.ChooseUserDataStorageSource(keepLocal, Answered);
            }
        );

    void Answered(bool accepted)
    {
        // Takes the spinner down for either answer, before a failure prompt appears. After a
        // failure the callback gets false only once that prompt is closed.
        PlatformTips.CloseBusy();
        if (accepted)
            chosen?.Invoke(true);
        else
            PlatformTips.Prompt(Node, TextId.SaveChoiceFailed, closed: () => chosen?.Invoke(false));
    }
}
