namespace SkilletStreet.LevelEntry;

/// <summary>How far the player has come in one kitchen, read afresh from the save at every question.</summary>
public readonly record struct KitchenProgress(int Id)
{
    public const int OrdersPerLevel = 3;

    /// <summary>The kitchen being chosen or played.</summary>
    public static KitchenProgress Current => new(GameManager.Instance.ShopLevel);

    public IReadOnlyList<Chapter> Orders => GameData.Instance.GetChapter(Id);
    public int OpenedLevel => Player.GetOpenedLv(Id);

    /// <summary>The group whose keys are being collected; one past the last once every gift box is open.</summary>
    public int Group => Player.GetUnLockGroup(Id);

    public int LastGroup => Orders is [.., var last] ? last.Group : 0;
    public bool HasGiftBox => Group <= LastGroup;

    /// <summary>The orders of the newest group on the path.</summary>
    public IReadOnlyList<Chapter> GroupOrders =>
        GameData.Instance.GetChapterList(Id, Math.Min(Group, LastGroup));

    public string Gift => GroupOrders is [.., var last] ? last.Award : Cell.None;
    public int Keys => Player.GetAllKey(Id);
    public int KeysForGift => KeysOfGroupsUpTo(Group);
    public int KeysInAll => KeysOfGroupsUpTo(LastGroup);

    /// <summary>The first order of every level on the path.</summary>
    public IEnumerable<Chapter> Path
    {
        get
        {
            var group = Group;
            return Orders.Where(order => order.Group <= group && order.Orde == 1);
        }
    }

    private static PlayerInfo Player => PlayerInfo.Instance;

    public int Stars(int level) => Player.GetFinishOrde(Id, level);

    public bool IsComplete(int level) => Stars(level) >= OrdersPerLevel;

    public bool IsOpen(Chapter order) => Stars(order.Level) < order.Orde;

    public bool HoldsKey(Chapter order) => order.CanGetkey == 1 && IsOpen(order);

    public bool HasKeyLeft(int level) => OrdersOf(level).Any(HoldsKey);

    public IReadOnlyList<Chapter> OrdersOf(int level) => GameData.Instance.GetChapterByLv(Id, level);

    public Chapter? NextOrder(int level) => OrdersOf(level).FirstOrDefault(IsOpen);

    private int KeysOfGroupsUpTo(int group) =>
        Orders
            .Where(order => order.Group <= group)
            .DistinctBy(order => order.Group)
            .Sum(order => order.NeedKey);
}
