/*
 * Builds the holiday icons over the live state of HolidayManager and PlayerInfo, read each time a
 * delegate runs. Announcement leads in through Enter, which chooses between a notice of the start,
 * the start panel and the holiday scene; Dice and Start show the dice and levels counted for the
 * current ShopId.
 */
namespace SkilletStreet.Menu.Strips;

/// <summary>The holiday's icon on the world map, and the icons of the holiday's own map.</summary>
static class HolidayIcons
{
    const int FirstOfferProduct = 123;
    const int SecondOfferProduct = 124;

    static PlayerInfo Player => PlayerInfo.Instance;
    static HolidayManager Holiday => HolidayManager.Instance;
    static int LevelsWon => Player.GetHolidayShopProgess(Holiday.ShopId);
    static int DiceLeft => Player.GetHolidayGameWinRewardCount(Holiday.ShopId);

    public static StripIcon Announcement { get; } =
        new(IconName.Holiday, TextId.IconEvent)
        {
            IsShown = () => Holiday.ShowHolidayIcon,
            SecondsLeft = () => Holiday.Interval_Holiday,
            Badge = () => Holiday.Holiday_UnLock && !Holiday.HolidayShopFinsh && Holiday.ShowHolidayRedPoint,
            Open = Enter,
        };

    public static StripIcon Exchange { get; } =
        new(IconName.HolidayExchange, TextId.IconExchange)
        {
            Open = () => HolidayExchangePanel.Instance.InitPanel(),
            IsShown = () => Holiday.ShowHolidayIcon,
        };

    /// <summary>
    /// The three-argument state hides the icon when true; the badge asks the one-argument form, and
    /// shows at exactly 1.
    /// </summary>
    public static StripIcon Offer { get; } =
        new(IconName.HolidayOffer, TextId.IconOffer)
        {
            IsShown = () =>
                Holiday.ShowHolidayIcon
                && !Tools.GetHolidayPackageState(
                    PackageType.HolidayPackage1,
                    FirstOfferProduct,
                    SecondOfferProduct
                ),
            Badge = () => Tools.GetHolidayPackageState(PackageType.HalloweenPackage1) == 1,
            BadgeClip = () => HudParts.BadgeWiggle,
            Open = () => OfferIcons.OpenOffer(FeatureId.HolidayOffer),
        };

    public static StripIcon Dice { get; } =
        new(IconName.HolidayDice, TextId.DiceCount)
        {
            Open = () => HolidayStepItemController.Shown?.OnDiceTap(),
            Caption = () => $"{GameData.Instance.GetLanguage(TextId.DiceCount)}{DiceLeft}",
        };

    /// <summary>
    /// The tag gives the next level, held at LevelMax: 0 won shows 1, and with 10 levels all won it
    /// shows 10 and not 11.
    /// </summary>
    public static StripIcon Start { get; } =
        new(IconName.HolidayStart, TextId.Play)
        {
            Open = HolidayLevel.OfferNext,
            IsShown = () => Holiday.ShowHolidayIcon,
            Parts =
            [
                IconPart.Tag("txt_Level", () => $"{Math.Min(LevelsWon + 1, Holiday.LevelMax)}", Tone.Offer),
            ],
            Badge = () => MissionBoxes.AnyIsDue,
        };

    /// <summary>
    /// Once unlocked, a tap that finds the activity flag set clears it and opens the start panel;
    /// later taps go straight to the scene. While locked, the flag is kept and the panel opens each
    /// time.
    /// </summary>
    static void Enter()
    {
        if (!Holiday.ShowHolidayIcon)
            TellWhenItStarts();
        else if (Holiday.Holiday_UnLock && !Player.GameActivityIsOpen(FeatureId.Holiday))
            HolidayScene.Enter();
        else
        {
            if (Holiday.Holiday_UnLock)
                Player.RemoveGameActivityOpen(FeatureId.Holiday);
            HolidayStartPanel.Instance.InitPanel();
        }
    }

    static void TellWhenItStarts()
    {
        var data = GameData.Instance;
        if (
            data.GetHolidayDataBy(data.GetOpeniconDataById(FeatureId.Holiday)?.HolidayId ?? -1)
            is not { } holiday
        )
            return;
        // Rounded up, so 2.1 days read as 3 and the last hours as 1; a start already past gives 0
        // or less and no tip.
        var days = (int)
            Math.Ceiling((YearlyWindow.Of(holiday, Time.Calendar).Start - Time.Calendar).TotalDays);
        if (days > 0)
            TipsSystem.ShowTips(Scenes.Root, data.Format(TextId.HolidayStartsIn, days));
    }
}
