/*
 * Compares rows of the event tables with one another and with the kitchens, and gives one message
 * for each mismatch. Findings joins three independent passes, over each ice layout, each dinner
 * type and the wish table once. They share only the loaded GameData, so their order decides just
 * the order of the messages.
 */
namespace SkilletStreet.Workshop.Checks;

/// <summary>The mini events' tables: every ice board can be cleared, and every goal can be reached.</summary>
public sealed class MiniEventCheck : IContentCheck
{
    static GameData Data => GameData.Instance;

    public IEnumerable<string> Findings(GameDriver game) =>
        [
            .. Data.GetIceCubeDatas.SelectMany(IceFaults),
            .. Data.GetAllDinnerPeakTypes().SelectMany(DinnerFaults),
            .. WishFaults(),
        ];

    static IEnumerable<string> IceFaults(IceCube layout)
    {
        var board = new IceBoard(layout);
        var first = Data.GetLevelIceCubeDatas(layout.level)[0];
        var cells = board.Fruits.SelectMany(fruit => fruit.Cells).ToList();
        var elsewhere = Data
            .GetIceCubeDatas.Where(other => other.level != layout.level)
            .SelectMany(IceFruit.Of)
            .Select(fruit => fruit.Id);
        // The level's first row is the standard, so a wrong first row shows up as findings on the
        // others.
        if ((layout.NeedFruit, layout.reward) != (first.NeedFruit, first.reward))
            yield return $"IceCube {layout.id}: its fruits or its reward differ from its level's first row";
        if (board.Fruits.Count != layout.NeedFruit.Split(';').Length)
            yield return $"IceCube {layout.id}: a fruit has no place";
        // Cells count from 0, so on a board of 20 cells, cell 20 is already off.
        if (cells.Distinct().Count() < cells.Count || cells.Exists(cell => cell >= board.CellCount))
            yield return $"IceCube {layout.id}: fruits overlap or lie off the board";
        foreach (var fruit in board.Fruits.IntersectBy(elsewhere, fruit => fruit.Id))
            yield return $"IceCube {layout.id}: fruit {fruit.Id} is also wanted in another level";
    }

    static IEnumerable<string> DinnerFaults(int type)
    {
        // Only the type's first row is read. An id without food data matches no kitchen, while
        // DinnerPeakDish counts in all.
        int[] counted = Cell.Ints(Data.GetDinnerPeaksByType(type)![0].target_Arg1);
        return KitchenScenes
            .MapIds.Where(kitchen =>
                !counted.Any(id => id == ItemId.DinnerPeakDish || Data.GetFoodDataBy(id)?.chapter == kitchen)
            )
            .Select(kitchen => $"DinnerPeak type {type}: nothing in kitchen {kitchen} counts");
    }

    static IEnumerable<string> WishFaults()
    {
        // Stops at the first row of another type, so the star stages must lead the table.
        var stages = Data.GetwishData.TakeWhile(row => row.type == StarWishes.ByStars).ToList();
        // Stages with targets 3, 5 and 4 need 3 and 12 here.
        if ((stages[0].max_type1, stages[0].max_star) != (stages.Count, stages.Sum(stage => stage.target)))
            yield return "WishData: max_type1 and max_star do not match the stages";
        if (WishBottle.All.Sum(bottle => bottle.Row.target) != stages.Count)
            yield return "WishData: the stages do not exactly fill the bottles";
    }
}
