namespace SkilletStreet.Kitchens.Kit;

/// <summary>The steam and smoke of a station that keeps the time itself; the cold mist and frosted haze of one whose record
/// says that it chills its food, with the frozen timer.</summary>
public sealed class Steam : Piece
{
    Fumes Fumes => field ??= new Fumes(Node);

    /// <summary>It steams on over the ready food that its station keeps hot, until the food is out or burnt.</summary>
    public bool WhileReady { get; init; }

    public override void Show(Station station, MatureType state) =>
        Fumes.Show(
            state,
            station.UpgradeData_Product,
            WhileReady,
            cold: station.gradeData?.burning == Burning.Cold
        );

    public override void Freeze(bool frozen) => Fumes.Freeze(frozen);

    protected override Node Layout() => Fumes.Layout();
}
