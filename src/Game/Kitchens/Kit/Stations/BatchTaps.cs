namespace SkilletStreet.Kitchens.Kit;

/// <summary>What a tap on a batch machine would do, or a tap on a <see cref="Starter"/> of it elsewhere: start a batch
/// onto each of the rows it would fill, put out a held batch, or start the second cooking of a batch that waits for it.
/// The automatic player reads these.</summary>
static class BatchTaps
{
    /// <summary>A tap on the machine itself: what it starts, and what its batch under way or held inside brings.</summary>
    internal static void OfMachine(BatchMachine machine, List<KitchenTap> taps)
    {
        foreach (var part in machine.Rows.Open)
        {
            var start = Start(machine, machine.Node, part);
            if (machine.StartsOnTap)
                taps.Add(start);
            if (machine.Holds is not null)
                machine.DescribeHeld(
                    taps,
                    part.Row,
                    machine.IsHandedOutByPortion ? machine.PortionsInSight : machine.BatchSize,
                    machine.Rows.FoodOf(part)
                );
            else if (
                (machine.matureType == MatureType.Production || machine.IsPuttingOut)
                && machine.Rows.Laid.Contains(part)
            )
                taps.Add(start with { Verb = TapVerb.Coming });
        }
    }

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
