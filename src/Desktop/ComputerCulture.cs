using System.Globalization;

namespace SkilletStreet.Desktop;

/// <summary>
/// The culture that the runtime takes from the environment (LANG, LC_ALL), and in which it words its own messages.
/// Where the environment names none that exists ("a b", "en_US@@@"), the runtime falls back to the invariant one, but
/// only once it has worded the fault, which it looks up in the culture that it cannot find: it ended the program at its
/// first word of its own, with a message of infinite recursion, before the game had started.
/// </summary>
internal static class ComputerCulture
{
    /// <summary>Before anything else words a message.</summary>
    public static void Settle()
    {
        // So that the fault can be worded while the culture is looked for; then the one found, or the invariant one.
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.InvariantCulture;
        CultureInfo.DefaultThreadCurrentUICulture = CultureInfo.CurrentCulture;
    }
}
