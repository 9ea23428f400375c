/*
 * Runs the coin shop from opening to the step that follows closing. InitPanel stores where the
 * player came from, and that entry decides both the reported timing and where the closing
 * callbacks lead. OnRefreshPanel lays out the sections and can run again while the panel is open,
 * such as after a timed product is bought. Purchases and video rewards both end in ShowNewCoins,
 * which updates the level panel if it is shown.
 */
using SkilletStreet.Store.Entries;

namespace SkilletStreet.Store;

/// <summary>The coin shop: the new kitchen's offer while it runs, a pack of coins, and coins for playing or for a video.</summary>
public sealed partial class MoreCoinPanel : Panel<MoreCoinPanel>
{
    private const int CoinPack = 132;
    private const string VideoSpot = "video_freecoin";

    private static readonly RewardedVideo Video = new(VideoSpot);

    /// <summary>
    /// Replaced at each opening, with null when no upgrade is given, so an earlier visit's upgrade
    /// cannot bring the dialog back.
    /// </summary>
    private ShopUpgradeData? shopUpgradeData;

    public CoinShopEntry EnterType { get; private set; }

    private string Timing =>
        EnterType switch
        {
            CoinShopEntry.LevelPanelPlus => "click_shopinfo_coinplus",
            CoinShopEntry.UpgradeDialog => "click_shopinfo_morecoin",
            CoinShopEntry.LevelPanelClosed => "click_shopinfo_lvup",
            _ => "click_menu_coinplus",
        };

    private static InAppPurchase Pack => GameData.Instance.GetAppPurchaseBy(CoinPack)!;

    /// <param name="shopUpgradeData">The upgrade that the player lacks the coins for.</param>
    public void InitPanel(CoinShopEntry enterType, ShopUpgradeData? shopUpgradeData = null)
    {
        (EnterType, this.shopUpgradeData) = (enterType, shopUpgradeData);
        Open();
        OnRefreshPanel();
        CheckoutOf(Pack).Report("show");
    }

    /// <summary>
    /// Replaces any OnFinished that the goods already carry. For a timed product the sections are
    /// laid out again before the level panel is updated.
    /// </summary>
    internal void Sell(InAppPurchase product, RewardClaim goods) =>
        PurchaseRoad.Buy(
            CheckoutOf(product),
            goods with
            {
                OnFinished = StoreRow.IsTimed(product) ? OnRefreshPanel + (Action)ShowNewCoins : ShowNewCoins,
            }
        );

    protected override void Bind()
    {
        OnCancel("Btn_Close", () => Close(BackToUpgrade));
        OnTap($"{Challenge}/Btn_Challenge", () => Close(OnJump_Challenge));
        OnTap($"{Ad}/Btn_Ad", () => Video.Play(GiveVideoCoins, CountVideo));
        // Midnight brings the new day's videos.
        FollowDay(OnRefreshAdState);
    }

    /// <summary>Lays out the sections again: the new kitchen's offer is shown only while it is on sale.</summary>
    internal void OnRefreshPanel()
    {
        var inNewestWorld = GameManager.Instance.WorldId == PlayerInfo.Instance.OpenWorldId;
        // Outside the newest open world the offer is not even looked up, and null hides its
        // section.
        var discount = inNewestWorld ? StoreOffers.ProductOf(PackageType.ShopDiscount) : null;
        SetShown(Discount, discount is not null);
        if (discount is not null)
            Part<StoreItem>(Discount).Init(discount);
        Part<StoreItem>(Package).Init(Pack);
        Part<Image>($"{Challenge}/Img_Icon").Sprite = CoinPiles.Of(2);
        Part<Image>($"{Ad}/Img_Icon").Sprite = CoinPiles.Of(3);
        Part<Image>($"{StallCoins}1").Sprite = CoinPiles.Of(2);
        Part<Image>($"{StallCoins}2").Sprite = CoinPiles.Of(1);
        OnRefreshAdState();

        // Computed from the constant rather than the current width, so repeated refreshes do not
        // widen the window further.
        Window.Width = discount is null ? NarrowWidth : NarrowWidth + StorePackage.Width + Gap;
        // Hidden sections are dropped before numbering, so they leave no pause: two visible
        // sections wait 0.1 and 0.2, three up to 0.3.
        foreach (var (index, section) in Window[Options].Children.Where(section => section.Active).Index())
            AnimTween.ItemDelayPopUp(section, 0.1f * (index + 1));
    }

    private void OnRefreshAdState()
    {
        // With a maximum of 3, a count of 2 still offers a video and a count of 3 does not.
        var hasVideos = PlayerInfo.Instance.FreeCoinTimes < Tools.GetFreeCoinMaxNum();
        SetShown($"{Ad}/Btn_Ad", hasVideos);
        SetShown($"{Ad}/Btn_NotAd", !hasVideos);
        SetText(
            $"{Ad}/Info",
            hasVideos
                ? GameData.Instance.GetLanguage(TextId.CoinsByVideo)
                : GameData.Instance.Format(TextId.VideosLeft, 0)
        );
    }

    private Checkout CheckoutOf(InAppPurchase product) =>
        new(product, Checkout.OfProduct(product), Timing, Timing) { PurchaseType = Checkout.FromPackage };

    private void CountVideo()
    {
        JSDK.Instance.FireBaseAdsEvent("Ad_Reward_FreeCoins_Show", isvideo: true);
        // Counted before the refresh, so that the last video of the day disables the button at
        // once.
        PlayerInfo.Instance.FreeCoinTimes++;
        OnRefreshAdState();
    }

    private static void GiveVideoCoins() =>
        RewardPanle.Show(
            VideoGift.Earn(VideoGift.Draw(VideoGift.FreeCoins, ItemId.Coins), VideoSpot) with
            {
                ShowTop = true,
                OnFinished = ShowNewCoins,
            }
        );

    private static void ShowNewCoins()
    {
        ShopInfoPanel.Shown?.FreshPlayGoldNum();
        ShopInfoPanel.Shown?.OnRefreshInfiniteState();
    }

    /// <summary>
    /// Reopens the upgrade dialog only if the player came from it and still lacks coins: a cost of
    /// 500 with 300 coins reopens it, with 500 it does not. A missing upgrade makes the comparison
    /// false, so nothing opens.
    /// </summary>
    private void BackToUpgrade()
    {
        if (
            EnterType != CoinShopEntry.UpgradeDialog
            || !(shopUpgradeData?.upgrade_gold > PlayerInfo.Instance.PlayerGold)
        )
            return;
        ShopInfoUpgradePanel.Instance.ShowPanel();
    }

    private void OnJump_Challenge()
    {
        // LevelPanelClosed is left out here, so it takes the kitchen route below along with the
        // menu entry.
        if (EnterType is CoinShopEntry.LevelPanelPlus or CoinShopEntry.UpgradeDialog)
        {
            ShopInfoPanel.Instance.OnJumpLevelByMoreCoin();
            return;
        }
        GameManager.Instance.ShopLevel = Tools.GetWorldOPenMaxShopLevel();
        MenuUIManager.OpenKitchen(asWindow: false);
    }
}
