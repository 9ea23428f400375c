namespace SkilletStreet.Toolkit;

/// <summary>How a gift's bubble writes amounts, and whose coins it shows.</summary>
/// <param name="Prefix">Stands before a count.</param>
/// <param name="TimedItems">The items whose counts are minutes.</param>
public sealed record RewardWording(string Prefix, IReadOnlyList<int> TimedItems)
{
    public static readonly RewardWording Plain = new(
        "",
        [
            ItemId.UnlimitedLivesMinutes,
            ItemId.TimedThermostat,
            ItemId.TimedQuickCooker,
            ItemId.TimedAutomaticService,
        ]
    );

    public static readonly RewardWording WithTimedBoosters = new(
        "x",
        [
            ItemId.UnlimitedLivesMinutes,
            ItemId.UnlimitedThermostat,
            ItemId.UnlimitedQuickCooker,
            ItemId.UnlimitedAutomaticService,
        ]
    );

    /// <summary>Coins look like the newest world's, not the current one's.</summary>
    public bool IsOpenWorld { get; init; }

    public string Amount(Reward reward) =>
        TimedItems.Contains(reward.Id)
            ? reward.Count + GameData.Instance.GetLanguage(TextId.MinutesSuffix)
            : Prefix + reward.Count;
}
