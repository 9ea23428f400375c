namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>
/// The administrator marked the save's log or its index, under the running game, as a file that no one may change
/// (chattr +i): the system refuses every write to it, and the game writes nothing until the mark is taken away.
/// </summary>
/// <param name="path">The file that bears the mark.</param>
public sealed class SaveMarkedException(string path)
    : IOException($"{path} is marked as a file that no one may change (chattr +i).")
{
    public string Path { get; } = path;
}
