namespace SkilletStreet.Events;

/// <summary>A season of the gold-card pass: its two reward tracks, and what is still owed when it ends.</summary>
static class GoldCardSeason
{
    public const int Levels = 35;

    // The claims are wiped when a season closes, so what is owed must outlive a restart.
    static readonly SavedMap<int, int> Owed = Saved.Account.Map<int, int>("GOLDCARD_ENDREWARDS");

    public static IReadOnlyDictionary<int, int> EndRewards => Owed.Entries;

    public static bool IsOpen => ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard);

    /// <summary>The pass is bought for one season, so it is for sale again in the next.</summary>
    public static bool SellsPass => IsOpen && !Player.CheckGoldCard_PurchaseState(Time.Calendar);

    public static bool AllClaimed =>
        Player.GetGoldCard_FreeRecivedList.Count >= Levels
        && Player.GetGoldCard_PayRecivedList.Count >= Levels;

    public static bool CanLevelUp =>
        Player.GoldCardLevel < Levels
        && Rows.ElementAtOrDefault(Player.GoldCardLevel - 1) is { } level
        && Player.GoldCard_Exp >= level.Upgrade_exp;

    public static bool HasClaim =>
        Player.GetGoldCard_FreeRecivedList.Count < Player.GoldCardLevel
        || (
            Player.CheckGoldCard_PurchaseState(Time.Calendar)
            && Player.GetGoldCard_PayRecivedList.Count < Player.GoldCardLevel
        );

    static PlayerInfo Player => PlayerInfo.Instance;

    static List<Gold_Card> Rows => GameData.Instance.GetGoldCardsByVersion(Player.GoldCardVersion);

    /// <summary>The experience that a level takes. The top level goes on showing that of the one before.</summary>
    public static int ExpToLeave(int level) =>
        GameData.Instance.GetGoldCardByLevel(Player.GoldCardVersion, Math.Min(level, Levels - 1))?.Upgrade_exp
        ?? 0;

    /// <summary>Spends the experience on as many levels as it pays for; false if that is none. At the top the bar stays full.</summary>
    public static bool LevelUp()
    {
        if (!CanLevelUp)
            return false;
        while (CanLevelUp)
            Player.GoldCard_Exp -= ExpToLeave(Player.GoldCardLevel++);
        if (Player.GoldCardLevel == Levels)
            Player.GoldCard_Exp = ExpToLeave(Levels);
        return true;
    }

    /// <summary>Starts the next season. The last one in the table repeats.</summary>
    public static void Open(DateTime end)
    {
        int ended = Player.GoldCardVersion;
        Player.GoldCardVersion =
            ended == 0
                ? 1
                : GameData.Instance.GetGold_Cards.FirstOrDefault(row => row.Version > ended)?.Version
                    ?? ended;
        if (ended != 0)
            Player.RestGoldCard_PurchaseDatetimeList();
        ClearProgress();
        BuildTracks();
        Player.GoldCard_EndRecived = false;
        Player.GoldCard_EndTime = end;
        Player.AddActivityRoundsDic("GoldCard");
    }

    /// <summary>Sets aside the rewards that were earned but not claimed. Harmless twice.</summary>
    public static void Close()
    {
        if (Player.GoldCard_EndRecived || Player.GoldCardVersion == 0)
            return;
        MendTracks();
        SetAside(Player.GetGoldCard_Free_ShowRewards, Player.GetGoldCard_FreeRecivedList);
        // A season ends at midnight, which in February is already in the next month.
        if (
            Player.GoldCard_EndTime > DateTime.MinValue
            && Player.CheckGoldCard_PurchaseState(Player.GoldCard_EndTime.AddSeconds(-1))
        )
            SetAside(Player.GetGoldCard_Pay_ShowRewards, Player.GetGoldCard_PayRecivedList);
        ClearProgress();
        Player.GoldCard_EndRecived = true;
    }

    public static void ClearEndRewards() => Owed.Clear();

    /// <summary>Builds the tracks again unless both have one reward for each level of the season.</summary>
    /// <remarks>A damaged save can leave a track of another length, which no cell could be drawn from.</remarks>
    public static void MendTracks()
    {
        var levels = Rows.Count;
        if (
            Player.GetGoldCard_Free_ShowRewards.Count != levels
            || Player.GetGoldCard_Pay_ShowRewards.Count != levels
        )
            BuildTracks();
    }

    public static void BuildTracks()
    {
        Player.GetGoldCard_Free_ShowRewards = [.. Rows.Select(row => row.reward_free)];
        Player.GetGoldCard_Pay_ShowRewards = [.. Rows.Select(PaidReward)];
    }

    /// <summary>A guest that the player has, or is owed, gives way to the level's second reward.</summary>
    static string PaidReward(Gold_Card level) =>
        RewardString.Parse(level.reward_GoldCard) is [var reward, ..]
        && !Cell.IsNone(level.reward2_GoldCard)
        && ItemId.IsGuest(reward.Id)
        && (Player.HadGuest(reward.Id) || Owed.Contains(reward.Id))
            ? level.reward2_GoldCard
            : level.reward_GoldCard;

    static void SetAside(IReadOnlyList<string> track, IReadOnlyList<int> claimedLevels)
    {
        var unclaimed = track
            .Take(Player.GoldCardLevel)
            .Where((_, index) => !claimedLevels.Contains(index + 1));
        foreach (var (item, count) in unclaimed.SelectMany(RewardString.Parse))
            Owed.Add(item, count);
    }

    static void ClearProgress()
    {
        Player.RestGoldCard_FreeRecivedList();
        Player.RestGoldCard_PayRecivedList();
        Player.GoldCardLevel = 0;
        Player.GoldCard_Exp = 0;
    }
}
