using System.Diagnostics.CodeAnalysis;

namespace SkilletStreet.Engine;

/// <summary>Tests old references, for which destroyed is the same as absent.</summary>
public static class Presence
{
    public static bool Exists([NotNullWhen(true)] this SceneObject? thing) => thing is { IsAlive: true };

    public static T? OrNull<T>(this T? thing)
        where T : SceneObject => thing.Exists() ? thing : null;
}
