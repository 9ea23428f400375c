/*
 * Keeps the endless challenge's privilege in memory, counts it down and sends results to the
 * leaderboards. EndlessPrivilege.Check works out the grants and the time left from PlayerInfo, and
 * OnCheckInfiniteEquity copies both into the privilege field and the timer. EventService ticks
 * that timer once a second, and at zero the timer calls the same check again. The bonus properties
 * are therefore as fresh as the last check: code that changes the saved privilege has to run it
 * afterwards, as the purchase does.
 */
namespace SkilletStreet.Events;

/// <summary>The endless challenge outside a level: its privilege card, its names and its leaderboards.</summary>
public sealed class InfiniteChallengeManager : EventService
{
    public const int ChallengeMaxCount = 3;
    public const int ChangengeCountGemPrice = 10;
    public const int DataCount_ShopRank = 50;
    public const int DataCount_AllRank = 100;
    public const string AllRank_RankID = "rank_google_endless_all";
    public const string RankIdFormatString = "rank_google_endless_{0}";

    /// <summary>The rounds of kitchen N are the levels of table N plus this.</summary>
    public const int RoundTableOffset = 1000;

    readonly EventTimer timer;
    /// <summary>
    /// All zeros until the first check, and again after one that finds no time left, so readers of
    /// the bonuses need no test for a missing privilege.
    /// </summary>
    EndlessPrivilege privilege;

    public InfiniteChallengeManager() =>
        timer = AddTimer(GameActivityType.Challenge_Infinite, OnCheckInfiniteEquity);

    public static InfiniteChallengeManager Instance => World.Current.Get<InfiniteChallengeManager>();

    public int InfiniteModeMaxShops => GameData.Instance.LastBuiltKitchen;

    /// <summary>The red point on the privilege button, until its offer has been opened.</summary>
    public bool IsShowEquityTips { get; set; } = true;

    /// <summary>Seconds of privilege left.</summary>
    public int equity_ResidueTimer => timer.Seconds;
    public Signal<TimeLeft> InfiniteEquity_TimeBack =>
        EventBoard.Instance.Countdown(GameActivityType.Challenge_Infinite);

    /// <summary>
    /// The card's daily number, not what is left of it today: Check copies it into
    /// PlayerInfo.ChallengeEquityAddFreeCount once, and this value stays the same as plays are
    /// used.
    /// </summary>
    public int Temp_AddFreeTime => privilege.DailyPlays;
    public int AddRefreshSkillTime => privilege.SkillRefreshes;
    public int AddReserveTime => privilege.Revives;
    public int AddFreeSkillTime => privilege.TimedSkillUses;
    public int AddGuestPatienceRote => privilege.PatiencePercent;

    public string language_AllRank => GameData.Instance.GetLanguage(TextId.EndlessOverallRanking);
    public string language_NotLv => GameData.Instance.GetLanguage(TextId.EndlessNotRanked);
    public string language_SelfLv => GameData.Instance.GetLanguage(TextId.EndlessOwnRank);

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// Kitchens count from 1: a LastBuiltKitchen of 4 gives 1 to 4, and 0 gives none. The range is
    /// made anew at each use, so it follows the building of kitchens.
    /// </summary>
    IEnumerable<int> Kitchens => Enumerable.Range(1, InfiniteModeMaxShops);

    public static string RankIdOf(int shopid) => StringEx.Format(RankIdFormatString, shopid);

    /// <summary>
    /// Starts the countdown from the save. Until then the timer is idle at zero, and an idle timer
    /// never calls the check by itself.
    /// </summary>
    public void Init() => OnCheckInfiniteEquity();

    /// <summary>A name in the kitchen list: "3" is kitchen 3 and "3_1" the heading of world 3.</summary>
    public string OnGetInfiniteShopName(string key)
    {
        var data = GameData.Instance;
        // A kitchen beyond the last built one, a missing table row or a key such as "3_2" gives
        // null here, which ends as an empty text.
        int? name = key.Split('_') switch
        {
            [var kitchen] when int.TryParse(kitchen, out int id) && id <= InfiniteModeMaxShops =>
                data.GetShopData(id)?.name_id,
            [var world, "1"] when int.TryParse(world, out int id) => data.GetWorldDateById(id)?.name_id,
            _ => null,
        };
        return name is { } text ? data.GetLanguage(text) : "";
    }

    public void OnPurchaseInfiniteEquityComplete(int equityLevel)
    {
        // Grant marks today's extra plays as not handed out, so the check that follows hands them
        // out on the day of purchase. For an unknown card it changes nothing, and the check only
        // reads the old state again.
        EndlessPrivilege.Grant(equityLevel);
        OnCheckInfiniteEquity();
    }

    public void OnCheckInfiniteEquity()
    {
        privilege = EndlessPrivilege.Check(out int secondsLeft);
        timer.Seconds = secondsLeft;
        // The next frame's tick takes a second off at once, so 3600 set above is announced as
        // 3599. When the expiring timer makes this call, Update clears the request afterwards, and
        // the timer announces the new value itself.
        TickSoon();
    }

    /// <summary>A new day refills the runs, the privilege's extra ones at once, and the cards that count them count again.</summary>
    public void OnNewDay()
    {
        // Checked before the signal is raised, so that listeners read the new day's privilege and
        // not yesterday's.
        OnCheckInfiniteEquity();
        EventBoard.Instance.Changed.Raise(GameActivityType.Challenge_Infinite);
    }

    public void OnReduceIntervalTimer(int seconds)
    {
        // Skipping on an idle timer would take it below 1 and count as an expiry, with its
        // signals. A skip past the end of a running one, such as 30 seconds with 20 left, does
        // expire it.
        if (timer.Seconds >= 1)
            timer.Skip(seconds);
    }

    public int OnGetShopScore(bool isAll, int shopid) =>
        isAll ? Player.GetChallengeInfiniteScoreDic.Values.Sum() : Player.GetChallengeInfiniteScore(shopid);

    public int OnGetShopRound(bool isAll, int shopid) =>
        isAll
            ? Player.GetChallengeInfiniteShopRoundDic.Values.Sum()
            : Player.GetChallengeInfiniteRounds(shopid);

    public void OnCommitInfiniteRankingScore(bool isAllrank, int shopid, string rankid)
    {
        // The overall board takes the sums over the built kitchens and its own fixed id; shopid
        // and rankid are ignored.
        if (isAllrank)
            Commit(
                AllRank_RankID,
                Kitchens.Sum(Player.GetChallengeInfiniteRounds),
                Kitchens.Sum(Player.GetChallengeInfiniteScore)
            );
        else
            Commit(
                rankid,
                Player.GetChallengeInfiniteRounds(shopid),
                Player.GetChallengeInfiniteScore(shopid)
            );
    }

    /// <summary>Sends every kitchen's best result, and then the overall one.</summary>
    public void OnCheckInfiniteChallengeScoreComplete()
    {
        foreach (int kitchen in Kitchens)
            OnCommitInfiniteRankingScore(false, kitchen, RankIdOf(kitchen));
        OnCommitInfiniteRankingScore(true, 0, AllRank_RankID);
    }

    static void Commit(string rankId, int rounds, int score)
    {
        // A kitchen without a finished result is not sent, so it gets no entry of zero.
        if (rounds == 0 || score == 0)
            return;
        SDK_Rank.Instance.OnPaseScoreToValue(score, out int high, out int low);
        SDK_Rank.Instance.CommitRankScore(rankId, rounds, high, low);
    }
}
