/*
 * Runs the top bar after Layout has built it. OnCreate wires the taps once, Init redraws the bar's
 * state, ShowLives can be called alone when only the lives change, and GetRewardAnim answers a
 * reward that lands. Nodes are found by path at each use, so nothing here holds a copy of the
 * amounts. IsWorldMap splits wiring and drawing just as it splits the layout.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The top bar: lives, coins and gems, with the profile and the settings, or on the holiday map its help and its way out.</summary>
public sealed partial class TopController : Component
{
    public const string Name = "TopContainer";

    const string LivesPath = "Items/GameLove";
    const string CoinsPath = "Items/GameCoin";
    const string GemsPath = "Items/GameDiamonds";
    const string MenuButtonPath = "Items/Btn_SettingMeun";
    const string Plus = "BtnPlus";
    const string Number = "Num";
    const string AdFreeCard = "AdFreeCardIcon";
    const float Swell = 1.5f;
    const int LivesLanded = 1;
    const int CoinsLanded = 2;
    const int GemsLanded = 3;

    /// <summary>
    /// These icons and the lives' text are handed out as nodes; the three icons are also what
    /// GetRewardAnim pulses.
    /// </summary>
    public Node img_Coin => Node[CoinsPath][Ui.IconName];
    public Node trans_diamondsPoint => Node[GemsPath][Ui.IconName];
    public Node trans_loveIcon => Node[LivesPath][Ui.IconName];
    public Node txt_loveTime => Node[LivesPath][Number];

    public CountingLabel Coins => Node[CoinsPath].Require<CountingLabel>(Number);
    public CountingLabel Gems => Node[GemsPath].Require<CountingLabel>(Number);

    static bool IsWorldMap => GameManager.Instance.CheckMainScene();
    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Draws all but the two purses, which wait for the rewards that fly to them.</summary>
    public void Init()
    {
        ShowLives();
        // More coins are on offer only on the world map, while the plus for gems depends on its
        // unlock alone.
        Node[CoinsPath][Plus].Active = IsWorldMap && Tools.IsUnlockOpenIconData(FeatureId.CoinPlus);
        Node[GemsPath][Plus].Active = Tools.IsUnlockOpenIconData(FeatureId.GemPlus);
        img_Coin.Require<Image>().Sprite = Tools.GetCurrentWorldGoldSprite();
        // The gear, the avatar and the ad-free card do not exist on the holiday map, so looking
        // them up must stop here.
        if (!IsWorldMap)
            return;

        HudParts.ShowBadge(Node[MenuButtonPath], SettingMenu.HasNews);
        Node.Require<Image>("Avatar/raw_Avatar").Show(Player.GetUserInfo(UserInfoKeyType.UserAvatar));
        Node.Require<Image>("Avatar/raw_AvatarFrame")
            .Show(Player.GetUserInfo(UserInfoKeyType.UserAvatarFrame));
        Node[AdFreeCard].Active = Tools.IsUnlockOpenIconData(FeatureId.AdFreeCard);
        // The node named "False" is the lock drawn over the ad-free card.
        Node[AdFreeCard]["False"].Active = PrivilegeCardManager.Instance.IsDueOrNot(FeatureId.AdFreeCard);
    }

    /// <summary>
    /// With a maximum of 5, 5 lives show the "full" text, 3 show the countdown, and 0 show the
    /// countdown and the plus button. Unlimited lives show the infinity icon and the countdown,
    /// without the plus, whatever the number of lives.
    /// </summary>
    public void ShowLives()
    {
        var (count, countdown, unlimited) = GameManager.Instance.Lives.Display;
        trans_loveIcon.Require<Label>("Count").Text = count;
        trans_loveIcon["InfiniteLove"].Active = unlimited;
        Node[LivesPath][Plus].Active = !unlimited && Player.life < 1;
        txt_loveTime.Require<Label>().Text =
            !unlimited && Player.life >= Player.MaxLife ? GameManager.Instance.Full_Str : countdown;
    }

    /// <summary>Pulses the icon on which a reward has landed: 1 the lives, 2 the coins, 3 the gems.</summary>
    public void GetRewardAnim(int type, Action? complete)
    {
        // Any other number gives null: nothing pulses, and complete is not called.
        var icon = type switch
        {
            LivesLanded => trans_loveIcon,
            CoinsLanded => img_Coin,
            GemsLanded => trans_diamondsPoint,
            _ => null,
        };
        if (icon is not null)
            HudParts.Pulse(icon, icon, Swell, 1).OnComplete(complete);
    }

    protected override void OnCreate()
    {
        // Wired on both maps, though Init hides this button on the holiday map.
        Node[CoinsPath][Plus].OnTap(() => MoreCoinPanel.Instance.InitPanel(CoinShopEntry.TopBarPlus));

        // The first argument tells the two maps apart, as it does for the gems below.
        Node[LivesPath]
            [Plus]
            .OnTap(() =>
                PhysicalPanel.Instance.InitPhysicalPanel(
                    IsWorldMap ? "click_lifeplus" : "holiday_click_lifeplus",
                    GameActivityType.None
                )
            );

        Node[GemsPath]
            [Plus]
            .OnTap(() =>
                GameStorePanel.Instance.InitPanel(
                    ShopType.SampleGem,
                    IsWorldMap ? "click_gemplus" : "holiday_click_gemplus",
                    "userclick"
                )
            );

        if (IsWorldMap)
        {
            // The menu is looked up once, here, so it must already hang under Items when this
            // runs.
            Node[MenuButtonPath].OnTap(Node.Require<SettingMenu>("Items/SettingMenuPanel").Toggle);
            Node["Avatar"].OnTap(() => UserInfoPanel.Instance.InitPanel());
            Node[AdFreeCard].OnTap(() => OfferIcons.OpenOffer(FeatureId.AdFreeCard));
        }
        else
        {
            Node["Items/Btn_Holiday_Tips"].OnTap(() => HolidayHelpPanel.Instance.Init());
            Node["Items/Btn_Holiday_Close"].OnClose(MenuUIManager.LeaveHoliday);
        }
    }
}
