namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Another program, a backup or a sync tool perhaps, holds the save, and the game does not wait for it.</summary>
public sealed class SaveHeldException(string message, Exception? inner = null) : IOException(message, inner);
