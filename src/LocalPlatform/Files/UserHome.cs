using System.Runtime.InteropServices;
using SkilletStreet.LocalPlatform.Storage;

namespace SkilletStreet.LocalPlatform.Files;

/// <summary>The user's home as the system records it, whatever HOME says.</summary>
public static class UserHome
{
    /// <summary>Room for the record itself, more than any system's.</summary>
    const int RecordSize = 256;

    /// <summary>Room for the record's texts; a larger one is tried once this is too small.</summary>
    const int FirstBufferSize = 16 * 1024;

    const int LargestBufferSize = 1024 * 1024;

    /// <summary>The answer of a buffer too small for the record's texts.</summary>
    const int TooSmall = 34;

    /// <summary>The home's place in the record: after the name, the password, the two numbers and the full name on Linux.</summary>
    static int HomeAt =>
        OperatingSystem.IsMacOS()
            // And the time of the next change of password and the class of the user.
            ? 4 * IntPtr.Size + 2 * sizeof(uint) + sizeof(long)
            : 3 * IntPtr.Size + 2 * sizeof(uint);

    /// <summary>The home that the system records for the user who runs the game; null on Windows or if it has none.</summary>
    public static string? Recorded() => Field(CLibrary.GetUser(), HomeAt);

    /// <summary>The name that the system records for a user; null on Windows or if it has none.</summary>
    public static string? NameOf(uint user) => Field(user, NameAt);

    /// <summary>The name's place in the record, its first.</summary>
    const int NameAt = 0;

    /// <summary>A text of the system's record of a user, at its place in the record.</summary>
    static string? Field(uint user, int at)
    {
        if (OperatingSystem.IsWindows())
            return null;
        var record = Marshal.AllocHGlobal(RecordSize);
        try
        {
            for (var size = FirstBufferSize; size <= LargestBufferSize; size *= 2)
            {
                var buffer = Marshal.AllocHGlobal(size);
                try
                {
                    var answer = CLibrary.GetUserRecord(user, record, buffer, (nuint)size, out var found);
                    if (answer == TooSmall)
                        continue;
                    return answer != 0 || found == 0 ? null
                        : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(record, at)) is { Length: > 0 } text
                            ? text
                        : null;
                }
                finally
                {
                    Marshal.FreeHGlobal(buffer);
                }
            }
            return null;
        }
        finally
        {
            Marshal.FreeHGlobal(record);
        }
    }
}
