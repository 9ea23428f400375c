/*
 * Keeps the remote settings as pairs of text, taken from the game's defaults and overwritten by
 * messages that carry one pair each. Receive stores a pair and, until the update question is
 * decided, compares the version settings with the installed version. ValueOf answers lookups from
 * the same dictionary, which is empty until RestoreDefaults or Receive fills it.
 */
namespace SkilletStreet.Platform;

/// <summary>The remote values in force, and the one update prompt that they may raise in a run.</summary>
sealed class RemoteConfig
{
    const string FetchFailed = "0";
    const string MandatoryVersion = "mandatory_version";
    const string RecommendedVersion = "recommend_version";

    static readonly BridgeLog log = BridgeLog.Bridge;

    readonly Dictionary<string, string> values = [];
    /// <summary>
    /// Set once a mandatory version matches or a recommended one can be compared, even if no prompt
    /// results; later messages then only change values.
    /// </summary>
    bool updateDecided;

    public void RestoreDefaults()
    {
        values.Clear();
        foreach (var (key, value) in GameData.Instance.GetRemoteConfigetgDefValueDic)
            values[key] = value;
    }

    public void Receive(string message)
    {
        message = message.Trim();
        if (message == FetchFailed)
        {
            // Also discards the values that earlier messages brought.
            RestoreDefaults();
            return;
        }
        log.Debug("获得远程配置的数据==> " + message);
        // Only the first two parts count: "a&b&c" stores b under a.
        if (message.Split('&') is not [var key, var value, ..])
        {
            log.Error("Ignored a remote message without a value", message);
            return;
        }
        values[key] = value;
        if (!updateDecided)
            CheckForUpdate();
    }

    /// <summary>
    /// An unknown key gives the empty text, and is logged only in debug mode.
    /// </summary>
    public string ValueOf(string key)
    {
        if (values.TryGetValue(key, out var value))
        {
            log.Debug($"开关==> {key},获得的参数为===> {value}");
            return value;
        }
        if (GameManager.Instance.IsDebug)
            log.Error($"开关==> {key}不包含参数");
        return "";
    }

    void CheckForUpdate()
    {
        var installed = PlayerInfo.Instance.VersionCode;
        // The mandatory prompt needs the exact text of the installed version, and is tested first
        // so that it wins over a recommendation.
        if (values.GetValueOrDefault(MandatoryVersion) == installed)
        {
            updateDecided = true;
            Prompt("强制版本更新提示===>", isMandatory: true);
        }
        else if (values.TryGetValue(RecommendedVersion, out var recommended))
            CheckRecommended(installed, recommended);
    }

    void CheckRecommended(string installed, string recommended)
    {
        // Leaves the question undecided, so a later message with a readable version can still
        // settle it.
        if (AppVersion.Parse(installed) is not { } local || AppVersion.Parse(recommended) is not { } remote)
        {
            log.Error("Ignored a version that is not numbers and dots", $"{installed} against {recommended}");
            return;
        }
        updateDecided = true;
        if (AppVersion.ShouldRecommend(local, remote))
            Prompt("推荐版本更新提示===>", isMandatory: false);
        if (local.Length != remote.Length)
            log.Debug(
                $"推荐版本更新提示数据不匹配,不更新 ===> Local: {installed}   ====> server: {recommended}"
            );
    }

    static void Prompt(string logLine, bool isMandatory)
    {
        log.Debug(logLine);
        if (GameManager.Instance.CheckGameStart())
            TipsSystem.ShowVersionTips(isMandatory, Scenes.Root);
    }
}
