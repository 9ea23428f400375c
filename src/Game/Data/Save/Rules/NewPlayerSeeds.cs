/*
 * Fills a new player's save with upgrade levels, boosters and profile fields, and lists the guests
 * to begin with. The lists are worked out from GameData and the ItemId constants on each read, and
 * the Give methods write to the player passed in.
 */
namespace SkilletStreet.Data;

/// <summary>What a new player starts with.</summary>
static class NewPlayerSeeds
{
    const int StartingBoosterCount = 3;
    const int GuestGroups = 12;
    const int GuestIdStep = 100;

    static readonly int[] Boosters =
    [
        ItemId.Thermostat,
        ItemId.DoubleEarnings,
        ItemId.QuickCooker,
        ItemId.AutomaticService,
        ItemId.MoreTime,
        ItemId.MoreCustomers,
        ItemId.SecondChance,
        ItemId.Cake,
        ItemId.Spoon,
    ];

    /// <summary>
    /// Twelve ids spaced 100 apart, from FirstGuest to FirstGuest + 1100.
    /// </summary>
    public static IEnumerable<int> Guests =>
        Enumerable.Range(0, GuestGroups).Select(group => ItemId.FirstGuest + group * GuestIdStep);

    /// <summary>
    /// An id without a customer row yields null, which is not equal to 1, so it drops out.
    /// </summary>
    public static IEnumerable<int> GuestLooks =>
        Guests.Where(id => GameData.Instance.GetCustomerBy(id)?.is_defult == 1);

    public static void GiveUpgrades(PlayerInfo player)
    {
        // The first kitchen's menu starts most of it above level 1.
        foreach (var start in GameData.Instance.NewPlayersKitchen().Where(start => start.Level > 1))
            player.SetMateriaLv(start.Group, start.Level);
    }

    public static void GiveBoosters(PlayerInfo player)
    {
        foreach (int booster in Boosters)
            player.ResetPropNum(booster, StartingBoosterCount);
    }

    /// <summary>Gives whichever parts of the profile are missing.</summary>
    public static void CompleteProfile(PlayerInfo player)
    {
        var names = GameData.Instance.GetUserNameData;
        Give(UserInfoKeyType.UserName, () => names.Count > 0 ? Rng.Pick(names).userNameEN : "");
        Give(UserInfoKeyType.UserAvatar, () => "Avatar_img1");
        Give(UserInfoKeyType.UserAvatarFrame, () => "Avatar_frame1");
        Give(UserInfoKeyType.UserAvatarTitle, () => "");

        // The value comes as a delegate so that a random name is drawn only when the field is
        // missing. A field that is present but empty counts as given.
        void Give(string part, Func<string> initial)
        {
            if (!player.GetUserInfoDic.ContainsKey(part))
                player.SetUserInfo(part, initial());
        }
    }
}
