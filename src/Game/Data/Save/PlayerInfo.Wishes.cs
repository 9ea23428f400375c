/*
 * Stores the star wish event's state: the stones and stars held, the reward chosen and the stars
 * bottled under each id, and the rewards left unclaimed at the end. Each map has its own reset, so
 * clearing the event takes several calls, and the two plain counts are set by assignment.
 */
namespace SkilletStreet.Data;

// The star wishes.
public sealed partial class PlayerInfo
{
    static readonly SavedMap<int, string> ChosenWishRewards = Saved.Account.Map<int, string>(
        "STARSSPEAKWISHSELECTIVEREWARDDIC"
    );
    static readonly SavedMap<int, int> BottledStars = Saved.Account.Map<int, int>("NUMBEROFBOTTLESTARSDIC");
    static readonly SavedMap<int, int> UnclaimedWishRewards = Saved.Account.Map<int, int>(
        "STARSSPEAKWISHENDREWARDS"
    );
    static readonly SavedValue<int> NumberOfWishingStonesKey = Saved.Account.Int("NUMBEROFWISHINGSTONES");
    static readonly SavedValue<int> NumberOfStarsKey = Saved.Account.Int("NUMBEROFSTARS");

    public int NumberOfWishingStones
    {
        get => NumberOfWishingStonesKey.Value;
        set => NumberOfWishingStonesKey.Value = value;
    }

    public int NumberOfStars
    {
        get => NumberOfStarsKey.Value;
        set => NumberOfStarsKey.Value = value;
    }

    public IReadOnlyDictionary<int, string> GetStarsSpeakWishSelectiveRewardDic => ChosenWishRewards.Entries;

    /// <summary>Counts by item id that were earned but not claimed when the event ended.</summary>
    public IReadOnlyDictionary<int, int> GetStarsSpeakWishEndRewards => UnclaimedWishRewards.Entries;

    public string GetWishingStoneSelectiveRewardDic(int id) => ChosenWishRewards.Get(id, "");

    public void AddWishingStoneSelectiveRewardDic(int id, string reward) => ChosenWishRewards.Set(id, reward);

    public void RestWishingStoneSelectiveRewardDic() => ChosenWishRewards.Clear();

    public int GetNumberOfBottleStarsDic(int id) => BottledStars.Get(id);

    /// <summary>
    /// Replaces the number despite its name: with 3 stored, passing 5 leaves 5, not 8. Callers must
    /// pass the new total.
    /// </summary>
    public void AddNumberOfBottleStarsDic(int id, int stars) => BottledStars.Set(id, stars);

    public void RestNumberOfBottleStarsDic() => BottledStars.Clear();

    /// <summary>
    /// The empty text means that no entry exists, while a stored zero comes back as the text 0.
    /// </summary>
    public string GetStarsSpeakWishEndRewardsStr(int id) =>
        UnclaimedWishRewards.Contains(id) ? $"{UnclaimedWishRewards.Get(id)}" : "";

    public void AddStarsSpeakWishEndRewards(IReadOnlyDictionary<int, int> rewardsDic)
    {
        // An item already held gets the new count in place of the old one, and items absent from
        // rewardsDic keep theirs.
        foreach (var (item, count) in rewardsDic)
            UnclaimedWishRewards.Set(item, count);
    }

    public void RestStarsSpeakWishEndRewards() => UnclaimedWishRewards.Clear();
}
