namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>The file is no longer the one that the game wrote: another program cut it short or wrote over it.</summary>
public sealed class SaveDamagedException(string message, Exception? inner = null)
    : IOException(message, inner);
