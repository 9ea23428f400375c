namespace SkilletStreet.Kitchens.Kit;

/// <summary>A tub whose tap starts a machine elsewhere, one started by nothing else: bacon laid on the griddle from its
/// tray; or the second cooking of a batch that waits for it, or a batch of one of the machine's kinds, as
/// <see cref="Starts"/> says. A machine that is still locked, or busy, starts nothing.</summary>
public sealed class Starter : Station
{
    readonly BatchMachine machine;

    public Starter(string path, int group, BatchMachine machine)
        : base(path, group) => (this.machine, Tap, Look) = (machine, Tub.Size, [new Still()]);

    /// <summary>What a tap sets the machine doing; by default a new batch of whatever it makes.</summary>
    public StarterStarts Starts { get; init; }

    bool CooksAgain => Starts == StarterStarts.TheSecondCooking;

    int? Kind => Starts == StarterStarts.ABatchOfItsKind ? groupId : null;

    public override bool Offers(int group, bool atOnce) =>
        (Kind ?? group) == group
        && machine.Offers(group, atOnce: false)
        && (!atOnce || (CooksAgain ? machine.WaitsToCookAgain : machine.matureType == MatureType.None));

    public override IEnumerable<string> Faults()
    {
        if (!CooksAgain && machine.Starts != BatchStart.Elsewhere)
            yield return Says(
                "it starts a machine that starts on its own tap too: give the machine Starts Elsewhere"
            );
        if (Kind is not null && !machine.Parts.Any(part => part.Food == groupId))
            yield return Says(
                $"Starts ABatchOfItsKind makes its own kind, {groupId}, which none of the machine's rows takes"
            );
    }

    public override IEnumerable<string> MenuFaults(PlanMenu menu)
    {
        if (CooksAgain && !FlipCode.CooksTwice(menu.Record(machine.groupId)?.is_flip ?? 0))
            yield return $"{Node.Path} starts the second cooking of {machine.Node.Path}, whose record does not cook "
                + "twice (an is_flip of 301 to 400)";
    }

    internal override void BuildOn(Node node)
    {
        base.BuildOn(node);
        node.Add<ShopButtonScaleTweenr>();
    }

    protected override void OnTap() =>
        Report(
            (CooksAgain ? machine.TryCookAgain() : machine.TryStart(Kind))
                ? TapOutcome.MovedOn
                : TapOutcome.Empty
        );

    protected override void Describe(List<KitchenTap> taps)
    {
        if (CooksAgain)
            BatchTaps.CookAgain(machine, Node, taps);
        else
            BatchTaps.Start(machine, Node, taps, Kind);
    }
}
