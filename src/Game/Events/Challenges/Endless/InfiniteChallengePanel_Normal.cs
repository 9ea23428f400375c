/*
 * Keeps one kitchen in view, with its card, arrows and leaderboard all driven from the field
 * kitchen. Show is the one method that changes that number, and the arrows, Init and any later
 * page change rely on it to refresh the three together. OnCreate wires the taps and subscribes
 * ShowPrivilege to the privilege's timer event; Init fills the page and must run before there is a
 * kitchen to show.
 */
namespace SkilletStreet.Events;

/// <summary>The endless panel's first page: one kitchen's card beside its leaderboard, and the privilege.</summary>
sealed class InfiniteChallengePanel_Normal : Component
{
    const float CardX = 330;

    int kitchen;

    static InfiniteChallengeManager Endless => InfiniteChallengeManager.Instance;
    InfiniteChallenge_NormalRank Rank => Node.Require<InfiniteChallenge_NormalRank>("Normal_Rank");
    Node Equity => Node["Btn_InfiniteEquity"];

    public static Node Layout() =>
        Ui.Group(
                "State_Normal",
                InfiniteChallenge_NormalRank.Layout().At(-460, 0),
                ChallengeShopItem.Layout("ShopItem", 600).At(CardX, -16),
                Ui.IconButton("Btn_ShopLeft", "icon_arrow_left", size: 110).At(CardX - 375, 0),
                Ui.IconButton("Btn_ShopRight", "icon_arrow_right", size: 110).At(CardX + 375, 0),
                Ui.Icon("Btn_InfiniteEquity", 140, "endless_privilege")
                    .With(
                        Ui.Plate("NameBg", Surface.Dark, 164, 46, Ui.Caption("txt_Name", "", 150, 40, 30))
                            .At(0, -80),
                        Ui.Badge()
                    )
                    .Tappable()
                    .At(CardX + 388, 270),
                Ui.IconButton("Btn_SelectShop", "strip_World", Tone.Gold, 110)
                    .With(Ui.Label("txt_Name", TextId.EndlessKitchens, 160, 44, 30).At(0, -80))
                    .At(CardX + 388, -290)
            )
            .With<InfiniteChallengePanel_Normal>();

    public void Init()
    {
        // Show goes first because ShowPrivilege ends by refreshing the count on the card that Show
        // has just initialised.
        Show(PlayerInfo.Instance.ChallengeSelectShopId);
        ShowPrivilege(new TimeLeft(Endless.equity_ResidueTimer));
    }

    /// <summary>
    /// The board is found even while this page is hidden, and unloading it also drops an answer
    /// still on its way.
    /// </summary>
    public void OnClose() => Node.GetBelow<Leaderboard>(includeInactive: true)!.Unload();

    protected override void OnCreate()
    {
        var panel = InfiniteChallengePanel.Instance;
        Node["Btn_ShopLeft"].OnTap(() => Show(kitchen - 1));
        Node["Btn_ShopRight"].OnTap(() => Show(kitchen + 1));
        Node["Btn_SelectShop"]
            .OnTap(() => panel.OnSelectMoreShop(GameData.Instance.GetShopData(kitchen)!.city_id));
        Equity.OnTap(panel.OnShowEquityPackage);
        Endless.InfiniteEquity_TimeBack.Add(this, ShowPrivilege);
    }

    void Show(int shopid)
    {
        // The arrows can pass kitchen - 1 or kitchen + 1 unchecked because of this clamp: with 8
        // kitchens, 0 becomes 1 and 9 becomes 8. The maximum must be at least 1, or Math.Clamp
        // throws.
        kitchen = Math.Clamp(shopid, 1, Endless.InfiniteModeMaxShops);
        Node.Require<Button>("Btn_ShopLeft").Interactable = kitchen > 1;
        Node.Require<Button>("Btn_ShopRight").Interactable = kitchen < Endless.InfiniteModeMaxShops;
        Node.Require<ChallengeShopItem>("ShopItem").Init(kitchen);
        Rank.OnChangeShop(kitchen);
    }

    void ShowPrivilege(TimeLeft left)
    {
        bool runs = left.TotalSeconds > 0;
        Equity.Require<Label>("NameBg/txt_Name").Text = runs
            ? Countdown.Format(left.TotalSeconds)
            : GameData.Instance.GetLanguage(TextId.EndlessPrivilege);
        // A running privilege hides the red point whatever the level or the tips say.
        Equity["RedPoint"].Active =
            !runs && (PlayerInfo.Instance.ChallengeEquityLevel < 0 || Endless.IsShowEquityTips);
        Node.Require<ChallengeShopItem>("ShopItem").OnRefreshChallengeCount();
    }
}
