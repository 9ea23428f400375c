/*
 * Simulates pack downloads with a timer and two collections: startTimes holds the packs under way,
 * installed those that finished. GetAssetPackState starts the clock, the state and progress
 * queries read it, and Finish moves the pack on before the answer goes out, so a callback already
 * sees the result.
 */
using System.Globalization;

namespace SkilletStreet.Platform.Layer;

/// <summary>Asset packs that are all on this computer already, and only pretend to download. Forgotten with the run.</summary>
public sealed class SimulatedPacks(bool packedWithGame, Func<bool>? nextFails = null) : IAssetPacks
{
    const float DownloadSeconds = 20;
    const string Failed = "1";

    readonly HashSet<string> installed = [];
    readonly Dictionary<string, double> startTimes = [];

    public bool OnDemandIsDebug() => packedWithGame;

    public string AssetPackReady(string pack) => installed.Contains(pack) ? SDK_OnDemandAsset.OwnAssets : "";

    public void GetAssetPackState(string pack, Action<string> answer)
    {
        // TryAdd keeps the first start time, so asking again does not set the progress back.
        startTimes.TryAdd(pack, Time.Now);
        World.Current.Host.After(DownloadSeconds, () => answer($"{Finish(pack)}&{pack}"));
    }

    /// <summary>
    /// A running download is checked first, so it shows even for a pack that counts as packed with
    /// the game.
    /// </summary>
    public string GetDownLoadAssetPackageState(string pack) =>
        startTimes.ContainsKey(pack) ? DownLoadAssetState.State_DownLoading
        : packedWithGame || installed.Contains(pack) ? DownLoadAssetState.State_Complete
        : DownLoadAssetState.State_Not_Installed;

    public string GetAssetDownLoadingProgess(string pack)
    {
        // After 7.5 of the 20 seconds this gives "37.5"; a pack with no download under way gives
        // "100". The invariant culture matters because OnDemandAssetItem cuts the text at a comma.
        var share = startTimes.TryGetValue(pack, out var start)
            ? Math.Min(1, (Time.Now - start) / DownloadSeconds)
            : 1;
        return (100 * share).ToString("0.#", CultureInfo.InvariantCulture);
    }

    string Finish(string pack)
    {
        // Removed on failure as well, so that a retry counts from zero.
        startTimes.Remove(pack);
        if (nextFails?.Invoke() == true)
            return Failed;
        installed.Add(pack);
        return SDK_OnDemandAsset.Installed;
    }
}
