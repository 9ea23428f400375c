namespace SkilletStreet.Baker.Kitchens;

/// <summary>One order's line in a balance file: the target that players see, and the one that the last measurement gave.</summary>
public sealed record BalancedOrder(int Level, int Target, int Measured);
