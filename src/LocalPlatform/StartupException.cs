namespace SkilletStreet.LocalPlatform;

/// <summary>Why the game cannot start, in words for the player. It is raised before any text table is read, so it is English.</summary>
public sealed class StartupException(string message) : Exception(message);
