namespace SkilletStreet.Level.Customers;

/// <summary>The seats at the counter and the doors on either side, with who is drawn in front of whom.</summary>
sealed class Counter(Node area)
{
    static readonly string[] DoorNames = ["LeftSpanPoint", "RightSpanPoint"];

    readonly Node[] doors = [.. DoorNames.Select(name => area[name])];
    readonly List<Node> free = [];

    public Node[] Seats { get; } =
    [.. Enumerable.Range(1, CustomerArea.Seats).Select(number => area[$"Point{number}"])];

    /// <summary>A customer comes through one door and leaves by the other.</summary>
    public (Node Entrance, Node Exit) PickDoors()
    {
        int side = Rng.Range(0, doors.Length);
        return (doors[side], doors[1 - side]);
    }

    public Node OtherDoor(Node door) => doors[door == doors[0] ? 1 : 0];

    public Node TakeSeat(int? number = null)
    {
        if (free.Count == 0)
            free.AddRange(Seats);
        var seat = number is { } wanted ? Seats[wanted - 1] : Rng.Pick(free);
        free.Remove(seat);
        // Walking in, a customer passes in front of those who wait at the counter.
        seat.BringToFront();
        return seat;
    }

    /// <summary>
    /// Once at the seat, a customer waits behind whoever walks in next, yet in front of the doors: one who leaves
    /// walks to a door, and so behind the seated row and its orders.
    /// </summary>
    public static void Sit(Node seat) => seat.SiblingIndex = DoorNames.Length;

    public void Free(Node seat)
    {
        if (!free.Contains(seat))
            free.Add(seat);
    }
}
