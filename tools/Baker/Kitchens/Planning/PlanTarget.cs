namespace SkilletStreet.Baker.Kitchens.Planning;

/// <summary>What the main target of an order counts.</summary>
internal enum PlanTarget
{
    Coins = TargetKind.Coins,
    Dishes = TargetKind.Dishes,
    Likes = TargetKind.Likes,
}
