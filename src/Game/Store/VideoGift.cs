namespace SkilletStreet.Store;

/// <summary>The random coins and gems that a video of an ad switch pays.</summary>
internal static class VideoGift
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

    /// <summary>Shows and credits what a video has earned.</summary>
    public static void Give(string rewards, string timing, bool showTop = false, Action? finished = null) =>
        RewardPanle.Claim(rewards, () => Tools.ResourcesGet_Event(rewards, timing), finished, showTop);

    private static int[] RangeOf(string adSwitch, int item)
    {
        var row = GameData.Instance.GetAdGroupDataByCountrySwith(adSwitch, true);
        return Cell.Ints(item == ItemId.Gems ? row?.rewardrandom_gem : row?.rewardrandom_gold);
    }
}
