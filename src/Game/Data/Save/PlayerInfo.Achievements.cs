namespace SkilletStreet.Data;

// Achievement progress, and the streaks that achievements count.
public sealed partial class PlayerInfo
{
    static readonly SavedList<AchievementData> AchievementProgress = Saved.Account.List<AchievementData>(
        "ACHIEVEMENTDATAS"
    );
    static readonly SavedList<int> UnclaimedAchievements = Saved.Account.List<int>("ACHIEVEMENTFINISHIDS");
    static readonly SavedList<int> UnseenAchievements = Saved.Account.List<int>("ACHIEVEMENTHINTIDS");
    static readonly SavedValue<int> ContinuousWinKey = Saved.Account.Int("CONTINUOUSWIN");

    // A moment that cannot be read counts as today, which keeps the day's streak.
    static readonly SavedValue<DateTime> DayWinDateTimeKey = Saved.Account.Date(
        "DAYWINDATETIME",
        () => NeverWon,
        unreadable: Now,
        SaveStore.TwentyFourHourClock
    );
    static readonly SavedValue<int> DayContinuousWinKey = Saved.Account.Int("DAYCONTINUOUSWIN");
    static readonly SavedValue<int> GameRunGuestKey = Saved.Account.Int("GAMERUNGUEST");
    static readonly SavedValue<int> NotBurnFoodKey = Saved.Account.Int("NOTBURNFOOD");
    static readonly SavedValue<int> NotDiscardKey = Saved.Account.Int("NOTDISCARD");
    static readonly SavedValue<int> ShopMaxLevelKey = Saved.Account.Int("SHOPMAXLEVEL");
    static readonly SavedValue<int> LoginDay_AchievementKey = Saved.Account.Int("LOGINDAY_ACHIEVEMENT");

    public int ContinuousWin
    {
        get => ContinuousWinKey.Value;
        set => ContinuousWinKey.Value = value;
    }

    /// <summary>What <see cref="DayWinDateTime"/> holds before the first win.</summary>
    public static readonly DateTime NeverWon = DateTime.MinValue;

    /// <summary>When the last level was won, for the wins-in-one-day streak.</summary>
    public DateTime DayWinDateTime
    {
        get => DayWinDateTimeKey.Value;
        set => DayWinDateTimeKey.Value = value;
    }

    /// <summary>Whether the last win was on another day than this one: the day's streak then starts again.</summary>
    public bool LastWonOnAnotherDay(DateTime today) =>
        DayWinDateTime != NeverWon && DayWinDateTime.Date != today;

    public int DayContinuousWin
    {
        get => DayContinuousWinKey.Value;
        set => DayContinuousWinKey.Value = value;
    }

    /// <summary>Wins in a row without losing a customer.</summary>
    public int GameRunGuest
    {
        get => GameRunGuestKey.Value;
        set => GameRunGuestKey.Value = value;
    }

    /// <summary>Wins in a row without burning food.</summary>
    public int NotBurnFood
    {
        get => NotBurnFoodKey.Value;
        set => NotBurnFoodKey.Value = value;
    }

    /// <summary>Wins in a row without throwing food away.</summary>
    public int NotDiscard
    {
        get => NotDiscardKey.Value;
        set => NotDiscardKey.Value = value;
    }

    /// <summary>Kitchens with every upgrade bought.</summary>
    public int ShopMaxLevel
    {
        get => ShopMaxLevelKey.Value;
        set => ShopMaxLevelKey.Value = value;
    }

    public int LoginDay_Achievement
    {
        get => LoginDay_AchievementKey.Value;
        set => LoginDay_AchievementKey.Value = value;
    }

    public IReadOnlyList<AchievementData> GetAchievementData => AchievementProgress.Items;

    public IReadOnlyList<int> GetAchFinishId => UnclaimedAchievements.Items;

    public IReadOnlyList<int> GetAchievementHintIds => UnseenAchievements.Items;

    public void SaveAchievementData(IEnumerable<AchievementData> achievements) =>
        AchievementProgress.Replace(achievements);

    public void SaveAchFinishId(int achievementId, bool isAddAchHit)
    {
        if (UnclaimedAchievements.AddOnce(achievementId) && isAddAchHit)
            AddAchievementHintIds(achievementId);
    }

    public void RemoveAchFinishId(int id) => UnclaimedAchievements.Remove(id);

    public void AddAchievementHintIds(int achId) => UnseenAchievements.AddOnce(achId);

    public void RemoveAchievementHintIds(int achId) => UnseenAchievements.Remove(achId);

    public void RestAchievementHintIds() => UnseenAchievements.Clear();
}
