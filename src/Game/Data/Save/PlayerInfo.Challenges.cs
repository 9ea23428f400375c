/*
 * Stores progress, records and claimed rewards for two challenges, mostly as maps keyed by kitchen
 * id, with single values for the current selection, end times and run allowances. The maps follow
 * different write rules: a car level is replaced, a car reward count is added to, and endless
 * scores and rounds only go up. Claimed endless rewards are kept as an array of indexes for each
 * kitchen. The class only stores these values; whoever runs the challenges decides when a run is
 * used up or an end time has passed.
 */
namespace SkilletStreet.Data;

// The car challenge and the endless challenge, by kitchen.
public sealed partial class PlayerInfo
{
    /// <summary>
    /// The check looks at the level alone and ignores the kitchen id.
    /// </summary>
    static readonly SavedMap<int, int> CarLevels = Saved.Account.Map<int, int>(
        "CARCHALLENGESHOPLEVELDIC",
        possible: (_, won) => Possible.Count(won)
    );
    static readonly SavedMap<int, int> CarRewardCounts = Saved.Account.Map<int, int>(
        "CARCHALLENGERECIVEDDIC"
    );
    static readonly SavedMap<int, int> EndlessScores = Saved.Account.Map<int, int>(
        "CHALLENGEINFINITESHOPSCOREDIC",
        possible: (_, best) => Possible.Count(best)
    );
    static readonly SavedMap<int, int> EndlessRounds = Saved.Account.Map<int, int>(
        "CHALLENGEINFINITESHOPROUNDDIC"
    );
    /// <summary>
    /// Each kitchen maps to the indexes of the rewards already claimed there.
    /// </summary>
    static readonly SavedMap<int, int[]> EndlessRewards = Saved.Account.Map<int, int[]>(
        "CHALLENGEINFINITERECIVEDDIC"
    );
    static readonly SavedValue<int> CarChallengeLastShopIdKey = Saved.Account.Int("CARCHALLENGELASTSHOPID");
    static readonly SavedValue<int> CarChallengeWinCountKey = Saved.Account.Int("CARCHALLENGEWINCOUNT");
    static readonly SavedValue<DateTime> CarChallengeEndTimeKey = Saved.Account.Date(
        "CARCHALLENGEENDTIME",
        LastWeek
    );
    /// <summary>
    /// A new account starts with the full allowance. The default and the upper limit share one
    /// constant, so they move together; lowering it makes a saved count above the new maximum fail
    /// the check.
    /// </summary>
    static readonly SavedValue<int> ChallengeInfiniteFreeCountKey = Saved.Account.Int(
        "CHALLENGEINFINITEFREECOUNT",
        InfiniteChallengeManager.ChallengeMaxCount,
        possible: plays => plays is >= 0 and <= InfiniteChallengeManager.ChallengeMaxCount
    );
    /// <summary>
    /// The default must stay below zero. With 0, extra runs not yet granted would look the same as
    /// extra runs all used.
    /// </summary>
    static readonly SavedValue<int> ChallengeEquityAddFreeCountKey = Saved.Account.Int(
        "CHALLENGEEQUITYADDFREECOUNT",
        -1
    );
    static readonly SavedValue<int> ChallengeEquityLevelKey = Saved.Account.Int("CHALLENGEEQUITYLEVEL", -1);
    /// <summary>
    /// A missing and an unreadable end time both fall back on TrustedNow, so neither gives the card
    /// time beyond that clock.
    /// </summary>
    static readonly SavedValue<DateTime> ChallengeEquityEndTimeKey = Saved.Account.Date(
        "CHALLENGEEQUITYENDTIME",
        TrustedNow,
        unreadable: TrustedNow
    );
    static readonly SavedValue<int> ChallengeSelectShopIdKey = Saved.Account.Int("CHALLENGESELECTSHOPID", 1);

    public int CarChallengeLastShopId
    {
        get => CarChallengeLastShopIdKey.Value;
        set => CarChallengeLastShopIdKey.Value = value;
    }

    public int CarChallengeWinCount
    {
        get => CarChallengeWinCountKey.Value;
        set => CarChallengeWinCountKey.Value = value;
    }

    public DateTime CarChallengeEndTime
    {
        get => CarChallengeEndTimeKey.Value;
        set => CarChallengeEndTimeKey.Value = value;
    }

    /// <summary>Free endless runs left today.</summary>
    public int ChallengeInfiniteFreeCount
    {
        get => ChallengeInfiniteFreeCountKey.Value;
        set => ChallengeInfiniteFreeCountKey.Value = value;
    }

    /// <summary>The privilege card's extra runs left today; -1 until they are granted.</summary>
    public int ChallengeEquityAddFreeCount
    {
        get => ChallengeEquityAddFreeCountKey.Value;
        set => ChallengeEquityAddFreeCountKey.Value = value;
    }

    /// <summary>The privilege card's level; -1 if never bought, 0 once it has run out.</summary>
    public int ChallengeEquityLevel
    {
        get => ChallengeEquityLevelKey.Value;
        set => ChallengeEquityLevelKey.Value = value;
    }

    public DateTime ChallengeEquityEndTime
    {
        get => ChallengeEquityEndTimeKey.Value;
        set => ChallengeEquityEndTimeKey.Value = value;
    }

    public int ChallengeSelectShopId
    {
        get => ChallengeSelectShopIdKey.Value;
        set => ChallengeSelectShopIdKey.Value = value;
    }

    /// <summary>
    /// Read-only view. Changes go through SetChallengeInfiniteScore, which keeps the rule that a
    /// best score never drops.
    /// </summary>
    public IReadOnlyDictionary<int, int> GetChallengeInfiniteScoreDic => EndlessScores.Entries;

    public IReadOnlyDictionary<int, int> GetChallengeInfiniteShopRoundDic => EndlessRounds.Entries;

    /// <summary>The kitchens whose car-challenge ladder has a level saved.</summary>
    public IEnumerable<int> CarChallengeKitchens => CarLevels.Entries.Keys;

    public int GetCarChallengeShopLevel(int shopid) => CarLevels.Get(shopid);

    /// <summary>
    /// Replaces the level, so unlike the endless records it can also go down.
    /// </summary>
    public void SetCarChallengeShopLevel(int shopid, int shoplevel) => CarLevels.Set(shopid, shoplevel);

    public int GetCarChallengeRecived(int shopid) => CarRewardCounts.Get(shopid);

    /// <summary>Adds to the number of rewards claimed.</summary>
    public void SetCarChallengeRecived(int shopid, int count) => CarRewardCounts.Add(shopid, count);

    /// <summary>
    /// Writes 0 outright, because SetCarChallengeRecived adds in spite of its name: with 3 claimed,
    /// passing 2 gives 5, and passing 0 changes nothing.
    /// </summary>
    public void RestCarChallengeRecived(int shopid) => CarRewardCounts.Overwrite(shopid, 0);

    /// <summary>
    /// Returns the best score, not the latest. With 900 saved, a run of 750 leaves 900 and a run of
    /// 1200 replaces it.
    /// </summary>
    public int GetChallengeInfiniteScore(int shopid) => EndlessScores.Get(shopid);

    /// <summary>Keeps the score if it is the best so far.</summary>
    public void SetChallengeInfiniteScore(int shopid, int score) => EndlessScores.Raise(shopid, score);

    public int GetChallengeInfiniteRounds(int shopid) => EndlessRounds.Get(shopid);

    /// <summary>Keeps the rounds if they are the most so far.</summary>
    public void SetChallengeInfiniteRounds(int shopid, int rounds) => EndlessRounds.Raise(shopid, rounds);

    /// <summary>
    /// Looks only in this kitchen's array, so index 2 claimed in kitchen 1 says nothing about index
    /// 2 in kitchen 3.
    /// </summary>
    public bool OnCheckChallengeInfiniteRecived(int shopId, int index) => EndlessRewards.Holds(shopId, index);

    /// <summary>
    /// Appends the index without reporting whether it was there already;
    /// OnCheckChallengeInfiniteRecived answers that beforehand.
    /// </summary>
    public void AddChallengeInfiniteRecived(int shopid, int index) => EndlessRewards.Append(shopid, index);
}
