namespace SkilletStreet.LevelEntry;

/// <summary>Gives lives at once: one for a video, all for gems, or some hours of them for money.</summary>
public sealed partial class PhysicalPanel : Panel<PhysicalPanel>
{
    private const int GemsPerLife = 6;
    private const int PackageVoucher = 131;
    private const string VideoSpot = "video_buylife";
    private static readonly RewardedVideo Video = new(VideoSpot, "Ad_Reward_FreeLife")
    {
        AsAdEvents = true,
        AppearsQuietly = true,
    };

    private string timing = "";
    private GameActivityType mode;
    private (int Lives, int Gems) shown;

    private static PlayerInfo Player => PlayerInfo.Instance;
    private static int Missing => Math.Max(0, Player.MaxLife - Player.life);
    private static int Price => Missing * GemsPerLife;
    private static bool IsOnMap => GameManager.Instance.IsOnAnyMap;
    private static InAppPurchase Package => GameData.Instance.GetAppPurchaseBy(PackageVoucher)!;

    /// <summary>Opened from the top bar, the lives fly to that bar; otherwise they bring their own.</summary>
    private bool ShowTop => timing is not ("click_lifeplus" or "holiday_click_lifeplus");

    private string PurchaseTiming =>
        (mode, IsOnMap ? "outshop" : "inshop") switch
        {
            (GameActivityType.CarChallenge, var place) => $"carchallenge_{place}life",
            (GameActivityType.Holiday, var place) => $"holiday_{place}life",
            (_, var place) => $"{place}_lift",
        };

    /// <param name="gameActivityType">The play mode, which decides where closing leads after a level.</param>
    public void InitPhysicalPanel(string event_Timming, GameActivityType gameActivityType)
    {
        (timing, mode) = (event_Timming, gameActivityType);
        ShowPopView();
        JSDK.Instance.FireBaseEvent("LivesShop_open");
        Report("show");
    }

    public void ShowPopView()
    {
        ShowOffers();
        Open();
    }

    protected override void Bind()
    {
        OnCancel("trans_Life/Btn_Close", () => Close(OnClosePanelComplete));
        OnTap("trans_Life/Buttons/Btn_AD", WatchVideo);
        OnTap("trans_Life/Buttons/Btn_Gem", BuyWithGems);
        OnTap("trans_Package/Btn_Buy", BuyPackage);
        // Midnight brings the new day's videos and package.
        FollowDay(ShowOffers);
    }

    // A life may come back while the player makes up their mind: the price of the rest follows in the same frame, so
    // that a tap never pays other than what the button says.
    protected override void Update()
    {
        if (IsOpen && !IsClosing && shown != (Player.life, Player.PlayerGem))
            ShowLives();
    }

    private void ShowOffers()
    {
        var hasVideo = AdRule.Read("ad_liferecover").OffersVideo(Player.ShowAddLove);
        SetShown("trans_Life/Buttons/Btn_AD", hasVideo);
        // With every life there the button stands greyed: the video is not on offer, and is not reported as such.
        if (hasVideo && Missing > 0)
            Video.Appear();
        ShowLives();
        ShowPackage();
    }

    private void ShowLives()
    {
        var data = GameData.Instance;
        shown = (Player.life, Player.PlayerGem);
        SetText("GameDiamonds", $"{Player.PlayerGem}");
        SetText("trans_Life/Heart/Num", Missing > 0 ? $"{Player.life}/{Player.MaxLife}" : $"{Player.life}");
        SetText(
            "trans_Life/txt_Info",
            Missing > 0 ? data.Format(TextId.RefillLives, Price) : data.GetLanguage(TextId.AllLivesThere)
        );
        SetText("trans_Life/Buttons/Btn_Gem", $"{Price}");
        Part<Button>("trans_Life/Buttons/Btn_Gem").Interactable = Part<Button>(
            "trans_Life/Buttons/Btn_AD"
        ).Interactable = Missing > 0;
    }

    private void ShowPackage()
    {
        var (data, package) = (GameData.Instance, Package);
        var isBought = Player.CheckPackagePurchased(PackageType.DaliyLimit, PackageVoucher);
        SetText("trans_Package/Title", data.GetLanguage(package.name_id));
        SetText("trans_Package/txt_Info", data.GetLanguage(package.info_id));
        SetText(
            "trans_Package/txt_PropNum",
            RewardString.Parse(package.gem_Base)[0].Count + data.GetLanguage(TextId.MinutesSuffix)
        );
        SetText("trans_Package/Btn_Buy", package.ShowPriceStr);
        SetText("trans_Package/Btn_Buy/Lab", $"-{package.discount_EN}%");
        SetShown("trans_Package/Btn_Buy", !isBought);
        SetShown("trans_Package/Btn_HadBuy", isBought);
    }

    private void WatchVideo()
    {
        Report("video_click");
        Video.Play(watched: GiveVideoLife, started: () => Player.ShowAddLove++);
    }

    private void GiveVideoLife()
    {
        var life = new Reward(ItemId.Life, 1).ToString();
        Close();
        PurchaseRoad.Deliver(
            ClaimOf(life) with
            {
                OnCredited = () => Tools.ResourcesGet_Event(life, VideoSpot),
            }
        );
    }

    private void BuyWithGems()
    {
        if (!Gems.Suffice(Price))
        {
            Report("gemnotenough_click");
            Close(() =>
                Gems.OfferMore(
                    IsOnMap
                        ? GameSimpleStoreShowTimming.OutShopBuyLife
                        : GameSimpleStoreShowTimming.InShopBuyLife,
                    PurchaseTiming,
                    $"lifepanel_{timing}",
                    ShowPopView
                )
            );
            return;
        }
        var lives = new Reward(ItemId.Life, Missing).ToString();
        JSDK.Instance.FireBaseEvent("LivesShop_UseGems");
        Gems.Spend(Price, "buy_lift");
        Tools.ResourcesGet_Event(lives, "gem_buylift");
        Report("gemenough_click");
        Close();
        PurchaseRoad.Deliver(ClaimOf(lives));
    }

    private void BuyPackage() =>
        PurchaseRoad.Pay(
            new Checkout(Package, Checkout.OfProduct(Package), timing, PurchaseTiming)
            {
                PurchaseType = Checkout.FromPackage,
            },
            paid: () =>
            {
                Close();
                PurchaseRoad.Deliver(ClaimOf(Package.gem_Base) with { Vibrates = true });
            }
        );

    private RewardClaim ClaimOf(string rewards) =>
        new(rewards) { ShowTop = ShowTop, OnFinished = OnClosePanelComplete };

    private void Report(string state) => Conversion.Named("lifepanel", timing, state);

    /// <summary>After a level, the panel that asked for lives takes over again. On a map it was never gone.</summary>
    private void OnClosePanelComplete()
    {
        if (IsOnMap)
            return;
        if (mode == GameActivityType.Holiday)
            HolidayLevel.ShowLossAgain();
        else if (mode == GameActivityType.CarChallenge)
            CarChallengExitPanel.Instance.ShowPopView();
        else
            GameLosePanel.Instance.OnPhysicalPanelClose();
    }
}
