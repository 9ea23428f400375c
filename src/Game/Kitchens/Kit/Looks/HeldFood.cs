namespace SkilletStreet.Kitchens.Kit;

/// <summary>The food inside a station that keeps the time itself: raw, cooked or burnt.</summary>
public sealed class HeldFood : Piece
{
    /// <summary>Which of a batch it is, from 1. It shows only in batches that large, and only while that many are left in
    /// a machine that hands them out a portion a tap.</summary>
    public int Portion { get; init; } = 1;

    /// <summary>A closed lid hides it while it cooks.</summary>
    public bool HiddenWhileCooking { get; init; }

    /// <summary>Three portions side by side from the middle out, the first on the left: the dishes kept in an oven.</summary>
    public static HeldFood[] Across(Vector2 middle, float step) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(place => new HeldFood
                {
                    At = middle + new Vector2((place - 1) * step, 0),
                    Portion = place + 1,
                }),
        ];

    public override void Show(Station station, MatureType state)
    {
        var sprite = Recipes.SpriteIn(state, station.UpgradeData_Product);
        Node.Active =
            sprite is not null
            && Portion <= station.PortionsInSight
            && !(HiddenWhileCooking && state == MatureType.Production);
        if (sprite is not null)
            Node.Require<Image>().ShowNative(sprite);
    }

    protected override Node Layout() => new Node("Food").With<Image>();
}
