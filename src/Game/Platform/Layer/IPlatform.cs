namespace SkilletStreet.Platform.Layer;

/// <summary>
/// Everything the game asks of the system it runs on. Only <c>JSDK</c> and the <c>SDK_</c> services talk to it.
/// A request that takes an <c>answer</c> replies with one string on a later frame, never from inside the call;
/// unless it says otherwise, that string is "true" or "false".
/// </summary>
public interface IPlatform
{
    IDevice Device { get; }
    IAds Ads { get; }
    IStore Store { get; }
    IAnalytics Analytics { get; }
    IAccounts Accounts { get; }
    ISaves Saves { get; }
    IRankings Rankings { get; }
    IRooms Rooms { get; }
    IGifts Gifts { get; }
    IAssetPacks AssetPacks { get; }
}
