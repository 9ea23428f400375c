using System.Globalization;
using System.Text.Json;

namespace SkilletStreet.Data;

/// <summary>A place that holds cipher texts by key, and the kinds of value that can be declared in it.</summary>
public abstract class SaveStore
{
    /// <summary>The form of most saved moments.</summary>
    public const string TwelveHourClock = "M/d/yyyy h:mm:ss tt";

    /// <summary>The form of the moments that the lives and the achievements have always kept.</summary>
    public const string TwentyFourHourClock = "MM/dd/yyyy HH:mm:ss";

    static CultureInfo Invariant => CultureInfo.InvariantCulture;

    /// <summary>Whether the first read of an absent value stores its default, which fixes it for good.</summary>
    internal abstract bool KeepsDefaults { get; }

    public SavedValue<int> Int(string key, int initial = 0, Func<int, bool>? possible = null) =>
        new(this, key, value => value.ToString(Invariant), Parse, () => initial, possible: possible);

    public SavedValue<float> Float(string key, float initial = 0, Func<float, bool>? possible = null) =>
        new(this, key, value => value.ToString(Invariant), Parse, () => initial, possible: possible);

    public SavedValue<bool> Flag(string key, bool initial = false) =>
        new(this, key, value => value.ToString(), Parse, () => initial);

    public SavedValue<string> Text(string key, string initial = "", Func<string, bool>? possible = null) =>
        Text(key, () => initial, possible);

    public SavedValue<string> Text(string key, Func<string> initial, Func<string, bool>? possible = null) =>
        new(this, key, value => value, Parse, initial, possible: possible);

    /// <summary>A moment, kept to the second. A damaged one reads as long ago unless told otherwise.</summary>
    /// <param name="form">How it is written. Either form is read.</param>
    public SavedValue<DateTime> Date(
        string key,
        Func<DateTime> initial,
        Func<DateTime>? unreadable = null,
        string form = TwelveHourClock
    ) =>
        new(
            this,
            key,
            value => value.ToString(form, Invariant),
            Parse,
            () => ToTheSecond(initial()),
            unreadable ?? (() => DateTime.MinValue)
        );

    /// <param name="kept">What play never takes out of the list once it is begun.</param>
    public SavedList<T> List<T>(
        string key,
        JsonSerializerOptions? form = null,
        Func<T, bool>? possible = null,
        IEnumerable<T>? kept = null
    ) => new(this, key, form ?? SavedJson.Plain, possible ?? Possible.Value, [.. kept ?? []]);

    public SavedMap<TKey, TValue> Map<TKey, TValue>(
        string key,
        JsonSerializerOptions? form = null,
        Func<TKey, TValue, bool>? possible = null
    )
        where TKey : notnull, IParsable<TKey> =>
        new(this, key, form ?? SavedJson.Plain, possible ?? ((_, value) => Possible.Value(value)));

    /// <summary>The cipher text under the key, or null when there is none.</summary>
    internal abstract string? Read(string key);

    internal abstract void Write(string key, string cipher);

    internal static DateTime ToTheSecond(DateTime time) =>
        time.AddTicks(-(time.Ticks % TimeSpan.TicksPerSecond));

    static bool Parse<T>(string text, out T value)
        where T : IParsable<T> => T.TryParse(text, Invariant, out value!);
}
