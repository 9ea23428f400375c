namespace SkilletStreet.Kitchens.Kit;

/// <summary>Tubs side by side along the worktop's front, each a step to the right of the one before, one for each kind
/// of a machine that makes several and in the order of its rows: each is a <see cref="Starter"/> that sets a batch of
/// its own kind going, onto that kind's row alone (kulfi set in the flavour whose tub was tapped). The machine is one
/// that only its tubs start (<see cref="BatchStart.Elsewhere"/>).</summary>
/// <param name="paths">Each tub's path, in the order of the machine's kinds.</param>
public sealed class KindTubs(BatchMachine machine, float x, float step, params string[] paths) : IPlanEntry
{
    public IEnumerable<IKitchenPart> Parts =>
        paths.Length != machine.Parts.Count
            ? throw new KitchenPlanException([
                $"KindTubs of machine {machine.groupId}: {paths.Length} tubs for its {machine.Parts.Count} kinds",
            ])
            : paths.Select(
                (path, place) =>
                    new Starter(path, machine.Parts[place].Food ?? machine.groupId, machine)
                    {
                        At = Tub.At(x + place * step),
                        Starts = StarterStarts.ABatchOfItsKind,
                    }
            );
}
