namespace SkilletStreet.Kitchens.Kit;

/// <summary>What the dishes of a row are like, where they are not as on any other: how they lie, how they arrive and how
/// they are served.</summary>
/// <param name="Tilt">The angle, in degrees, at which dishes lie here.</param>
/// <param name="ArriveReady">What is laid here never cooks, so it is ready food from the moment it appears.</param>
/// <param name="Seal">Every dish laid here arrives closed under a lid, which a tap knocks off before it can be dressed or
/// served.</param>
/// <param name="Scale">The size at which dishes and free places are drawn here, against their own: a little smaller
/// where three plates share a narrow bar. Served, a dish is drawn at its own size again.</param>
public sealed record RowDishes(
    float Tilt = 0,
    bool ArriveReady = false,
    PlateSeal? Seal = null,
    float Scale = 1
);
