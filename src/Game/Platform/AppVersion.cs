using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>Dotted version numbers.</summary>
public static class AppVersion
{
    /// <summary>Null when a part is not a number.</summary>
    public static int[]? Parse(string version)
    {
        var parts = version.Split('.');
        var numbers = new int[parts.Length];
        for (var i = 0; i < parts.Length; i++)
            if (!Wire.TryInt(parts[i], out numbers[i]))
                return null;
        return numbers;
    }

    /// <summary>The recommended version names the newest one that should update, so an equal version is prompted too.</summary>
    public static bool ShouldRecommend(int[] installed, int[] recommended) =>
        installed.Length == recommended.Length
            ? installed.AsSpan().SequenceCompareTo(recommended) <= 0
            : recommended.Length > installed.Length;
}
