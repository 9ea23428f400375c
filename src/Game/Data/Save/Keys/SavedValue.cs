namespace SkilletStreet.Data;

/// <summary>A saved number, flag, text or date. Setting it stores it at once.</summary>
public sealed class SavedValue<T> : SavedKey<SavedValue<T>.Reading>
{
    readonly Func<T, string> format;
    readonly Parser parse;
    readonly Func<T> initial;
    readonly Func<T> unreadable;
    readonly Func<T, bool> possible;

    internal SavedValue(
        SaveStore store,
        string name,
        Func<T, string> format,
        Parser parse,
        Func<T> initial,
        Func<T>? unreadable = null,
        Func<T, bool>? possible = null
    )
        : base(store, name)
    {
        this.format = format;
        this.parse = parse;
        this.initial = initial;
        this.unreadable = unreadable ?? initial;
        this.possible = possible ?? Possible.Value;
    }

    internal delegate bool Parser(string text, out T value);

    public T Value
    {
        get =>
            State switch
            {
                { Readable: true } reading => reading.Value,
                { Stored: true } => unreadable(),
                _ => Initial(),
            };
        set
        {
            // Keep what the text reads back as, so that the value is the same before and after a restart.
            string text = format(value);
            Commit(Decode(text), text);
        }
    }

    public override void Mend() => Value = unreadable();

    protected override bool IsSound(string text) => parse(text, out T value) && possible(value);

    protected override Reading Decode(string? text)
    {
        if (text is null)
            return default;
        bool readable = parse(text, out T value);
        if (!readable)
            ReportDamage();
        return new Reading(Stored: true, readable, value);
    }

    T Initial()
    {
        T value = initial();
        if (Store.KeepsDefaults && value is not "")
            Value = value;
        return value;
    }

    /// <summary>What was found under the key.</summary>
    public readonly record struct Reading(bool Stored, bool Readable, T Value);
}
