using SkilletStreet.Engine.Driving;

namespace SkilletStreet.Workshop.Playing;

/// <summary>
/// Keeps the purse's books beside a game, frame by frame and in every kitchen: coins after are coins before, plus what
/// the level's menu pays for what was served, less the prices of the upgrades bought, plus rewards. The first
/// difference is kept, with the order or the upgrade and both figures.
/// </summary>
public sealed class PurseLedger
{
    private Dictionary<int, int> levels;

    // The upgrade levels as the save held them at the last frame, in its order: comparing them is what every frame
    // costs, and by the last kitchens there are hundreds.
    private (int Group, int Level)[] levelsInOrder;
    private LevelBooks? books;
    private bool isPaidOut;
    private int purse,
        gems;

    public PurseLedger(Driver game)
    {
        (purse, gems, levels, levelsInOrder) = (
            Purse,
            Player.PlayerGem,
            new(Player.MateriaLvDic),
            [.. Player.MateriaLvDic.Select(level => (level.Key, level.Value))]
        );
        game.Stepped += Watch;
    }

    /// <summary>The first difference, if there was one.</summary>
    public string? Difference { get; private set; }

    /// <summary>Coins that came from elsewhere than a level: gifts, tasks and the like.</summary>
    public int Rewards { get; private set; }

    private static PlayerInfo Player => PlayerInfo.Instance;

    private static int Purse => Player.AllWorldsGold;

    /// <exception cref="DriverException">The books differ.</exception>
    public void ThrowIfDifferent()
    {
        if (Difference is { } difference)
            throw new DriverException(difference);
    }

    private void Watch()
    {
        if (Difference is not null)
            return;
        var level = ShopManager.Current;
        if (level != books?.Level)
            (books, isPaidOut) = (
                level is null || GameManager.Instance.GameType_Challenge_Infinite ? null : new(level),
                false
            );
        Difference = books?.Balance();

        var (coinsBefore, gemsBefore) = (purse, gems);
        (purse, gems) = (Purse, Player.PlayerGem);
        var bought = Bought();
        if (Difference is not null || (purse == coinsBefore && bought.Count == 0))
            return;
        var change = purse - coinsBefore;
        if (bought.Count > 0)
            Difference = Charged(bought, -change, coinsBefore, gemsBefore - gems);
        else if (books is { Level.HasWon: true } && !isPaidOut && !LevelRecords.IsEventLevel)
        {
            isPaidOut = true;
            if (change != books.Owed)
                Difference =
                    $"{books.Order}: the win paid {change} coins into the purse, but the level earned {books.Owed}";
        }
        else if (change < 0)
            Difference = $"{Where}: {-change} coins left the purse, and nothing was bought";
        else
            Rewards += change;
    }

    /// <summary>The groups whose upgrade level rose in this frame, but not those that rose only with another.</summary>
    private List<(ShopUpgradeData Owned, int To)> Bought()
    {
        var now = Player.MateriaLvDic;
        if (IsAsBefore(now))
            return [];
        List<(ShopUpgradeData Owned, int To)> risen =
        [
            .. now.Where(level => level.Value > levels.GetValueOrDefault(level.Key, 1))
                .Select(level =>
                    (
                        LevelsOf(level.Key)
                            .FirstOrDefault(row => row.level == levels.GetValueOrDefault(level.Key, 1)),
                        level.Value
                    )
                )
                .Where(rise => rise.Item1 is not null)
                .Select(rise => (rise.Item1!, rise.Value)),
        ];
        (levels, levelsInOrder) = (new(now), [.. now.Select(level => (level.Key, level.Value))]);
        return
        [
            .. risen.Where(rise =>
                !risen.Exists(other => Cell.Holds(other.Owned.subclass, rise.Owned.group_id))
            ),
        ];
    }

    /// <summary>Whether the levels are those of the last frame, in the same order. Levels that are only in another order
    /// are looked at in full.</summary>
    private bool IsAsBefore(IReadOnlyDictionary<int, int> now)
    {
        if (now.Count != levelsInOrder.Length)
            return false;
        // The save keeps them in order, and read by place they cost next to nothing.
        if (now is OrderedDictionary<int, int> inOrder)
        {
            for (var i = 0; i < levelsInOrder.Length; i++)
                if (inOrder.GetAt(i) is var (group, level) && (group, level) != levelsInOrder[i])
                    return false;
            return true;
        }
        var place = 0;
        foreach (var (group, level) in now)
            if ((group, level) != levelsInOrder[place++])
                return false;
        return true;
    }

    /// <summary>Each level up costs the price written on the level below; what the purse cannot cover in whole tens, gems may.</summary>
    private string? Charged(
        List<(ShopUpgradeData Owned, int To)> bought,
        int paid,
        int purseBefore,
        int gemsPaid
    )
    {
        int price = bought.Sum(rise =>
            LevelsOf(rise.Owned.group_id)
                .Where(row => row.level >= rise.Owned.level && row.level < rise.To)
                .Sum(row => row.upgrade_gold)
        );
        var toppedUp = UpgradePrice.ToppedUp(price, purseBefore);
        if (paid == price || (gemsPaid > 0 && (paid, gemsPaid) == (toppedUp.Coins, toppedUp.Gems)))
            return null;
        var what = string.Join(
            ", ",
            bought.Select(rise => $"group {rise.Owned.group_id} to level {rise.To}")
        );
        return $"kitchen {bought[0].Owned.chapter_id}: buying {what} took {paid} coins, but its price is {price}";
    }

    /// <summary>The rows of a group of the kitchen in hand: upgrades are bought only in the panel of its kitchen.</summary>
    private static IEnumerable<ShopUpgradeData> LevelsOf(int group) =>
        (GameData.Instance.GetShopUpgradeDatas(GameManager.Instance.ShopLevel) ?? []).Where(row =>
            row.group_id == group
        );

    private string Where => books?.Order ?? $"kitchen {GameManager.Instance.ShopLevel}";
}
