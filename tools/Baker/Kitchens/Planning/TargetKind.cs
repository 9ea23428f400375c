namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>What the main target of an order counts.</summary>
internal enum TargetKind
{
    Coins = 1,
    Dishes = 2,
    Likes = 3,
}
