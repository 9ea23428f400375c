namespace SkilletStreet.Data;

/// <summary>The ids of the texts in content/texts. Each area names its own in a file beside this one; these are the shared ones.</summary>
public static partial class TextId
{
    public const int NoVideo = 8993;
    public const int DownloadNeeded = 12527;
    public const int DownloadFailed = 12595;
    public const int PleaseWait = 12695;
    public const int Level = 8004;
    public const int Free = 8997;
    public const int SecondsUnit = 12351;
    public const int Ok = 200000;
    public const int Cancel = 200001;
    public const int Continue = 200002;
    public const int Claim = 200003;
    public const int Play = 200007;
    public const int Retry = 200009;
    public const int DaysHours = 12602;
    public const int HoursMinutes = 12628;
    public const int MinutesSeconds = 12621;
}
