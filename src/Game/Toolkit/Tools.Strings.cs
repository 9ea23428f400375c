using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;

namespace SkilletStreet.Toolkit;

// List strings and reward strings.
public static partial class Tools
{
    /// <summary>Cuts at every character of <paramref name="separator"/> and keeps empty pieces.</summary>
    public static string[] StringSplit(string splitStr, string separator) =>
        splitStr.Split(separator.AsSpan());

    /// <summary>Cuts at every character of <paramref name="separator"/> and drops empty pieces.</summary>
    public static string[] StringSplitEx(string splitStr, string separator) =>
        splitStr.Split(separator.ToCharArray(), StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Every match of a pattern, or null when there is none.</summary>
    public static string[]? GetPathPoint(
        string? value,
        [StringSyntax(StringSyntaxAttribute.Regex)] string regx
    ) =>
        !string.IsNullOrWhiteSpace(value) && Regex.Matches(value, regx) is { Count: > 0 } matches
            ? [.. matches.Select(match => match.Value)]
            : null;

    public static bool CheckEmail(string? email) =>
        GetPathPoint(email, @"[A-Za-z0-9_.-]+@([A-Za-z0-9-]+\.)+[A-Za-z0-9]{2,}")?.Contains(email) ?? false;

    public static string DoubleAward(string? awardStr) => MultipleAward(awardStr, 2);

    public static string MultipleAward(string? awardStr, int multiple) =>
        RewardString.Join(
            RewardString.Parse(awardStr).Select(reward => reward with { Count = reward.Count * multiple })
        );

    [return: NotNullIfNotNull(nameof(awardsStr))]
    public static string? DoubleGem(string? awardsStr) =>
        awardsStr is null
            ? null
            : RewardString.Join(
                RewardString
                    .Parse(awardsStr)
                    .Select(reward =>
                        reward.Id == ItemId.Gems ? reward with { Count = reward.Count * 2 } : reward
                    )
            );

    /// <summary>Leaves out gold-card experience while there is no gold card to use it on, unless it is the whole reward.</summary>
    [return: NotNullIfNotNull(nameof(rewardsStr))]
    public static string? CheckRewardStringByGoldCard(string? rewardsStr)
    {
        if (rewardsStr?.Contains($"{ItemId.GoldCardExp}") != true || !rewardsStr.Contains(';'))
            return rewardsStr;
        var goldCardIsOpen = ActivityManager.Instance.ActivtyIsOpen(GameActivityType.GoldCard);
        return RewardString.Join(
            LastCountOfEach(rewardsStr).Where(reward => goldCardIsOpen || reward.Id != ItemId.GoldCardExp)
        );
    }

    /// <summary>Orders the entries by item id, highest first.</summary>
    [return: NotNullIfNotNull(nameof(rewardsStr))]
    public static string? SortRewardString(string? rewardsStr) =>
        rewardsStr?.Contains(';') == true
            ? RewardString.Join(LastCountOfEach(rewardsStr).OrderByDescending(reward => reward.Id))
            : rewardsStr;

    private static IEnumerable<Reward> LastCountOfEach(string rewards) =>
        RewardString.Parse(rewards).GroupBy(reward => reward.Id, (_, entries) => entries.Last());
}
