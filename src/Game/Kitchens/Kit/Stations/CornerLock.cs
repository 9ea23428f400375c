namespace SkilletStreet.Kitchens.Kit;

/// <summary>The padlock over a corner of a pan that is not bought yet, which leaves once it is.</summary>
internal sealed class CornerLock(string path, Vector2 at, Station corner) : IKitchenPart
{
    Node node = null!;

    public IEnumerable<Station> Stations => [];

    public IEnumerable<ArtUse> Art => [];

    public Box? LockedArea => null;

    public void Build(Node content) =>
        node = content.Branch(path).At(at).With(Ui.Image("Lock", SlotBank.Padlock)).Hidden();

    public void Open() => node.Active = !corner.IsOpen;

    public void Announce() { }

    public void DescribeTaps(List<KitchenTap> taps) { }
}
