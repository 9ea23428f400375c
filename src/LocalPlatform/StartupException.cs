namespace SkilletStreet.LocalPlatform;

/// <summary>
/// Why the game cannot start, in words for the player. A refusal of the save's folder is told before the game knows its
/// player's language, and is worded in the computer's; a fault in a settings file or the clock is told in English.
/// </summary>
public sealed class StartupException(string message) : Exception(message);
