using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>Knows which worlds' asset packs are present, starts their downloads and reports how they go.</summary>
public sealed class SDK_OnDemandAsset : Component
{
    /// <summary>The pack name of a world that comes with the game.</summary>
    public const string PackedWithGame = "-1";

    /// <summary>The code of a download that ended well.</summary>
    public const string Installed = "0";

    /// <summary>The folder of the game's own assets.</summary>
    public const string OwnAssets = "content";

    public const float PollSeconds = 2.5f;

    internal static readonly BridgeLog log = new("【SDK_OnDemandAsset】==>");

    readonly List<string> downloadingList = [];
    readonly Dictionary<string, OnDemandAssetItem> progress = [];
    float sincePoll;

    public static SDK_OnDemandAsset Instance => World.Current.Get<SDK_OnDemandAsset>();

    /// <summary>Whether every pack is read from the game's own assets.</summary>
    public bool OnDemandIsDebug { get; set; } = true;

    /// <summary>A download failed away from the map, which says so when it next opens.</summary>
    public bool ShowAssetPackageLoadFailTips { get; set; }

    /// <summary>Packs are downloaded one at a time.</summary>
    public bool CanLoadAssetPackage => downloadingList.Count == 0;

    /// <summary>Raised at each poll while the world map is shown.</summary>
    public Signal<IReadOnlyDictionary<string, OnDemandAssetItem>> Progressed { get; } = new();

    /// <summary>Raised with the pack and its code when a download ends while the world map is shown.</summary>
    public Signal<(string Pack, string Code)> Ended { get; } = new();

    static IAssetPacks Packs => PlatformLayer.Current.AssetPacks;

    static bool IsOnMap => GameManager.Instance.CheckMainScene();

    /// <summary>The pack's folder, or the empty text while it is missing.</summary>
    public string GetAssetPackageIsReady(string assetpackageName)
    {
        var folder =
            assetpackageName == PackedWithGame || OnDemandIsDebug
                ? OwnAssets
                : Packs.AssetPackReady(assetpackageName);
        if (folder.Length > 0)
            log.Debug($"资源 name={assetpackageName} 所在路径", folder);
        return folder;
    }

    /// <summary>One of the <see cref="DownLoadAssetState"/> texts.</summary>
    public string GetDownLoadAssetPackageState(string assetpackageName)
    {
        var state = Packs.GetDownLoadAssetPackageState(assetpackageName);
        log.Debug($"State of {assetpackageName}", state);
        return state;
    }

    public bool IsUnderWay(string assetpackageName) =>
        GetDownLoadAssetPackageState(assetpackageName)
            is DownLoadAssetState.State_Pending
                or DownLoadAssetState.State_DownLoading
                or DownLoadAssetState.State_TransFerring
                or DownLoadAssetState.State_Wait_Wifi;

    public void DownloadAssetPackage(string assetpackageName)
    {
        downloadingList.Add(assetpackageName);
        log.Debug($"开始下载资源==>name={assetpackageName}, 下载队列长度 count={downloadingList.Count}");
        if (progress.TryAdd(assetpackageName, new(assetpackageName)))
            sincePoll = 0;
        Packs.GetAssetPackState(assetpackageName, AssetPackStateUpdateComplete);
    }

    public void AssetPackStateUpdateComplete(string result)
    {
        if (result.Split('&') is not [var code, var pack, ..])
        {
            log.Error("Unreadable download answer", result);
            GiveUpDownloads();
            return;
        }
        log.Debug($"资源动态下载返回==> code={code}  name={pack}");
        downloadingList.Remove(pack);
        progress.Remove(pack);
        if (code == Installed)
            ShowAssetPackageLoadFailTips = false;
        else
            GiveUpDownloads();
        if (IsOnMap)
            Ended.Raise((pack, code));
    }

    protected override void FixedUpdate()
    {
        sincePoll += Time.FixedDelta;
        if (sincePoll < PollSeconds)
            return;
        sincePoll = 0;
        foreach (var (pack, item) in progress)
            item.OnChangeProgess(Packs.GetAssetDownLoadingProgess(pack));
        if (progress.Count > 0 && IsOnMap)
            Progressed.Raise(progress);
    }

    void GiveUpDownloads()
    {
        ShowAssetPackageLoadFailTips = !IsOnMap;
        if (IsOnMap)
            PlatformTips.Prompt(TextId.DownloadFailed);
        downloadingList.Clear();
        progress.Clear();
    }
}
