/*
 * Describes the menu's standing buttons as StripIcon records, built once and shared by whatever
 * shows them. The records hold functions, not results: the strip or menu calls IsShown and Badge
 * when it draws and Open on a tap, so the game's managers are asked at that moment and not when
 * the records are built. SettingController fans out four of these icons, and SettingMenu lists
 * four under the top bar's gear.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The icons of what is always there once it has unlocked.</summary>
static class MenuIcons
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    /// <summary>
    /// The badge needs both conditions: candy unlocked and IntervalTime_PropSkill below 1. The tag
    /// is asked again on each refresh, and null hides it.
    /// </summary>
    public static StripIcon Store { get; } =
        new(IconName.Store, TextId.IconStore)
        {
            Open = () => GameStorePanel.Instance.InitPanel(ShopType.SampleGem, "click_icon", "userclick"),
            Badge = () =>
                Data.CheckPropUnlock(ItemId.Candy) && GameManager.Instance.IntervalTime_PropSkill < 1,
            Parts =
            [
                IconPart.Tag(
                    "DoubleGem",
                    () => PackageManager.Instance.PackageIsOpen(PackageType.DoubleGem) ? "X2" : null,
                    Tone.Gold
                ),
            ],
        };

    public static StripIcon Guests { get; } =
        new(IconName.Guests, TextId.IconGuests)
        {
            Open = () => GuestPanel.Instance.InitPanel(),
            Badge = () =>
                Data.GetCustomerDatas.Any(guest =>
                    guest.is_New == 1 && !Player.GetGuest_ShowNewSkinIdList.Contains(guest.id)
                ),
        };

    /// <summary>
    /// A free try of either kind is enough for the badge; only without one are the best scores
    /// searched, kitchen by kitchen.
    /// </summary>
    public static StripIcon Endless { get; } =
        new(IconName.InfiniteChallenge, TextId.IconEndless)
        {
            Open = () => InfiniteChallengePanel.Instance.InitPanel(),
            Badge = () =>
                Player.ChallengeInfiniteFreeCount > 0
                || Player.ChallengeEquityAddFreeCount > 0
                || Player.GetChallengeInfiniteScoreDic.Any(best => EndlessPrizeWaits(best.Key, best.Value)),
        };

    public static StripIcon Worlds { get; } =
        new(IconName.World, TextId.IconWorlds) { Open = () => WorldPanel.Instance.InitPanel() };

    public static StripIcon Bag { get; } =
        new(IconName.Bag, TextId.IconBag) { Open = () => BagPanel.Instance.InitPanel() };

    /// <summary>
    /// SettingController puts a check of the network time in front of this Open through a with
    /// copy, so a change here reaches that strip too.
    /// </summary>
    public static StripIcon SignIn { get; } =
        new(IconName.SignIn, TextId.IconSignIn)
        {
            Open = () => DaliyRewardPanel.Instance.ShowPanel(),
            IsShown = () => Tools.IsUnlockOpenIconData(FeatureId.DailySignIn),
            Badge = Tools.CanSignin,
        };

    public static StripIcon Achievements { get; } =
        new(IconName.Achievements, TextId.IconAchievements)
        {
            Open = () => AchievementPanel.Instance.InitPanel(isClickenter: true),
            Badge = () => TaskManager.Instance.CheckAchievementHint(),
        };

    public static StripIcon Settings { get; } =
        new(IconName.Settings, TextId.IconSettings)
        {
            Open = () => GameSettingPanel.Instance.InitSettingPanel(),
        };

    public static StripIcon GiftCode { get; } =
        new("Btn_GiftCode", TextId.IconGiftCode)
        {
            Open = () => TipsPoolManager.Instance.OnShowGameCodePanel(),
        };

    /// <summary>
    /// Tiers are counted from 0 in the array but from 1 in the record of collected prizes, so the
    /// order of the three goals matters. With goals 100, 200 and 300 and a score of 250, tiers 1
    /// and 2 are looked up, and one uncollected is enough. A kitchen without a row gives false.
    /// </summary>
    static bool EndlessPrizeWaits(int kitchen, int score) =>
        Data.GetShopData(kitchen) is { } row
        && new[] { row.InfiniteMode_Credits1, row.InfiniteMode_Credits2, row.InfiniteMode_Credits3 }
            .Where(
                (goal, tier) => score >= goal && !Player.OnCheckChallengeInfiniteRecived(kitchen, tier + 1)
            )
            .Any();
}
