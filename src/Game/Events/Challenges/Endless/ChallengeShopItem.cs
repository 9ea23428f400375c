/*
 * Shows one kitchen of the endless challenge and keeps its card current while plays are used and
 * art packs download. Layout builds the nodes, OnCreate subscribes to the events, and Init binds
 * the card to a kitchen and may be called again for another. The fields kitchen and pack are what
 * the event handlers and the tap work from. A tap either starts the run through
 * InfiniteChallengePanel or begins the download of the missing pack.
 */
namespace SkilletStreet.Events;

/// <summary>A kitchen's card in the endless challenge: its best score, its three chests, and the button that starts a run.</summary>
sealed class ChallengeShopItem : Component
{
    const string Unlocked = "State_UnLock";
    const string StartButton = $"{Unlocked}/Btn_Challenge";
    const string Download = $"{Unlocked}/State_DownLoading";

    /// <summary>
    /// These starting values let the handlers set up in OnCreate run before Init has chosen a
    /// kitchen.
    /// </summary>
    ShopData kitchen = new();
    string pack = SDK_OnDemandAsset.PackedWithGame;

    static SDK_OnDemandAsset Packs => SDK_OnDemandAsset.Instance;
    static GameData Data => GameData.Instance;
    bool IsAtHand => Packs.GetAssetPackageIsReady(pack) != "";

    public static Node Layout(string name, float width) =>
        Ui.Plate(
                name,
                Surface.Card,
                width,
                780,
                Ui.Label("txt_ShopName", "", width - 50, 70, 48).At(0, 334),
                Ui.Plate("Sky", "endless_sky", width - 44, 310).At(0, 140),
                Ui.Icon("img_Shop", 330).At(0, 146),
                Ui.Plate("Dish", "hud_disc", 124, 124, Ui.Icon("img_ShopIcon", 112)).At(width / 2 - 88, 50),
                Ui.Group(
                    Unlocked,
                    Ui.Label("txt_Score_History", "", width - 60, 56, 42).At(0, -50),
                    ChallengeRewardItem.Track(width - 100).At(-22, -150),
                    Ui.Button("Btn_Challenge", TextId.Play, Tone.Go, 400, 108)
                        .At(0, -314)
                        .Set<Node>(MakeRoomForPrice),
                    Ui.Bar("State_DownLoading", 380, 64, Tone.Offer).At(0, -314)
                ),
                Ui.Group(
                    "State_Lock",
                    Ui.Icon("Lock", 130, "icon_lock").At(0, -100),
                    Ui.Label("txt_Info", "", width - 70, 170, 40).At(0, -270)
                )
            )
            .With<ChallengeShopItem>();

    public void Init(int shopid)
    {
        // An unknown id is logged and leaves the card as it was, still bound to its former
        // kitchen.
        if (Data.GetShopData(shopid) is not { } row)
        {
            Log.Error($"获取店铺数据为空==> shopid={shopid}");
            return;
        }
        // Both fields are set before the calls at the end of Init, which read them for the score,
        // the download state and the picture.
        kitchen = row;
        pack = Data.GetWorldDateById(row.city_id)!.assetpackagename;
        string name = Data.GetLanguage(row.name_id);
        // A result below 1 for this kitchen and its Open_Condition keeps the card locked.
        bool locked = PlayerInfo.Instance.GetFinishOrde(shopid, row.Open_Condition) < 1;
        Node.Require<Label>("txt_ShopName").Text = name;
        Node.Require<Label>("State_Lock/txt_Info").Text = Data.Format(
            TextId.EndlessLocked,
            name,
            row.Open_Condition
        );
        (Node["State_Lock"].Active, Node[Unlocked].Active) = (locked, !locked);
        Node["img_Shop"].Alpha = Node["Dish"].Alpha = locked ? 0.5f : 1;
        Node.Require<Image>("Dish/img_ShopIcon").Sprite = ResourcesManager.Instance.GetSprite(
            row.food_ShopInfo_Img
        );
        // These run for a locked kitchen too. Most of what they write lies in the hidden group,
        // but the last one also sets img_Shop, which a locked card shows dimmed.
        ShowScore();
        OnRefreshChallengeCount();
        OnCheckAssetsState();
    }

    public void OnRefreshChallengeCount()
    {
        // The count and the price take nearly the same place on the button, so one is blanked
        // whenever the other is shown.
        bool isFree = EndlessPlays.Left >= 1;
        Node.Require<Label>($"{StartButton}/txt_Count").Text = isFree ? EndlessPlays.Tally : "";
        Node[$"{StartButton}/Price"].Active = !isFree;
    }

    protected override void OnCreate()
    {
        Node[StartButton].OnTap(OnBtnChallengeClick);
        EventBoard.Instance.Changed.Add(
            this,
            changed =>
            {
                if (changed == GameActivityType.Challenge_Infinite)
                    OnRefreshChallengeCount();
            }
        );
        Packs.Ended.Add(
            this,
            download =>
            {
                // The field is read when the event comes, so a card that was bound to another
                // kitchen follows its new pack. Passing null brings the start button back and
                // loads the picture if the pack is now at hand.
                if (download.Pack == pack)
                    ShowDownload(null);
            }
        );
        Packs.Progressed.Add(
            this,
            downloads =>
            {
                // The dictionary holds downloads by pack; cards whose pack is not among them stay
                // unchanged.
                if (downloads.TryGetValue(pack, out var download))
                    ShowDownload(download.DownLoadProgess);
            }
        );
    }

    // "Play" ends just left of the middle and the count of plays follows it a space later, so the two read as one.
    static void MakeRoomForPrice(Node button)
    {
        button[Ui.TextName].Stretch(96, 16).At(-78, 4).Require<Label>().Align = Side.Right;
        button.With(
            Ui.Caption("txt_Count", "", 140, 64, 44, Side.Left).At(110, 4),
            Ui.Group(
                    "Price",
                    Ui.Icon("Gem", 62, "item_2").At(-34, 0),
                    Ui.Caption(
                            "txt_Count_Gem",
                            $"{InfiniteChallengeManager.ChangengeCountGemPrice}",
                            72,
                            64,
                            48
                        )
                        .At(36, 0)
                )
                .At(106, 4)
        );
    }

    void ShowScore()
    {
        int best = PlayerInfo.Instance.GetChallengeInfiniteScore(kitchen.id);
        Node.Require<Label>($"{Unlocked}/txt_Score_History").Text =
            Data.GetLanguage(TextId.EndlessBest) + best;
        ChallengeRewardItem.ShowTrack(Node[Unlocked][ChallengeRewardItem.TrackName], kitchen, best);
    }

    /// <summary>
    /// A download already running is shown as 0 until the next progress event brings the real
    /// figure.
    /// </summary>
    void OnCheckAssetsState() => ShowDownload(!IsAtHand && Packs.IsUnderWay(pack) ? 0 : null);

    /// <summary>
    /// Switches between the bar and the start button: a number from 0 to 100 means a download is
    /// running, and null means none is. With 45 the bar gets a share of 0.45.
    /// </summary>
    void ShowDownload(float? percent)
    {
        (Node[Download].Active, Node[StartButton].Active) = (percent is not null, percent is null);
        // The division comes before ??, so a null percent stays null through it and then becomes
        // 0.
        var bar = Node.Require<Bar>(Download);
        (bar.Share, bar.Text) = (percent / 100 ?? 0, Data.Format(TextId.Percent, Math.Round(percent ?? 0)));
        // The building is part of its world's art.
        Node.Require<Image>("img_Shop").Sprite = IsAtHand
            ? ABResourcesManager.Instance.LoadWorldShopIcon(kitchen.city_id, kitchen.id)
            : null;
    }

    void OnBtnChallengeClick()
    {
        // A run needs its pack, so the tap that starts a download does not start the run or cost a
        // play; the player taps again when the pack is there.
        if (IsAtHand)
            InfiniteChallengePanel.Instance.OnChallengeShop(kitchen.id);
        else if (!Packs.CanLoadAssetPackage)
            TipsSystem.Toast(TextId.OneDownloadAtATime);
        else
        {
            // The bar goes up before the download is asked for. In the other order, a download
            // that ended at once would have its Ended event undone by this call, and the bar would
            // stay.
            ShowDownload(0);
            Packs.DownloadAssetPackage(pack);
        }
    }
}
