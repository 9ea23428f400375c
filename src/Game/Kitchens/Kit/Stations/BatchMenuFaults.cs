namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a batch machine's rows must agree with in the menu: a batch lays on its rows what its group's record
/// says that it produces, or kinds of that, and each row grows to hold a whole batch.</summary>
static class BatchMenuFaults
{
    internal static IEnumerable<string> Of(BatchMachine machine, PlanMenu menu)
    {
        if (
            menu.Record(machine.groupId) is not { } record
            || Cell.Ints(record.produceId) is not [var first, ..] produces
        )
            yield break;
        var laid = machine.Parts.Select(part => (part.Row, Food: part.Food ?? first)).ToList();
        int[] KindsOf(int food) => [food, .. Cell.Ints(menu.Record(food)?.subclass)];
        foreach (var (row, food) in laid.Where(part => !produces.SelectMany(KindsOf).Contains(part.Food)))
            yield return $"{machine.Node.Path} lays group {food} on {row.Node.Path}, which its record does not produce";
        foreach (var food in produces.Where(food => !laid.Exists(part => KindsOf(food).Contains(part.Food))))
            yield return $"{machine.Node.Path} produces group {food}, but none of its trays takes it";
        foreach (var fault in Overflowing(machine, menu, first))
            yield return fault;
    }

    // What finds no free point is lost, so each row must grow to hold a whole batch; portions handed out a tap at a
    // time wait inside instead.
    static IEnumerable<string> Overflowing(BatchMachine machine, PlanMenu menu, int product) =>
        machine.Holds is { OnePerTap: true }
            ? []
            : machine
                .Parts.Select(part =>
                    part.Row.Overflows(
                        menu,
                        machine,
                        machine.WorkedBy ?? machine.groupId,
                        part.Food ?? product
                    )
                )
                .OfType<string>();
}
