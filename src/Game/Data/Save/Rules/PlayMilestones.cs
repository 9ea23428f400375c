/*
 * Turns counts kept on the player into analytics events. LevelEntered raises the entry counts
 * itself, whereas the item methods only read use counts, which must already include the use being
 * reported. Ladders pair a number of entries with a token, and Reached picks the one rung to send.
 * No record of sent events is kept here, so the same rung is handed to the SDK again on later
 * calls.
 */
namespace SkilletStreet.Data;

/// <summary>Chooses the analytics events that starting, entering levels and using items have earned.</summary>
static class PlayMilestones
{
    const string DeepPlayCondition = "2,8,1";
    const int ReviveAmountReported = 6;

    // Counted as a booster, although nothing hands it out.
    const int SpareBooster = 15;

    /// <summary>
    /// Using any one of these today opens the booster ladder; gems are judged separately.
    /// </summary>
    static readonly int[] Boosters =
    [
        ItemId.Thermostat,
        ItemId.DoubleEarnings,
        ItemId.QuickCooker,
        ItemId.AutomaticService,
        SpareBooster,
        ItemId.MoreTime,
        ItemId.MoreCustomers,
        ItemId.SecondChance,
        ItemId.UnlimitedThermostat,
        ItemId.UnlimitedQuickCooker,
        ItemId.UnlimitedAutomaticService,
    ];

    // Each ladder is by levels entered today, highest rung first.
    static readonly Rung[] DailyEntries =
    [
        new(19, "x7ek1u"),
        new(17, "z9ub3e"),
        new(15, "k30894"),
        new(13, "d2qx7f"),
        new(10, "y1bt6w"),
    ];
    /// <summary>
    /// Has the same steps as the ladder above under other tokens, so a player who used gems today
    /// gets an event from both.
    /// </summary>
    static readonly Rung[] DailyEntriesWithGems =
    [
        new(19, "u6jr4n"),
        new(17, "s5vk9a"),
        new(15, "h6wr1t"),
        new(13, "r3tw5y"),
        new(10, "h2vn7c"),
    ];
    static readonly Rung[] Entries =
    [
        new(17, "w8oy3b"),
        new(16, "n6cw9t"),
        new(15, "e5pj2m"),
        new(13, "z3gd5n"),
    ];
    static readonly Rung[] EntriesWithGems = [new(17, "q8mu2h"), new(16, "b3xk8r"), new(15, "k4nh8q")];
    static readonly Rung[] EntriesWithBoosters = [new(19, "t2fy7q"), new(17, "a4dz9s")];

    static readonly IReadOnlyDictionary<int, string> ReviveEvents = new Dictionary<int, string>
    {
        [ItemId.MoreTime] = "prop_30min_6",
        [ItemId.MoreCustomers] = "prop_customer_6",
        [ItemId.SecondChance] = "prop_revive_6",
    };

    static JSDK Sdk => JSDK.Instance;

    public static void GameStarted(PlayerInfo player)
    {
        Sdk.AdjustEvent("hwolbe", "0");
        Sdk.AdjustOnlyEvent("fomitz");
        player.SetGuideFireBaseEvent("UserOpen_New");
    }

    public static void LevelEntered(PlayerInfo player, int count)
    {
        // Raised before any ladder is read, so the level being entered counts towards its rung.
        int entries = player.Adjust_EnterShopCount += count;
        // The daily count grows only once a second kitchen is open, so entries made before that
        // never reach the daily ladders.
        if (GameManager.Instance.OpenedShop > 1)
        {
            player.Adjust_DaliyEnterShopCount_ByUnlockShop2 += count;
            SendDaily(player, DailyEntries);
            if (UsedGemsToday(player))
                SendDaily(player, DailyEntriesWithGems);
        }
        // Looks at gems used over the whole save, unlike the daily test above.
        if (player.Adjust_UsedGemCount >= 1)
            SendOnce(player, EntriesWithGems);
        SendOnce(player, Entries);
        if (entries >= 9)
            Sdk.FaceBookOnlyCustomEvent("enterlevel_9_event");
        if (UsedBoosterToday(player))
            SendOnce(player, EntriesWithBoosters);
    }

    /// <summary>
    /// Checks the ladders again at the moment of use: someone with 13 daily entries who then spends
    /// a first gem gets the rung at once, without waiting for the next level.
    /// </summary>
    public static void ItemUsedToday(PlayerInfo player)
    {
        if (UsedGemsToday(player))
        {
            SendDaily(player, DailyEntriesWithGems);
            SendOnceDeepInTheGame("c6ty4b");
        }
        if (UsedBoosterToday(player))
        {
            SendOnce(player, EntriesWithBoosters);
            SendOnceDeepInTheGame("m1ka8w");
        }
    }

    public static void ItemUsed(PlayerInfo player, int item)
    {
        // Every gem use sends an event for its band, while the other items report only from an
        // amount of 6 and only if they are in ReviveEvents.
        if (item == ItemId.Gems)
            Sdk.FaceBookOnlyCustomEvent(GemUseEvent(player.FB_GetPropUsedCount(item)));
        else if (
            player.FB_GetPropUsedNum(item) >= ReviveAmountReported
            && ReviveEvents.TryGetValue(item, out string? name)
        )
            Sdk.FaceBookOnlyCustomEvent(name);
    }

    public static void GemsSpent(PlayerInfo player)
    {
        Sdk.AdjustEvent("v3nq8e", "0");
        Sdk.AdjustOnlyEvent("g9zp2v");
        player.SetGuideFireBaseEvent("Usegems_User");
        SendOnce(player, EntriesWithGems);
    }

    /// <summary>
    /// The upper bounds are inclusive: the 10th use is still demond_use_10, the 11th is
    /// demond_use_30 and the 51st is demond_use_than_50.
    /// </summary>
    static string GemUseEvent(int uses) =>
        uses switch
        {
            <= 10 => "demond_use_10",
            <= 30 => "demond_use_30",
            <= 50 => "demond_use_50",
            _ => "demond_use_than_50",
        };

    static bool UsedGemsToday(PlayerInfo player) => player.Adjust_GetDaliyUsedPropCount(ItemId.Gems) >= 1;

    static bool UsedBoosterToday(PlayerInfo player) =>
        Boosters.Any(item => player.Adjust_GetDaliyUsedPropCount(item) >= 1);

    static void SendOnce(PlayerInfo player, Rung[] ladder)
    {
        if (Reached(ladder, player.Adjust_EnterShopCount) is { } rung)
            Sdk.AdjustOnlyEvent(rung.Token);
    }

    static void SendDaily(PlayerInfo player, Rung[] ladder)
    {
        if (Reached(ladder, player.Adjust_DaliyEnterShopCount_ByUnlockShop2) is { } rung)
            Sdk.AdjustDaliyEvent(rung.Token);
    }

    static void SendOnceDeepInTheGame(string token)
    {
        if (Tools.IsUnlockTargetChapter(DeepPlayCondition))
            Sdk.AdjustOnlyEvent(token);
    }

    /// <summary>
    /// Relies on the highest rung standing first. On DailyEntries, 14 entries give the 13 rung and
    /// 9 give null, so nothing is sent; rungs that were jumped over are not made up.
    /// </summary>
    static Rung? Reached(Rung[] ladder, int entries) =>
        ladder.FirstOrDefault(rung => entries >= rung.Entries);

    /// <summary>
    /// Has to stay a reference type: the default of a struct would not be null, and Reached could
    /// no longer say that no rung was met.
    /// </summary>
    sealed record Rung(int Entries, string Token);
}
