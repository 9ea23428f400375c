/*
 * Gives the game one object, held by World, for device facts, remote values, links and sharing.
 * Init puts the default remote values in place and then asks the device for current ones, which
 * arrive through OnGetFirebaseRemoteConfigValue. Methods such as IsDebug and CountryCode return
 * nothing: they copy a device fact into GameManager, so they have to run before anything reads it
 * there. Sharing parks the caller's callback until the platform answers.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>The game's door to the platform layer: device facts, remote values and links here; ads, purchases and reports beside.</summary>
public sealed partial class JSDK
{
    static readonly BridgeLog log = BridgeLog.Bridge;

    readonly RemoteConfig remoteConfig = new();
    /// <summary>
    /// Holds the caller's callback between ShareToPlateform and OnSharePlateformComplete.
    /// </summary>
    readonly Pending<bool> share = new();

    public static JSDK Instance => World.Current.Get<JSDK>();

    public static string RateUrl => Settings.RateUrl;
    public static string DownloadUrl => Settings.DownloadUrl;
    public static string FBPageurl => Settings.SocialPageUrl;

    /// <summary>
    /// Any platform layer that is present counts as Android; the system itself is not asked.
    /// </summary>
    public PlatformType platformType => PlatformLayer.IsPresent ? PlatformType.Android : PlatformType.None;

    static PlatformSettings Settings => World.Current.Get<PlatformSettings>();
    static IDevice Device => PlatformLayer.Current.Device;

    public void Init()
    {
        // Defaults go first, so TrygetFirebaseConfigValue can use them until the device answers,
        // and also if it never does.
        remoteConfig.RestoreDefaults();
        Device.GetFirebaseRemoteConfigValue(OnGetFirebaseRemoteConfigValue);
    }

    public void OnGetFirebaseRemoteConfigValue(string info) => remoteConfig.Receive(info);

    /// <summary>The remote value in force, or the empty text.</summary>
    public string TrygetFirebaseConfigValue(string code) => remoteConfig.ValueOf(code);

    public string GetSystemLanguage() => Logged("获取当前系统语言;language", Device.GetLanguage());

    public void IsDebug()
    {
        // Logged runs before the assignment, and the log looks at this same flag. The line is
        // therefore written according to the old value: a change from off to on is not logged, a
        // change from on to off is.
        GameManager.Instance.IsDebug = Logged("是否是测试模式;", Device.IsDebug());
    }

    public void CountryCode()
    {
        GameManager.Instance.CountryCode = Logged("游戏所在地区代码;", Device.CountryCode());
    }

    public void IsShowDebugTools()
    {
        GameManager.Instance.ShowDebugTools = Device.IsShowDebugTools();
    }

    public void Qelm_TestDevice()
    {
        GameManager.Instance.Is_Qelm_TestDevice = Logged(
            "当前设备是否为Qelm 用户行为分析的测试设备;",
            Device.Qelm_TestDevice()
        );
    }

    public void IsIphoneX()
    {
        GameManager.Instance.IsIphoneX = Logged("是否是刘海屏;", Device.IsIphoneX());
    }

    public void OnDemandIsDebug()
    {
        var packed = PlatformLayer.Current.AssetPacks.OnDemandIsDebug();
        SDK_OnDemandAsset.Instance.OnDemandIsDebug = packed;
        // Goes straight to Log and not through the bridge log's Debug, so it is written outside
        // developer mode too.
        Log.Info($"【JSDK】是否屏蔽资源下载====>{packed}");
    }

    public void GotoFacebook()
    {
        log.Debug("打开游戏facebook主页");
        Device.GotoFacebook();
    }

    public void FeedBackGame()
    {
        log.Debug("玩家游戏反馈");
        Device.FeedBackGame();
    }

    public void Rate()
    {
        log.Debug("游戏评价");
        Device.Rate();
    }

    public void OpenURL(string address)
    {
        log.Debug("打开指定链接");
        Device.OpenURL(address);
    }

    public void SetVibrator(int combo) => Device.SetVibrator(Wire.Of(combo));

    public void ShowGameQuite() => Device.ShowGameQuite();

    public void ShareToPlateform(string content, string link, string imagePath, Action<bool>? sharecomplete)
    {
        // The callback is parked before the device is called, so even an immediate answer finds
        // it.
        share.Await(sharecomplete);
        log.Debug("游戏分享=> plateform", content);
        Device.ShareToPlateform(content, link, imagePath, OnSharePlateformComplete);
    }

    /// <summary>
    /// Only Wire.True counts as shared; any other text gives the callback false.
    /// </summary>
    public void OnSharePlateformComplete(string result) =>
        share.Answer(Logged("游戏分享回调===>result", result) == Wire.True);

    /// <summary>
    /// Hands the value back unchanged, so a platform call can be logged inside an expression. The
    /// call itself is made in every mode; only the writing depends on developer mode.
    /// </summary>
    static T Logged<T>(string title, T value)
    {
        log.Debug(title, value);
        return value;
    }
}
