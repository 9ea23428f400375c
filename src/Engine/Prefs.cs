/*
 * Stores every preference as text in the current world's store, writing and parsing numbers in the
 * invariant culture so that they read back under any regional setting.
 */
using System.Globalization;

namespace SkilletStreet.Engine;

/// <summary>The current world's preference store.</summary>
public static class Prefs
{
    private static IPreferenceStore Store => World.Current.Preferences;

    public static bool Has(string key) => Store.Get(key) is not null;

    public static string GetString(string key, string fallback = "") => Store.Get(key) ?? fallback;

    public static int GetInt(string key, int fallback = 0) => Parse(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Parse(key, fallback);

    public static void SetString(string key, string value) => Store.Set(key, value);

    public static void SetInt(string key, int value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void SetFloat(string key, float value) =>
        Store.Set(key, value.ToString(CultureInfo.InvariantCulture));

    public static void Remove(string key) => Store.Remove(key);

    public static void Clear() => Store.Clear();

    /// <summary>
    /// An absent key gives null, which TryParse refuses just as it does malformed text, so both end
    /// in the fallback: GetInt on "2.5" returns it too.
    /// </summary>
    private static T Parse<T>(string key, T fallback)
        where T : IParsable<T> =>
        T.TryParse(Store.Get(key), CultureInfo.InvariantCulture, out var value) ? value : fallback;
}
