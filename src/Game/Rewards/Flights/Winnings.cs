/*
 * Holds the fixed table of how winnings fly: how many icons, in which flight style, at what size
 * and with what pause. The shared styles come first and are built from one another by
 * with-expressions. All then combines them into one entry for each member of ShopFinshRewardType.
 */
using static SkilletStreet.Rewards.Flights.ShopFinshRewardType;

namespace SkilletStreet.Rewards.Flights;

/// <summary>How one kind of a level's winnings is shown. The number of icons does not depend on the amount.</summary>
sealed record Winnings(ShopFinshRewardType Type, int Icons, FlightStyle Style, float Pause = 0.7f)
{
    /// <summary>
    /// The middle of the path lies halfway across and 2 above the target's height: flying from (0,
    /// 0) to (4, 6), it is (2, 8).
    /// </summary>
    static readonly FlightStyle OneToken = new()
    {
        Seconds = 1.2f,
        Delay = 0.2f,
        Middle = (from, to) => new((from.X + to.X) / 2, from.Y + 2),
        Sound = SoundName.ReceiveToken,
    };

    /// <summary>
    /// Static fields are set in the order in which they are written, so the styles must stay below
    /// OneToken and above All, which reads them.
    /// </summary>
    static readonly FlightStyle Tokens = OneToken with { Delay = 0, Stagger = FlightStyle.Token.Stagger };
    static readonly FlightStyle LargeToken = OneToken with { EndSize = 0.7f };

    static readonly FlightStyle Savings = FlightStyle.Currency with
    {
        Seconds = 1.2f,
        Stagger = (0.052f, 0.072f),
        Path = FlightPaths.RightArc,
        Sound = SoundName.ReceiveToken,
    };

    /// <summary>In the order in which they fly.</summary>
    public static readonly IReadOnlyList<Winnings> All =
    [
        new(Life, 1, FlightStyle.Life, 0.8f),
        new(Gold, 7, FlightStyle.Currency, 1.5f),
        new(Gem, 7, FlightStyle.Currency, 1.5f),
        new(PiggyBank, 6, Savings, 1.2f),
        new(CookStreak, 1, OneToken),
        new(Treasure, 1, OneToken with { EndSize = 1 }) { Size = 1.35f },
        new(ShopFinshRewardType.DinnerPeak, 9, Tokens) { Scattered = true },
        new(GoldCard, 8, Tokens) { Scattered = true },
        new(Hammer, 8, Tokens) { Scattered = true },
        new(RoseCoupon, 8, Tokens) { Scattered = true },
        new(Cake, 1, LargeToken) { Size = 1 },
        new(WishingStones, 8, LargeToken) { Scattered = true },
        new(WishingStars, 1, LargeToken) { Scattered = true },
    ];

    public float Size { get; init; } = 0.65f;

    /// <summary>The icons differ in place and size.</summary>
    public bool Scattered { get; init; }
}
