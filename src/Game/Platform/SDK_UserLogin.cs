/*
 * Sends login, session and logout requests to the platform's accounts layer and turns its
 * comma-separated text answers into results for the callers. GameLogin and VLLogin each leave the
 * caller's callback in a Pending before they call the layer, and the matching completion method
 * answers it. The login kind is held in requested until a success moves it to loginType. Both
 * completion methods also set the game's offline flag when the answer carries a reason.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>Logs the player in and out, and knows who they are.</summary>
public sealed class SDK_UserLogin
{
    const int DeviceIdLength = 32;

    static readonly BridgeLog log = new("【SDK_UserLogin】==>");

    readonly Pending<int> gameLogin = new();
    readonly Pending<bool> session = new();
    LoginType requested;
    string userId = "";

    public static SDK_UserLogin Instance => World.Current.Get<SDK_UserLogin>();

    /// <summary>The kind of the last successful login of this run.</summary>
    public LoginType loginType { get; private set; }

    public bool HasAccountLogin => Accounts.HasAccountLogin();

    public string UserID
    {
        // Asks the platform again for as long as the held id is empty or Wire.Null; any other id
        // is kept.
        get => userId is "" or Wire.Null ? userId = GetUserId() : userId;
        set => userId = value;
    }

    static IAccounts Accounts => PlatformLayer.Current.Accounts;

    public string GetUserId()
    {
        var id = Accounts.GetUserId();
        log.Debug("User id", id);
        return id;
    }

    /// <summary>The callback receives a <see cref="LoginResult"/>.</summary>
    public void GameLogin(LoginType loginType, Action<int>? callback)
    {
        // The device id is the device account's only credential: it stays out of the log.
        log.Debug("Logging in", loginType);
        gameLogin.Await(callback);
        requested = loginType;
        var kind = loginType == LoginType.Device ? AccountKind.Device : AccountKind.Social;
        Accounts.GameLogin(kind, Padded(PlayerInfo.Instance.VLLoginId), OnGameLoginComplete);
    }

    public void VLLogin(Action<bool>? complete)
    {
        log.Debug("Opening the session", loginType);
        session.Await(complete);
        Accounts.VLLogin(OnVLLoginComplete);
    }

    public void GameLoginOut()
    {
        log.Debug("Logging out");
        GameManager.Instance.LeaveAccount(saveFirst: true);
        // Clears requested as well, so that no kind from before the logout is left to be copied
        // into loginType.
        requested = loginType = LoginType.None;
        Accounts.GameLoginOut();
    }

    public void OnGameLoginComplete(string result)
    {
        log.Debug("Login answered", result);
        // "0,abc" is a success with the id abc, "2,x" a refusal, and another code with one comma,
        // such as "1,x", a failure with the reason x. No comma, or more than one, reaches the
        // default case.
        switch (result.Split(','))
        {
            case ["0", var id]:
                loginType = requested;
                gameLogin.Answer(LoginResult.Success);
                userId = id;
                break;
            case ["2", _]:
                gameLogin.Answer(LoginResult.Refused);
                break;
            case [_, var reason]:
                SetOfflineBy(reason);
                gameLogin.Answer(LoginResult.Failed);
                break;
            default:
                log.Error("游戏登录回调返回数据错误，result", result);
                gameLogin.Answer(LoginResult.Failed);
                break;
        }
    }

    public void OnVLLoginComplete(string result)
    {
        if (result.Split(',') is [_, var reason])
            SetOfflineBy(reason);
        session.Answer(result == Wire.True);
    }

    static void SetOfflineBy(string reason)
    {
        // A reason other than Wire.Unreachable clears the flag, so a later answer can end the
        // offline state.
        GameManager.Instance.IsOutLineModle = reason == Wire.Unreachable;
    }

    /// <summary>
    /// Fills a short id up to 32 characters with alternating letters: 29 characters gain "aba". A
    /// longer id passes unchanged, since Math.Max keeps the count from going below zero.
    /// </summary>
    static string Padded(string id) =>
        id
        + string.Concat(
            Enumerable.Range(0, Math.Max(0, DeviceIdLength - id.Length)).Select(i => i % 2 == 0 ? 'a' : 'b')
        );
}
