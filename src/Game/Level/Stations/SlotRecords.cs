namespace SkilletStreet.Level;

/// <summary>Finds the record of the slots on which a food source's food cooks.</summary>
public static class SlotRecords
{
    const int IsItsOwnSlot = 9;
    const int CooksSeveralFoods = 12;
    const int UntypedOwnSlot = 937;

    // Foods whose slots name something else as their product: a family of foods, or what the food becomes.
    static readonly IReadOnlyDictionary<int, int> ListedAs = new Dictionary<int, int>
    {
        [231] = 230,
        [232] = 230,
        [233] = 230,
        [1148] = 1160,
        [1149] = 1161,
        [1150] = 1162,
        [1151] = 1163,
        [1194] = 1209,
        [1216] = 1232,
        [1248] = 1257,
        [1257] = 1248,
        [1329] = 1339,
    };

    static readonly int[] ShareTheirSlots = [872, 879, 949, 950, 1013, 1014, 1061, 1062, 1063, 1064];

    public static ShopUpgradeData? For(IEnumerable<ShopUpgradeData> records, int food, int level) =>
        records.FirstOrDefault(record => record.level == level && Cooks(record, food));

    static bool Cooks(ShopUpgradeData slot, int food) =>
        slot.produceId == StringConvertNum.IntConvertString(ListedAs.GetValueOrDefault(food, food))
        || (slot.group_id == food && (slot.type == IsItsOwnSlot || food == UntypedOwnSlot))
        || (
            (slot.type == CooksSeveralFoods || ShareTheirSlots.Contains(food))
            && Cell.Holds(slot.produceId, food)
        );
}
