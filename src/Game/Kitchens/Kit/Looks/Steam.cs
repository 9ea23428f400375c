namespace SkilletStreet.Kitchens.Kit;

/// <summary>The steam and smoke of a station that keeps the time itself.</summary>
public sealed class Steam : Piece
{
    Fumes Fumes => field ??= new Fumes(Node);

    public override void Show(Station station, MatureType state) =>
        Fumes.Show(state, station.UpgradeData_Product);

    public override void Freeze(bool frozen) => Fumes.Freeze(frozen);

    protected override Node Layout() => Fumes.Layout();
}
