/*
 * Names the texts that tell an asset pack's state; they have to equal the platform layer's wording
 * to the letter, since a text that differs in one character or in case no longer matches.
 */
namespace SkilletStreet.Platform;

/// <summary>The states of an asset pack, as the platform layer words them.</summary>
public static class DownLoadAssetState
{
    public const string State_None = "none";
    public const string State_Pending = "pending";
    public const string State_DownLoading = "downloading";
    public const string State_TransFerring = "transferring";
    public const string State_Complete = "complete";
    public const string State_Failed = "failed";
    public const string State_Canceled = "canceled";
    public const string State_Wait_Wifi = "wait_wifi";
    public const string State_Not_Installed = "not_installed";
    public const string State_Unknown = "unknown";
}
