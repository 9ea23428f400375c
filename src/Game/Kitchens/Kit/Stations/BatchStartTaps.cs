namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap that starts a batch machine would do, on the machine itself or on a <see cref="Starter"/>
/// elsewhere: a batch onto each of the rows it would fill, or the second cooking of a batch that waits for it.</summary>
static class BatchStartTaps
{
    /// <summary>A batch of every kind, or of the one kind given, each onto its row.</summary>
    internal static void Start(BatchMachine machine, Node from, List<KitchenTap> taps, int? kind = null) =>
        taps.AddRange(
            machine
                .Rows.Open.Where(part => kind is not { } one || machine.Rows.FoodOf(part) == one)
                .Select(part => Start(machine, from, part))
        );

    /// <summary>The second cooking of a batch that waits for it.</summary>
    internal static void CookAgain(BatchMachine machine, Node from, List<KitchenTap> taps)
    {
        if (machine.WaitsToCookAgain)
            taps.AddRange(
                machine.Rows.Open.Select(part => new KitchenTap(
                    from,
                    TapVerb.Turn,
                    machine.Rows.FoodOf(part),
                    part.Row,
                    true
                ))
            );
    }

    internal static KitchenTap Start(BatchMachine machine, Node from, BatchPart part) =>
        new(from, TapVerb.Start, machine.Rows.FoodOf(part), part.Row, machine.CanStart)
        {
            Count = machine.BatchSize,
        };
}
