using System.Globalization;

namespace SkilletStreet.Core;

/// <summary>The state that outlives scenes, and the front door to start-up, lives, timers and tap guards.</summary>
public sealed partial class GameManager : Component
{
    /// <summary>Coins per gem, when part of an upgrade is paid in gems.</summary>
    public const int GEMTOCOIN = 20;

    readonly TapGuard taps = new();
    int developedShops;
    int developedMaxCity;

    public static GameManager Instance => World.Current.Get<GameManager>();

    /// <summary>
    /// American English, in which the game writes its numbers and dates; or the invariant culture, which writes
    /// numbers alike, where the runtime carries no other (DOTNET_SYSTEM_GLOBALIZATION_INVARIANT set, or no ICU).
    /// </summary>
    static CultureInfo Culture { get; } = AmericanEnglish();

    /// <summary>The highest kitchen that exists.</summary>
    public static int DevelopedShops => Instance.developedShops;

    /// <summary>The highest world that exists.</summary>
    public static int DevelopedMaxCity => Instance.developedMaxCity;

    /// <summary>For the developers' tools: lets a kitchen that is built but not yet open to players be played.</summary>
    public void OpenUnreleased(int kitchen) => developedShops = Math.Max(developedShops, kitchen);

    /// <summary>For the developers' tools: shows the kitchens from this one on as not built yet, as a world whose map
    /// comes before its last kitchens shows them.</summary>
    public void LeaveUnbuilt(int kitchen) => developedShops = Math.Min(developedShops, kitchen - 1);

    /// <summary>True until the map first opens.</summary>
    public bool IsFirstEnterGame { get; set; } = true;

    /// <summary>An account's data is loaded.</summary>
    public bool IsLogin { get; set; }

    /// <summary>The account service cannot be reached.</summary>
    public bool IsOutLineModle { get; set; }

    public bool IsEnterMap { get; set; }
    public string CountryCode { get; set; } = "";
    public bool IsIphoneX { get; set; }
    public bool Is_Qelm_TestDevice { get; set; }

    /// <summary>Developer mode: debug logs, debug keys and the test panel.</summary>
    public bool IsDebug { get; set; }

    public bool ShowDebugTools { get; set; }

    /// <summary>Rewarded videos are always on offer.</summary>
    public bool OpenTestAds
    {
        get;
        set
        {
            field = value;
            GameLog.Debug($"Test ads: {value}");
        }
    }

    bool ServicesStarted { get; set; }

    /// <summary>The node that carries every service.</summary>
    public static Node GetObject() => Instance.Node;

    /// <summary>Runs on every visit to the start screen; the services start on the first.</summary>
    public void Init()
    {
        CultureInfo.CurrentCulture = Culture;
        if (!ServicesStarted)
            StartServices();
        var bridge = JSDK.Instance;
        bridge.IsIphoneX();
        bridge.Qelm_TestDevice();
        bridge.IsDebug();
        bridge.IsShowDebugTools();
        if (IsDebug)
            World.Current.Get<DeveloperTools>();
    }

    static CultureInfo AmericanEnglish()
    {
        try
        {
            return CultureInfo.GetCultureInfo("en-US");
        }
        catch (CultureNotFoundException)
        {
            return CultureInfo.InvariantCulture;
        }
    }

    void StartServices()
    {
        ServicesStarted = true;
        GameData.Instance.Init();
        developedShops = GameData.Instance.LastBuiltKitchen;
        developedMaxCity = GameData.Instance.GetGlableInt("DevelopedMaxCity");
        JSDK.Instance.Init();
        JSDK.Instance.OnDemandIsDebug();
        InitGameLaguage();
        PlayerInfo.Instance.InitStatisticalData();
        PoolManager.Instance.Init(enable: true);
        JSDK.Instance.CountryCode();
    }

    /// <summary>Loads the account's save and starts everything that depends on it.</summary>
    public void InitDataByAccount() => AccountEntry.Run(this);

    /// <summary>Stops the clocks, so that nothing of this account is written into the next one's save.</summary>
    /// <param name="saveFirst">The account's save is still open, and should learn when it was left.</param>
    public void LeaveAccount(bool saveFirst)
    {
        if (saveFirst && IsLogin)
            SaveDeparture();
        IsLogin = false;
        StartRenewPlayerLift = false;
        IsEnterMap = false;
        day.Stop();
        freeCandy.Stop();
        Que_GameShowPopView.Clear();
        OpenIconPopViewList.Clear();
        SelectPropIds.Clear();
        RestGameTypes();
    }

    /// <summary>Credits a reward string at once, with no presentation.</summary>
    /// <param name="isOpenWolrd">Coins go to the newest world, as they do when the string carries its marker.</param>
    public void PruchaseCompleteReward(string gemBase, bool isGameCode = false, bool isOpenWolrd = false)
    {
        var toNewestWorld = isOpenWolrd || gemBase.Contains(PackageManager.OpenWorld_Note);
        foreach (var (id, count) in RewardString.Parse(gemBase.Replace(PackageManager.OpenWorld_Note, "")))
            PlayerInfo.Instance.ChangePropCount(id, count, toNewestWorld);
    }

    /// <summary>True for the second of two quick taps on one target. Buttons ignore that tap.</summary>
    public bool DoubleTouchClick(object target) => taps.IsDouble(target, Time.Process);

    /// <summary>True for the third of three quick taps on one target.</summary>
    public bool ThreeTouchClick(object target) => taps.IsTriple(target, Time.Process);

    /// <summary>True, for the first caller only, when the back key should close something.</summary>
    /// <param name="asker">An open prompt keeps the key from everything but itself.</param>
    public bool CheckGameRevert(Component? asker = null) =>
        Input.Back
        && !GuideManager.Instance.CheckGuideNode
        && !LoadingAnimation.Instance.IsShowLoading()
        && OpenPrompts.Allow(asker)
        && taps.AcceptBack(Time.Process);
}
