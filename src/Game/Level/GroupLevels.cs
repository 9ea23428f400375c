namespace SkilletStreet.Level;

/// <summary>Works out the upgrade levels of a kitchen's stations and food sources from its records.</summary>
public sealed class GroupLevels(IReadOnlyList<ShopUpgradeData> records, Func<int, int> levelOf)
{
    public const int NotFound = -1;

    const int CooksAtOwnLevel = 9;
    const int NotFlipped = -1;

    /// <summary>A food source's levels: that of the cooker which makes its food, and that of the food.</summary>
    public (int Level, int FoodLevel) OfSource(int group) =>
        (LevelOf(CookerOf(group)), LevelOf(Find(group)?.group_id));

    /// <summary>A station's levels: its own, and that of what it produces.</summary>
    public (int Level, int FoodLevel) OfStation(int group)
    {
        if (Find(group) is not { } station)
            return (NotFound, NotFound);
        var product = records.FirstOrDefault(record => Produces(station, record.group_id));
        return (levelOf(group), LevelOf(product?.group_id));
    }

    int? CookerOf(int food)
    {
        // A food may name the cooker whose level its source takes, such as the first of two banks that cook it.
        if (Find(food) is { cooker_id: > 0 } named)
            return named.cooker_id;
        int? cooker = null;
        foreach (var record in records)
        {
            if (record.is_flip == NotFlipped && Produces(record, food))
                cooker = record.group_id;
            else if (record.group_id == food && record.type == CooksAtOwnLevel)
                return food;
        }
        return cooker ?? CookerOfFamily(food);
    }

    // One cooker can make several kinds of a food: it then names their family, which lists the kinds.
    int? CookerOfFamily(int food)
    {
        var family = records.FirstOrDefault(record => Tools.JudgeProduceIdAndGroupId(record.subclass, food));
        return family is { group_id: not 0 }
            ? records.FirstOrDefault(record => Produces(record, family.group_id))?.group_id
            : null;
    }

    ShopUpgradeData? Find(int group) => records.FirstOrDefault(record => record.group_id == group);

    int LevelOf(int? group) => group is { } id ? levelOf(id) : NotFound;

    static bool Produces(ShopUpgradeData record, int group) =>
        Tools.JudgeProduceIdAndGroupId(record.produceId, group);
}
