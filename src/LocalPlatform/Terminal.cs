namespace SkilletStreet.LocalPlatform;

/// <summary>
/// The terminal that started the game, if one did. It may be closed under the game, which is then told so and closes as
/// its window does: what it still has to say goes to its log and its windows only.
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
    }
}
