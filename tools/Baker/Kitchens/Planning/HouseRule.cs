namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>The special target of an order, as its id in <see cref="Chapter_target"/>.</summary>
internal enum HouseRule
{
    None = -1,
    NoBurning = 1,
    NoWaste = 2,
    NoLeaving = 3,
}
