namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The terminal that started the game, if one did. It may be closed under the game, which is then told so and closes as
/// its window does, or the game may have been started with its error output closed: what it still has to say goes to
/// its log and its windows only.
/// </summary>
public static class Terminal
{
    public static void Tell(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (IOException)
        {
            // The terminal is gone, and with it anyone who would read there.
        }
        catch (UnauthorizedAccessException)
        {
            // Started with no error output (2>&-): the system took its number for a file of its own, which the game
            // may not write, or for none.
        }
    }
}
