namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The disk refused a write with an input/output error: a disk that is failing, or a network or removable one that went
/// away. Neither full nor read-only, and it may take the writes again later.
/// </summary>
public sealed class DiskErrorException(string message, Exception? inner = null) : IOException(message, inner);
