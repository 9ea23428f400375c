namespace SkilletStreet.Kitchens.Kit;

/// <summary>One drawn part of a station, which follows the station's level and state.</summary>
public abstract class Piece
{
    /// <summary>From the station's centre.</summary>
    public Vector2 At { get; init; }

    /// <summary>A lid or a door, which is drawn over the plate that cooks on its station.</summary>
    public bool Covers { get; init; }

    public virtual IEnumerable<ArtUse> Art => [];

    protected Node Node { get; private set; } = null!;

    public Node Build() => Node = Layout().At(At);

    /// <summary>Learns whose piece it is before it is built, for what it names after its station.</summary>
    internal virtual void Bind(Station station) { }

    public void BringToFront() => Node.BringToFront();

    public abstract void Show(Station station, MatureType state);

    /// <summary>The look of a slot that is not bought yet.</summary>
    public virtual void ShowClosed() => Node.Active = false;

    public virtual void Freeze(bool frozen) { }

    protected abstract Node Layout();
}
