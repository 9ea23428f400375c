namespace SkilletStreet.Store;

/// <summary>What a video pays, and the random coins and gems of the ad switches.</summary>
public static class VideoGift
{
    public const string FreeCoins = "ad_freecoin";
    public const string FreeGems = "ad_freegem";
    public const string SecretBox = "ad_secretbox";

    /// <summary>A reward string with a draw of each item for which the switch has a range.</summary>
    public static string Draw(string adSwitch, params IEnumerable<int> items) =>
        RewardString.Join(
            from item in items
            let range = RangeOf(adSwitch, item)
            where range.Length > 0
            select new Reward(item, Rng.Range(range[0], range[^1] + 1))
        );

    /// <summary>"80-160".</summary>
    public static string Describe(string adSwitch, int item) => string.Join('-', RangeOf(adSwitch, item));

    /// <summary>What a video has earned, saved as owed. Call it as the video ends, and show the claim when the screen is ready.</summary>
    public static RewardClaim Earn(string rewards, string timing) =>
        PendingAward.Record(
            new RewardClaim(rewards) { OnCredited = () => Tools.ResourcesGet_Event(rewards, timing) }
        );

    private static int[] RangeOf(string adSwitch, int item)
    {
        var row = GameData.Instance.GetAdGroupDataByCountrySwith(adSwitch, true);
        return Cell.Ints(item == ItemId.Gems ? row?.rewardrandom_gem : row?.rewardrandom_gold);
    }
}
