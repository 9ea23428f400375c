namespace SkilletStreet.LocalPlatform.Files;

/// <summary>What stands under a file's name is a pipe or a device, which an ordinary open would wait on.</summary>
public sealed class NotAFileException(string path)
    : IOException($"{path} is a pipe or a device, not a file.");
