namespace SkilletStreet.Level.Customers;

/// <summary>The customers' side of every kitchen's canvas.</summary>
public static class CustomerArea
{
    public const int Seats = 4;

    /// <summary>The canvas height of the counter's top edge, which hides the customers from the waist down.</summary>
    public const float CounterTop = -25;

    const float FirstSeatX = -582;
    const float SeatPitch = 462;
    const float DoorX = 1100;
    const int AutomaticPointCount = 5;
    const float AutomaticPointPitch = 360;

    /// <summary>The two doors and the seats. Goes behind the counter.</summary>
    public static Node Guests() =>
        new Node(
            "Guest",
            new Node("LeftSpanPoint").At(-DoorX, CounterTop),
            new Node("RightSpanPoint").At(DoorX, CounterTop)
        )
            .With(
                Enumerable
                    .Range(0, Seats)
                    .Select(seat =>
                        new Node($"Point{seat + 1}").At(FirstSeatX + seat * SeatPitch, CounterTop)
                    )
            )
            .With<GuestManager>();

    /// <summary>Holds the order bubbles. Goes above the stations.</summary>
    public static Node Bubbles() => new("NeedContent") { IgnoresTaps = true };

    public static Node AutomaticPoints() =>
        new(
            "Automatic",
            Enumerable
                .Range(0, AutomaticPointCount)
                .Select(i => new Node($"point{i}").At((i - 2) * AutomaticPointPitch, -260))
        );
}
