namespace SkilletStreet.LocalPlatform.Files;

/// <summary>
/// What stands under a file's name is a pipe or a device, which an ordinary open would wait on, or a socket, which no open
/// reaches.
/// </summary>
public sealed class NotAFileException(string path)
    : IOException($"{path} is a pipe, a socket or a device, not a file.");
