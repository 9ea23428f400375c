namespace SkilletStreet.Engine;

/// <summary>Texts by key that outlive the process.</summary>
public interface IPreferenceStore
{
    string? Get(string key);
    void Set(string key, string value);
    void Remove(string key);
    void Clear();
}
