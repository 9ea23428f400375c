namespace SkilletStreet.Workshop.Damaging;

/// <summary>One way to damage a save.</summary>
/// <param name="Try">Does the damage and starts the game; throws if the game does not cope.</param>
public sealed record Injury(string Name, Action Try);
