namespace SkilletStreet.Level.Customers;

/// <summary>Everything that is settled about a customer before they come in.</summary>
public sealed record Visit(
    int Look,
    Mission Mission,
    Node Seat,
    int SeatIndex,
    Node Entrance,
    Node Exit,
    Node Bubbles
)
{
    public bool IsLast { get; init; }

    /// <summary>Placed by the tutorial, straight at the seat.</summary>
    public bool IsScripted { get; init; }
}
