using System.Globalization;
using SkilletStreet.Platform.Screens;

namespace SkilletStreet.LocalPlatform.Gifts;

/// <summary>
/// What in a gifts file would not pay as it reads: a code that cannot be typed, a reward that cannot be read, an
/// item, world or product that the game does not have, or a count that would overflow the save and be thrown away as
/// damage.
/// </summary>
sealed class GiftCheck(TableSet tables)
{
    /// <summary>Of any one item in one reward: generous, and far from what the save takes for damage.</summary>
    public const int MostOfOne = 100_000;

    /// <summary>A product pays its whole contents each time.</summary>
    public const int MostProducts = 10;

    const int Places = 4;

    public IEnumerable<(string Path, string Reason)> Faults(GiftList gifts)
    {
        Dictionary<string, string> typed = [];
        foreach (var (code, reward) in gifts.Codes)
        {
            if (CodeFault(code, typed) is { } fault)
                yield return ($"$.codes.{code}", fault);
            foreach (var reason in RewardFaults(reward))
                yield return ($"$.codes.{code}", reason);
        }
        foreach (var (index, grant) in gifts.Grants.Index())
        foreach (var fault in GrantFaults(grant))
            yield return ($"$.grants[{index}]{fault.Path}", fault.Reason);
    }

    /// <summary>A code that no one can type into the gift-code window, or that types as one before it.</summary>
    static string? CodeFault(string code, Dictionary<string, string> typed)
    {
        var normal = LocalGifts.Normal(code);
        if (normal.Length == 0)
            return "there is no code to type";
        if (normal.Length > GameGiftCodePanel.LongestCode)
            return string.Create(
                CultureInfo.InvariantCulture,
                $"the code is longer than the {GameGiftCodePanel.LongestCode} characters that can be typed"
            );
        if (!normal.EnumerateRunes().All(InputField.Takes))
            return "the code holds a character that cannot be typed";
        if (typed.TryGetValue(normal, out var earlier))
            return $"it is the code {earlier} again, as neither case nor spaces at the ends count";
        typed[normal] = code;
        return null;
    }

    IEnumerable<string> RewardFaults(string reward)
    {
        var entries = reward.Split(
            ';',
            StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries
        );
        if (entries.Length == 0)
            yield return "the reward gives nothing";
        foreach (var entry in entries)
        {
            if (
                entry.Split(',') is not [var item, var count]
                || !int.TryParse(item, CultureInfo.InvariantCulture, out var id)
                || !int.TryParse(count, CultureInfo.InvariantCulture, out var number)
            )
                yield return $"\"{entry}\" is not an item and a count, as in \"2,50\"";
            else if ((ItemFault(id) ?? CountFault(number, 1, MostOfOne)) is { } reason)
                yield return reason;
        }
    }

    IEnumerable<(string Path, string Reason)> GrantFaults(Grant grant)
    {
        if (CountFault(grant.Gems, 0, MostOfOne) is { } gems)
            yield return (".gems", gems);
        foreach (var (world, coins) in grant.Coins)
            if ((WorldFault(world) ?? CountFault(coins, 1, MostOfOne)) is { } reason)
                yield return ($".coins.{world}", reason);
        foreach (var (item, count) in grant.Items)
            if ((ItemFault(item) ?? CountFault(count, 1, MostOfOne)) is { } reason)
                yield return ($".items.{item}", reason);
        foreach (var (voucher, count) in grant.Products)
            if ((ProductFault(voucher) ?? CountFault(count, 1, MostProducts)) is { } reason)
                yield return ($".products.{voucher}", reason);
        if (grant.Jump is { } jump)
        {
            if (WorldFault(jump.World) is { } world)
                yield return (".jump.world", world);
            if (CountFault(jump.Place, 1, Places) is { } place)
                yield return (".jump.place", $"{place}, the number of kitchens in a world");
            if ((CountFault(jump.Level, 1, int.MaxValue) ?? LevelFault(jump)) is { } level)
                yield return (".jump.level", level);
        }
    }

    /// <summary>A kitchen still to be built has no levels yet, and a jump to it is left for the game to refuse.</summary>
    string? LevelFault(Grant.Destination jump)
    {
        if (jump.Place is < 1 or > Places)
            return null;
        var kitchen = jump.Place + (jump.World - 1) * Places;
        var levels = tables.RowsIfAny<Chapter>($"Chapter_{kitchen}");
        return levels.Count > 0 && !levels.Any(order => order.Level == jump.Level)
            ? string.Create(CultureInfo.InvariantCulture, $"kitchen {kitchen} has no level {jump.Level}")
            : null;
    }

    string? ItemFault(int id) =>
        tables.First((PropData row) => row.id, id) is null ? $"there is no item {id}" : null;

    string? WorldFault(int id) =>
        tables.First((WorldData row) => row.id, id) is null ? $"there is no world {id}" : null;

    string? ProductFault(int voucher) =>
        tables.First((InAppPurchase row) => row.voucher, voucher) is null
            ? $"there is no product with the voucher {voucher}"
            : null;

    static string? CountFault(int count, int least, int most) =>
        count < least ? string.Create(CultureInfo.InvariantCulture, $"{count} is less than {least}")
        : count > most ? string.Create(CultureInfo.InvariantCulture, $"{count} is more than {most}")
        : null;
}
