namespace SkilletStreet.Data;

/// <summary>The device's own values, kept among the preferences.</summary>
sealed class DeviceStore : SaveStore
{
    internal override bool KeepsDefaults => true;

    internal override string? Read(string key) => World.Current.Preferences.Get(key);

    internal override void Write(string key, string cipher) => Prefs.SetString(key, cipher);
}
