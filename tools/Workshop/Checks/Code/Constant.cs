namespace SkilletStreet.Workshop.Checks.Code;

/// <summary>A text or a number that is written in the code of a class.</summary>
internal sealed record Constant(object Value, string WrittenIn);
