namespace SkilletStreet.Data;

/// <summary>What a count of each item does to the save. Items that are only ever shown do nothing.</summary>
static class ItemCrediting
{
    // Counted like the event tools, although no event hands them out.
    const int SpareEventItem1 = 42;
    const int SpareEventItem2 = 44;

    public static void Apply(PlayerInfo player, int item, int count, bool toNewestWorld)
    {
        switch (item)
        {
            case var _ when ItemId.IsCoins(item):
                player.AddWorldGold(toNewestWorld ? player.OpenWorldId : GameManager.Instance.WorldId, count);
                break;
            case ItemId.Gems:
                player.PlayerGem = Plus(player.PlayerGem, count);
                break;
            case var _ when IsCounted(item):
                player.SetPropNum(item, count);
                break;
            case ItemId.Life when count >= 1:
                GameManager.Instance.AddLife(count);
                break;
            case ItemId.Life:
                GameManager.Instance.ReduceLife(-count, true);
                break;
            case ItemId.UnlimitedLivesMinutes:
                AddUnlimitedLives(player, count);
                break;
            case ItemId.NoAds:
                player.HasAd = 1;
                break;
            case ItemId.AdFreeDay or ItemId.AdFreeHalfMonth or ItemId.AdFreeMonth:
                ExtendAdFreeCard(item, count);
                break;
            case ItemId.UnlimitedThermostat
            or ItemId.UnlimitedQuickCooker
            or ItemId.UnlimitedAutomaticService:
                ExtendUnlimitedBooster(player, item, count);
                break;
            case >= ItemId.FirstGuest when count >= 1:
                AddGuest(player, item);
                break;
            default:
                ApplyEventItem(player, item, count);
                break;
        }
    }

    static void ApplyEventItem(PlayerInfo player, int item, int count)
    {
        switch (item)
        {
            case ItemId.GoldCardExp:
                player.GoldCard_Exp = Plus(player.GoldCard_Exp, count);
                break;
            case ItemId.RoseCoupon when HolidayManager.Instance.HolidayIsOpen(HolidayType.Holiday_Valentines):
                player.HolidayNumberOfRoseCoupon = Plus(player.HolidayNumberOfRoseCoupon, count);
                break;
            case ItemId.HolidayDice when HolidayManager.Instance.holidayData is { } holiday:
                player.AddHolidayGameWinRewardCount(holiday.shopid, count);
                break;
            case ItemId.HolidayBoxKey:
                player.HolidayBoxKeyCount = Plus(player.HolidayBoxKeyCount, count);
                break;
            case ItemId.HolidayVip:
                player.HolidayVipOfValentines = Plus(player.HolidayVipOfValentines, count);
                break;
        }
    }

    /// <summary>Boosters, skills and the event tools are simply counted, also those that the item table lacks.</summary>
    public static bool IsCounted(int item) =>
        item
            is (>= ItemId.Thermostat and <= ItemId.AutomaticService)
                or (>= ItemId.MoreTime and <= ItemId.SecondChance)
                or SpareEventItem1
                or SpareEventItem2
                or ItemId.Hammer
                or ItemId.ActivityPoints
                or (>= ItemId.Candy and < ItemId.NoAds);

    static void AddUnlimitedLives(PlayerInfo player, int minutes)
    {
        player.infinitestrength = Math.Clamp(player.infinitestrength + minutes * 60f, 0, Possible.Most);
        // The time may have been paid for: a crash must not lose it.
        GameManager.Instance.SaveLifeInfo();
    }

    static void ExtendAdFreeCard(int item, int count)
    {
        if (GameData.Instance.GetProp(item) is not { } card)
            return;
        PrivilegeCardManager.Instance.WriteEndTimeImmediately(FeatureId.AdFreeCard, card.target1 * count);
        PrivilegeCardManager.Instance.Init(FeatureId.AdFreeCard, IsAll: false);
    }

    static void ExtendUnlimitedBooster(PlayerInfo player, int item, int minutes)
    {
        player.SetPropInfiniteDic(
            item,
            Time.CalendarIn(TimeSpan.FromMinutes(minutes) + Left(player.FindPropInfiniteEndDateTime(item)))
        );
        PropInfiniteManager.Instance.GetPropInfiniteState(
            false,
            PropInfiniteType.NonStick + (item - ItemId.UnlimitedThermostat)
        );
    }

    static void AddGuest(PlayerInfo player, int guest)
    {
        SDK_UserBehavior.Instance.SetUser_GetFirstGuestId(guest);
        player.AddGuest(guest);
        if (GameData.Instance.GetCustomerBy(guest) is null)
            return;
        player.AddGuestSkinList(guest);
        player.AddGuestNewList(guest);
    }

    /// <summary>A count after a change, which takes it no lower than none and no higher than a count can hold.</summary>
    static int Plus(int held, int count) => Possible.Held((long)held + count);

    /// <summary>Real time left until the end, so that a period bought in summer time is no longer in winter.</summary>
    static TimeSpan Left(DateTime? end) =>
        end is { } time && Time.Until(time) is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;
}
