namespace SkilletStreet.Kitchens.Kit;

/// <summary>A row that a batch machine fills, and with what.</summary>
/// <param name="Food">What goes on it; none for the machine's own product.</param>
public readonly record struct BatchPart(PlateRow Row, int? Food = null);
