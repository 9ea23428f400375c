using System.Reflection;

namespace SkilletStreet.Data;

/// <summary>Where saved values are declared: once each, as a static readonly field of any game class.</summary>
public static class Saved
{
    /// <summary>The account's save, which is uploaded and follows the player.</summary>
    public static readonly SaveStore Account = new AccountStore();

    /// <summary>Values that stay with this device whoever logs in.</summary>
    public static readonly SaveStore Device = new DeviceStore();

    static readonly Lazy<SavedKey[]> Declared = new(FindDeclarations);

    /// <summary>Every value that the game declares, in both stores.</summary>
    public static IReadOnlyList<SavedKey> Keys => Declared.Value;

    /// <summary>The names of the account's values. The save-key table is baked from these.</summary>
    public static IReadOnlyList<string> AccountKeys() =>
        [.. Keys.Where(key => key.Store == Account).Select(key => key.Name).Distinct()];

    static SavedKey[] FindDeclarations()
    {
        const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;
        return
        [
            .. typeof(Saved)
                .Assembly.GetTypes()
                .SelectMany(type => type.GetFields(Statics))
                .Where(field => field.FieldType.IsAssignableTo(typeof(SavedKey)))
                .Select(field => (SavedKey)field.GetValue(null)!)
                .OrderBy(key => key.Name, StringComparer.Ordinal),
        ];
    }
}
