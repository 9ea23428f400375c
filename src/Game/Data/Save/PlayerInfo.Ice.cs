/*
 * Saves the broken ice, the layout chosen for each level and the fruit uncovered, each in a
 * collection with its own Clear method, so a fresh board needs all three cleared.
 */
namespace SkilletStreet.Data;

// The ice-smashing board.
public sealed partial class PlayerInfo
{
    static readonly SavedList<int> BrokenIce = Saved.Account.List<int>("SMASHINGICEINDEXLIST");
    static readonly SavedMap<int, int> IceLayouts = Saved.Account.Map<int, int>(
        "ICERANDOMPOSDIC",
        possible: (_, layout) => Possible.Count(layout)
    );
    /// <summary>
    /// Each entry is text of the form "id;position", so fruit 3 at position 5 is "3;5".
    /// </summary>
    static readonly SavedList<string> UncoveredFruit = Saved.Account.List<string>("ACCOMPLISHFRUITIDLIST");
    static readonly SavedValue<DateTime> SmashingIceEndTimeKey = Saved.Account.Date(
        "SMASHINGICEENDTIME",
        LastWeek
    );

    public DateTime SmashingIceEndTime
    {
        get => SmashingIceEndTimeKey.Value;
        set => SmashingIceEndTimeKey.Value = value;
    }

    public IReadOnlyList<int> GetSmashingIceIndexList => BrokenIce.Items;

    public bool IsHaveIceIndex(int index) => BrokenIce.Contains(index);

    public void AddSmashingIceIndexList(int target) => BrokenIce.Add(target);

    public void ClearSmashingIceIndexList() => BrokenIce.Clear();

    public bool IsHaveIceRandomPosDic(int level) => IceLayouts.Contains(level);

    /// <summary>
    /// Returns a bare number that cannot say "none saved", so ask IsHaveIceRandomPosDic first.
    /// </summary>
    public int GetHaveIceRandomPosDicId(int level) => IceLayouts.Get(level);

    public void AddIceRandomPosDic(int level, int id) => IceLayouts.Set(level, id);

    public void ClearIceRandomPosDic() => IceLayouts.Clear();

    public bool IsHaveAccomplishFruitIdList(int id, int posindex) =>
        UncoveredFruit.Contains($"{id};{posindex}");

    /// <summary>
    /// Counts the saved positions of one fruit. The semicolon belongs to the prefix: "1;" matches
    /// "1;4" but not "12;4".
    /// </summary>
    public int HaveIDAccomplishFruitIdListNum(int id) =>
        UncoveredFruit.Items.Count(fruit => fruit.StartsWith($"{id};", StringComparison.Ordinal));

    /// <summary>
    /// Must build the same text as the two lookups above. AddOnce keeps a repeated position from
    /// being counted twice.
    /// </summary>
    public void AddAccomplishFruitIdList(int id, int posindex) => UncoveredFruit.AddOnce($"{id};{posindex}");

    public void ClearAccomplishFruitIdList() => UncoveredFruit.Clear();
}
