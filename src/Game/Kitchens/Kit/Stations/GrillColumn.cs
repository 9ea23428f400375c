namespace SkilletStreet.Kitchens.Kit;

/// <summary>One food of a <see cref="GrillColumns"/>, in its column.</summary>
/// <param name="Box">The name of its box at the worktop's front.</param>
/// <param name="Food">The food that the box lays on the grill and that comes off onto its rack.</param>
/// <param name="X">Where its column stands.</param>
/// <param name="Piece">The picture of one grilled piece on its rack.</param>
/// <param name="HandOn">How a piece is handed on: onto a plate that takes it, or else onto a new one.</param>
public readonly record struct GrillColumn(string Box, int Food, float X, string Piece, PlateUse HandOn);
