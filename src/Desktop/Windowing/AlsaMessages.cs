using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// Linux's sound library prints its own complaints on the terminal when it finds no sound card. A game that simply
/// plays silently then has nothing to say there, so those complaints are dropped; the game's log tells instead.
/// </summary>
internal static unsafe partial class AlsaMessages
{
    private const string Library = "libasound.so.2";

    /// <summary>Harmless where the library is missing, as on other systems, and when called again.</summary>
    public static void Silence()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out var library))
            return;
        if (NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
                    int>)setHandler
            )(&Ignore);
    }

    /// <summary>The library's messages carry printf arguments after these, which are never read.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
