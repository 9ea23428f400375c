namespace SkilletStreet.Data;

/// <summary>The immutable declaration of one saved value. What it holds lives in the current world.</summary>
public abstract class SavedKey(SaveStore store, string name)
{
    public SaveStore Store { get; } = store;

    public string Name { get; } = name;

    public bool Exists => Store.Read(Name) is not null;

    /// <summary>Whether what is stored cannot be read, or cannot have come from play.</summary>
    public abstract bool IsDamaged { get; }

    /// <summary>Replaces a damaged value by its default, or a collection by its good entries.</summary>
    public abstract void Mend();

    protected void ReportDamage() =>
        Log.Warn($"The saved value {Name} is damaged; what cannot be read is left out.");
}
