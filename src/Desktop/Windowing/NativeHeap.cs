using System.Runtime.InteropServices;

namespace SkilletStreet.Desktop.Windowing;

/// <summary>
/// The C library's heap, from which Skia and a software graphics driver take their pixels. Left to itself it keeps
/// much of what the game lets go of.
/// </summary>
internal static partial class NativeHeap
{
    private const string CLibrary = "libc";

    private const int MapThresholdOption = -3;
    private const int ArenaLimitOption = -8;

    /// <summary>Art is drawn on background threads, and each would otherwise get a heap of its own.</summary>
    private const int Arenas = 2;

    /// <summary>
    /// A picture's pixels are mapped from the system by themselves and handed straight back when freed. Left to
    /// itself the heap raises this bar as pictures are freed, and then keeps them in holes it cannot return.
    /// </summary>
    private const int MapThreshold = 256 << 10;

    /// <summary>Call it before any art is drawn.</summary>
    public static void Configure() =>
        Try(() =>
        {
            SetOption(ArenaLimitOption, Arenas);
            SetOption(MapThresholdOption, MapThreshold);
        });

    /// <summary>Returns the free pages of every heap to the system.</summary>
    public static void GiveBack() => Try(() => Trim(0));

    /// <summary>Another C library may lack these, and then the heap simply stays as it is.</summary>
    private static void Try(Action call)
    {
        if (!OperatingSystem.IsLinux())
            return;
        try
        {
            call();
        }
        catch (Exception fault) when (fault is EntryPointNotFoundException or DllNotFoundException) { }
    }

    [LibraryImport(CLibrary, EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);

    [LibraryImport(CLibrary, EntryPoint = "malloc_trim")]
    private static partial int Trim(nuint keep);
}
