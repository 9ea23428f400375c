namespace SkilletStreet.Level;

/// <summary>Finds the record of the slots on which a food source's food cooks.</summary>
public static class SlotRecords
{
    const int IsItsOwnSlot = 9;
    const int CooksSeveralFoods = 12;

    public static ShopUpgradeData? For(IEnumerable<ShopUpgradeData> records, int food, int level)
    {
        var own = records.FirstOrDefault(record => record.group_id == food);
        return records.FirstOrDefault(record => record.level == level && Cooks(record, food, own));
    }

    // A food's menu may say what its slots name instead of it (its family, or what it becomes), that they name it among
    // others, or that its own record counts them.
    static bool Cooks(ShopUpgradeData slot, int food, ShopUpgradeData? own) =>
        slot.produceId == StringConvertNum.IntConvertString(own is { listed_as: > 0 } ? own.listed_as : food)
        || (slot.group_id == food && (slot.type == IsItsOwnSlot || own?.own_slots == 1))
        || ((slot.type == CooksSeveralFoods || own?.shares_slots == 1) && Cell.Holds(slot.produceId, food));
}
