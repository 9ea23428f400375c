/*
 * Lets the game run without a real platform by having one object serve nearly all of the services
 * itself; only the asset packs live in an object of their own. PlatformLayer falls back to it when
 * the world offers no IPlatform. Delayed replies go through Answer, which sets a timer on the
 * current world's host. The save calls read and write Prefs directly, so the local and the server
 * copy are the same rows. Requests with an empty body send no reply.
 */
namespace SkilletStreet.Platform.Layer;

/// <summary>
/// What a world gets when it was given no platform layer: fixed answers after fixed waits, and the
/// preference store as the save. Nothing can be bought and nothing is reported.
/// </summary>
public sealed partial class NoPlatform
    : IPlatform,
        IDevice,
        IAds,
        IStore,
        IAnalytics,
        IAccounts,
        ISaves,
        IGifts
{
    const string PlayerId = "LocalPlayer";
    const float UsualWait = 2;

    public IDevice Device => this;
    public IAds Ads => this;
    public IStore Store => this;
    public IAnalytics Analytics => this;
    public IAccounts Accounts => this;
    public ISaves Saves => this;
    public IRankings Rankings => this;
    public IRooms Rooms => this;
    public IGifts Gifts => this;
    /// <summary>
    /// Created once per NoPlatform, so download progress lasts as long as this object. With
    /// packedWithGame true, OnDemandIsDebug reports that nothing needs downloading.
    /// </summary>
    public IAssetPacks AssetPacks { get; } = new SimulatedPacks(packedWithGame: true);

    public string GetLanguage() => "zh";

    public string CountryCode() => "cn";

    public bool IsDebug() => GameManager.Instance.IsDebug;

    public bool IsShowDebugTools() => GameManager.Instance.ShowDebugTools;

    /// <summary>
    /// True asks for behaviour reports even in developer mode; those that reach Report are dropped
    /// there.
    /// </summary>
    public bool Qelm_TestDevice() => true;

    public bool IsIphoneX() => false;

    public void GetFirebaseRemoteConfigValue(Action<string> answer) =>
        answer("recommend_version&1.3.55.5089");

    public void GotoFacebook() => OpenURL(JSDK.FBPageurl);

    public void FeedBackGame() { }

    public void Rate() => OpenURL(JSDK.RateUrl);

    /// <summary>
    /// GotoFacebook and Rate end here too, so following a link only leaves a line in the log.
    /// </summary>
    public void OpenURL(string address) => Log.Info($"There is no browser to open {address}");

    public void SetVibrator(string strength) { }

    public void ShowGameQuite() => Log.Info("物理返回键，游戏退出===>");

    public void ShareToPlateform(string content, string link, string imagePath, Action<string> answer) =>
        answer(Wire.True);

    public bool HasInsterstitialAd(string page) => true;

    public void ShowInsterstitialAd(string page, Action<string> started) => started(Wire.True);

    public bool HasVideoAD(string page) => true;

    public void ShowMaxDebugger() { }

    public void ShowVideoAD(
        string page,
        Action<string> started,
        Action<string> finished,
        Action<string> failed
    )
    {
        // The busy screen is closed by the answer after UsualWait, 2 seconds; the 90 of VideoWait
        // is just its timeout. A video here always counts as watched, so failed is not called.
        PlatformTips.ShowBusy(PlatformTips.VideoWait);
        started(Wire.True);
        Answer(
            watched =>
            {
                // Closed before finished runs, so that a busy screen opened by that callback is
                // not closed again here.
                PlatformTips.CloseBusy();
                finished(watched);
            },
            Wire.True
        );
    }

    /// <summary>
    /// No answer is sent, neither paid nor cancelled, so a caller must not rely on one to end its
    /// own waiting.
    /// </summary>
    public void PurchaseItem(string sku, Action<string> answer) { }

    public void PurchaseSubs(string sku, Action<string> answer) { }

    public void QueryPurchasesInApp(Action<string> answer) { }

    public string GetSkuDetails(string sku) => "";

    public void Report(AnalyticsCall call, params ReadOnlySpan<string> arguments) { }

    /// <summary>
    /// There is no account service to ask, so this follows the login type that SDK_UserLogin holds.
    /// </summary>
    public bool HasAccountLogin() => SDK_UserLogin.Instance.loginType == LoginType.Facebook;

    public string GetUserId() => PlayerId;

    /// <summary>
    /// Both kinds of login lead to the same user: the answer is "0,LocalPlayer" whatever the kind
    /// and device id, and GetUserId agrees with it.
    /// </summary>
    public void GameLogin(AccountKind kind, string deviceId, Action<string> answer) =>
        Answer(answer, $"0,{PlayerId}");

    public void VLLogin(Action<string> answer) => Answer(answer, Wire.True, seconds: 1);

    // The save has no other copy here, so logging out leaves it alone.
    public void GameLoginOut() { }

    public string GetDataBy_Local(string key, string fallback) => Prefs.GetString(key, fallback);

    /// <summary>
    /// Reads the same row as GetDataBy_Local, so a value saved locally is at once the server's
    /// value too.
    /// </summary>
    public string GetDateBy_Server(string key, string fallback) => Prefs.GetString(key, fallback);

    public void SaveDataTo_Local(string key, string value) => Prefs.SetString(key, value);

    public void CloudStorageOn(bool on) { }

    public void ReportDamage() { }

    // The preferences hold much besides the save, and nothing of it can be told from a stray row.
    public IReadOnlyCollection<string> LocalKeys() => [];

    public bool IsSealed => true;

    /// <summary>
    /// Since both copies share one row, this removes the value from the server's side as well.
    /// </summary>
    public void RemoveLocal(string key) => Prefs.Remove(key);

    public void OnCheckMoveStorge(Action<string> answer) => Answer(answer, Wire.True);

    /// <summary>
    /// The time is "NULL" because no server keeps one. Whichever copy the caller then prefers,
    /// ChooseUserDataStorageSource has nothing to copy, as both are the same rows.
    /// </summary>
    public void CheckLocalAndServerData(Action<string> answer) =>
        Answer(answer, $"{CheckUserStorgeState.Storage_CloudIsNewer}&{Wire.Null}");

    public void ChooseUserDataStorageSource(bool keepLocal, Action<string> answer) =>
        Answer(answer, Wire.True);

    public void ManualUpData(Action<string> answer) => Answer(answer, Wire.True);

    public void DestoryUser(Action<string> answer) => Answer(answer, Wire.True, seconds: 3);

    /// <summary>
    /// Every code earns this same gift, so the "false" of a rejected code does not occur here.
    /// </summary>
    public void UseGameCode(string code, Action<string> answer) =>
        Answer(answer, Wire.ToJson(new GameCode("1", "1,188;2,2;51,1")));

    /// <summary>
    /// An empty list means that there are no unclaimed grants, whereas "false" would mean that the
    /// query failed.
    /// </summary>
    public void QueryReward(Action<string> answer) => Answer(answer, "[]");

    public void ReissueReward(Action<string> answer) => Answer(answer, Wire.True);

    /// <summary>
    /// The text is fixed when the request is made; only its delivery waits. A state that changes in
    /// between is not reflected in the answer.
    /// </summary>
    void Answer(Action<string> answer, string text, float seconds = UsualWait) =>
        World.Current.Host.After(seconds, () => answer(text));
}
