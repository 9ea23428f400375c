namespace SkilletStreet.LocalPlatform.Storage;

/// <summary>Everything that one run keeps, in sections. All that changed since the last commit is written as one.</summary>
public sealed class SaveDatabase
{
    readonly ISaveFile file;
    readonly Dictionary<string, Section> sections = [];
    readonly Dictionary<(string Section, string Key), SaveRow> changes = [];

    public SaveDatabase(ISaveFile file)
    {
        this.file = file;
        foreach (var row in file.Read())
            this[row.Section].Load(row.Key, row.Value!);
    }

    public Section this[string name] => sections.GetValueOrDefault(name) ?? Add(name);

    /// <summary>Whether the rows were read from a file whose checksum held, or from its whole backup.</summary>
    public bool IsSealed => file.Health != SaveHealth.Salvaged;

    /// <summary>When the file refuses, the changes wait for the next commit.</summary>
    /// <exception cref="IOException">The file could not be written.</exception>
    public void Commit()
    {
        if (changes.Count == 0)
            return;
        file.Write(changes.Values);
        changes.Clear();
    }

    /// <inheritdoc cref="ISaveFile.KeepCopy"/>
    public void KeepCopy() => file.KeepCopy();

    Section Add(string name) =>
        sections[name] = new((key, value) => changes[(name, key)] = new(name, key, value));
}
