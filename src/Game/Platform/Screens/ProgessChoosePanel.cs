namespace SkilletStreet.Platform.Screens;

/// <summary>Shows the local and the cloud save side by side, to keep one. It stays until the start screen is left.</summary>
public sealed class ProgessChoosePanel : Panel<ProgessChoosePanel>
{
    const string Local = "LocalContent";
    const string Server = "ServerContent";
    const string LocalButton = "Btn_LocalChoose";
    const string ServerButton = "Btn_ServerChoose";

    Action<bool>? chosen;

    /// <param name="choosStorgeComplete">Receives whether the platform accepted the choice.</param>
    public void InitPanel(Action<bool>? choosStorgeComplete)
    {
        chosen = choosStorgeComplete;
        var saves = SDK_UserData.Instance;
        var (local, server) = (saves.GetLocalShopMaxData(), saves.GetServerShopMaxData());
        var localIsNewer = saves.CheckShopMaxData(local, server) == SaveSummary.FirstIsNewer;
        Fill(Local, local, localIsNewer);
        Fill(Server, server, !localIsNewer);
        Open();
    }

    protected override Node Layout() =>
        Ui.Window(
            "Background",
            TextId.ChooseSaveTitle,
            1360,
            900,
            Ui.Label("Hint", TextId.ChooseSaveHint, 1220, 60, 36).At(0, 330),
            Column(Local, TextId.DeviceSave, "platform_device", LocalButton).At(-310, -45),
            Column(Server, TextId.CloudSave, "platform_cloud", ServerButton).At(310, -45)
        );

    protected override void Bind()
    {
        OnTap($"{Local}/{LocalButton}", () => Confirm(keepLocal: true));
        OnTap($"{Server}/{ServerButton}", () => Confirm(keepLocal: false));
    }

    static Node Column(string name, int title, string picture, string button) =>
        Ui.Plate(
            name,
            Surface.Inset,
            580,
            650,
            Ui.Image("Picture", picture).At(0, 225),
            Ui.Label("Name", title, 520, 60, 48).At(0, 110),
            Ui.Label("txt_ShopProgess", "", 520, 56, 38).At(0, 42),
            Ui.Counter("Gem", "item_2", 220).At(-120, -45),
            Ui.Counter("Coin", "coin_1", 220).At(145, -45),
            Ui.Label("txt_LastUpdateTimer", "", 520, 44, 30, color: Palette.SoftInk).At(0, -130),
            Ui.Button(button, TextId.KeepSave, Tone.Go, 380).At(0, -235).PopsIn(),
            Ui.Plate(
                    "Img_New",
                    "ui_button_gold",
                    190,
                    72,
                    Ui.Caption("Text", TextId.NewerSave, 160, 50, 34).At(0, 3)
                )
                .At(190, 272)
                .Turned(-10)
                .PopsIn()
        );

    void Fill(string column, SaveSummary save, bool isNewer)
    {
        var data = GameData.Instance;
        SetText($"{column}/Gem", $"{save.Gems}");
        SetText($"{column}/Coin", $"{save.Coins}");
        SetText($"{column}/txt_LastUpdateTimer", save.LastPlayed);
        SetText(
            $"{column}/txt_ShopProgess",
            data.GetShopData(save.Shop) is { } kitchen
                ? $"{data.GetLanguage(kitchen.name_id)} {data.GetLanguage(TextId.Level)}{Math.Max(1, save.Level)}"
                : "Unknown"
        );
        SetShown($"{column}/Img_New", isNewer);
        if (data.GetWoldIdByShopLevel(save.Shop) is { } world)
            Part<Image>($"{column}/Coin/Icon").Sprite = ResourcesManager.Instance.GetPropSprite(
                world.gold_id
            );
    }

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
        PlatformTips.CloseBusy();
        if (accepted)
            chosen?.Invoke(true);
        else
            PlatformTips.Prompt(Node, TextId.SaveChoiceFailed, closed: () => chosen?.Invoke(false));
    }
}
