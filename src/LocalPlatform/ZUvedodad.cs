/*
 * Builds the services behind IPlatform for one run and keeps them in get-only properties, so each
 * stays the same object for the layer's life. The constructor shares one responder, and one
 * database and accounts object, among the services that take them. It also joins rankings and
 * rooms to the saves' AccountDeleted event, so that both forget a deleted account.
 */
using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.LocalPlatform.Rivals;
using SkilletStreet.LocalPlatform.Services;
using SkilletStreet.LocalPlatform.Storage;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.LocalPlatform;

/// <summary>The platform layer of one run on this computer. Nothing leaves the computer.</summary>
sealed class ZUvedodad : IPlatform
{
    public ZUvedodad(SaveDatabase database, HostOptions options, Faults faults, IAnalytics analytics)
    {
        // Accounts are made before the saves, rankings, rooms and gifts, which take them.
        var responder = new Responder(faults);
        var accounts = new LocalAccounts(database, responder);
        var saves = new LocalSaves(database, accounts, responder);
        var rankings = new LocalRankings(database, accounts, responder);
        var rooms = new LocalRooms(database, accounts, responder);
        saves.AccountDeleted += rankings.Forget;
        saves.AccountDeleted += rooms.Forget;

        (Accounts, Saves, Rankings, Rooms, Analytics) = (accounts, saves, rankings, rooms, analytics);
        // The packs get SimulateDownloads negated, so the setting on passes false. Their lambda
        // takes a download fault only when called, not here, and gives true if there was one.
        Device = new LocalDevice(options, responder);
        Ads = new LocalAds(options.Settings, faults, responder);
        Store = new LocalStore(database, responder);
        Gifts = new LocalGifts(options.Gifts, database, accounts, responder);
        AssetPacks = new SimulatedPacks(
            !options.Settings.SimulateDownloads,
            () => faults.Take(Request.Download, Wire.False) is not null
        );
    }

    public IDevice Device { get; }
    public IAds Ads { get; }
    public IStore Store { get; }
    public IAnalytics Analytics { get; }
    public IAccounts Accounts { get; }
    public ISaves Saves { get; }
    public IRankings Rankings { get; }
    public IRooms Rooms { get; }
    public IGifts Gifts { get; }
    public IAssetPacks AssetPacks { get; }
}
