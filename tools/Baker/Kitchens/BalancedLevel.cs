namespace SkilletStreet.Baker.Kitchens;

/// <summary>The targets of a level's orders, and what the balance measured for each.</summary>
/// <param name="Measured">Null where nothing was measured.</param>
public sealed record BalancedLevel(int[] Targets, int[]? Measured);
