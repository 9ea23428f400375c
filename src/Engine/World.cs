namespace SkilletStreet.Engine;

/// <summary>One running game.</summary>
public sealed class World;
