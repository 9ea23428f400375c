namespace SkilletStreet.Data;

/// <summary>The account's save, behind the save-key table and the platform layer.</summary>
sealed class AccountStore : SaveStore
{
    const string Absent = "NON";

    internal override bool KeepsDefaults => false;

    internal override string? Read(string key)
    {
        string cipher = SDK_UserData.Instance.GetDataBy_Local(key, Absent);
        return cipher == Absent ? null : cipher;
    }

    internal override void Write(string key, string cipher) =>
        SDK_UserData.Instance.SaveDataTo_Local(key, cipher);
}
