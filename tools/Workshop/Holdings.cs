/*
 * Sums up a player's progress in seven totals, so that two moments can be compared. Now reads them
 * from the game's shared instances, and so speaks for the game that is running when it is called.
 * IsShortOf then compares the totals one by one.
 */
namespace SkilletStreet.Workshop;

/// <summary>What a player would miss. Paid goods that are still on their way count as owned.</summary>
public sealed record Holdings(
    int Orders,
    int Purchases,
    int Gems,
    int Coins,
    int Boosters,
    int Upgrades,
    int Guests
)
{
    public static Holdings Now()
    {
        var player = PlayerInfo.Instance;
        var owed = player
            .GetAwards_NotReciveList.SelectMany(award =>
                RewardString.Parse(award.Replace(PackageManager.OpenWorld_Note, ""))
            )
            .ToList();
        // Counts what is owed by the same test of ids as what is owned, so a booster that is
        // handed over keeps the total level.
        int Owed(Func<int, bool> kind) => owed.Where(reward => kind(reward.Id)).Sum(reward => reward.Count);
        // Upgrades count the steps above level 1: levels 1 and 3 make 2. A guest who is both owned
        // and owed counts once.
        return new(
            player.FinishOrderDic.Values.Sum(),
            player.UserPurchanseCount,
            player.PlayerGem + Owed(id => id == ItemId.Gems),
            GameData.Instance.GetWorldDatas.Sum(world => player.GetPlayGold_WolrdId(world.id))
                + Owed(ItemId.IsCoins),
            player.GamePropDic.Where(item => IsBooster(item.Key)).Sum(item => item.Value) + Owed(IsBooster),
            player.MateriaLvDic.Values.Sum(level => level - 1),
            player
                .GetGuestList.Union(owed.Select(reward => reward.Id).Where(id => id >= ItemId.FirstGuest))
                .Count()
        );
    }

    /// <summary>
    /// A gain in one total does not make up for a loss in another: ten more gems and one coin fewer
    /// is still short. Equal holdings are not.
    /// </summary>
    public bool IsShortOf(Holdings other) =>
        Orders < other.Orders
        || Purchases < other.Purchases
        || Gems < other.Gems
        || Coins < other.Coins
        || Boosters < other.Boosters
        || Upgrades < other.Upgrades
        || Guests < other.Guests;

    public static bool IsBooster(int id) =>
        id
            is (>= ItemId.Thermostat and <= ItemId.AutomaticService)
                or (>= ItemId.MoreTime and <= ItemId.SecondChance);
}
