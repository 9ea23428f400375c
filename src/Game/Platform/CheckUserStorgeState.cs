namespace SkilletStreet.Platform;

/// <summary>The outcomes of comparing the local save with the cloud copy.</summary>
public static class CheckUserStorgeState
{
    public const string Error = "-1";
    public const string Storage_NoArchive = "0";
    public const string Storage_LocalIsNewer = "1";
    public const string Storage_CloudIsNewer = "2";
    public const string Storage_OnlyLocal = "3";
}
