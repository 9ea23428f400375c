namespace SkilletStreet.Level.Customers;

/// <summary>The seats at the counter and the doors on either side, with who is drawn in front of whom.</summary>
sealed class Counter(Node area)
{
    readonly Node[] doors = [area["LeftSpanPoint"], area["RightSpanPoint"]];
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
        // Whoever walks in passes behind those who already stand.
        seat.SiblingIndex = doors.Length;
        return seat;
    }

    public void Free(Node seat)
    {
        if (!free.Contains(seat))
            free.Add(seat);
    }
}
