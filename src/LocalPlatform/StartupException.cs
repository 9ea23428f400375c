namespace SkilletStreet.LocalPlatform;

/// <summary>
/// Why the game cannot start, in words for the player. Most are told before the game knows its player's language, and
/// are in English; a folder whose path is too long for the save is told in the computer's language.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
