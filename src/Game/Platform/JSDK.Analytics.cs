/*
 * Sends named events to the platform's analytics service, each under an AnalyticsCall that tells
 * the kind. The public methods prepare a name and a log line, and all end in Report, which drops
 * null or empty names, logs and forwards. Several Firebase methods also send their name on through
 * GACustomEvent. The Only and Daliy methods first add the token through PlayerInfo and send only
 * when that returns true.
 */
using System.Globalization;
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

public sealed partial class JSDK
{
    const int MostNameParameters = 3;

    public void FireBaseEvent(string? token, string param1 = "", bool isTriggerGA = true) =>
        ReportWithParameter(
            AnalyticsCall.FireBaseEvent,
            token,
            param1,
            isTriggerGA,
            $"firebase 事件统计 =====>token={token};param1={param1}"
        );

    public void FireBaseParamEvent(string? token, string param1, bool isTriggerGA = true) =>
        ReportWithParameter(
            AnalyticsCall.FireBaseParamEvent,
            token,
            param1,
            isTriggerGA,
            $"firebase 带参数事件统计  =====>token={token}  param1={param1}"
        );

    public void GACustomEvent(string? token) =>
        Report(AnalyticsCall.GACustomEvent, $"GA 自定义统计 =====> token={token}", token);

    /// <summary>Fills the placeholders of <paramref name="token"/> with up to three numbers, each behind a zero.</summary>
    public void FireBaseEventByParam(string? token, params int[]? Parameter)
    {
        // No numbers, or more than three, means no event and no log line.
        if (string.IsNullOrEmpty(token) || Parameter is not { Length: > 0 and <= MostNameParameters })
            return;
        // The token level_{0}_{1} with 3 and 12 becomes level_03_012: the zero goes before every
        // number and is no padding to a width. A token with more placeholders than numbers makes
        // string.Format throw.
        var name = string.Format(
            CultureInfo.InvariantCulture,
            token,
            [.. Parameter.Select(value => "0" + Wire.Of(value))]
        );
        Report(AnalyticsCall.FireBaseEventByParam, $"firebase 事件统计 =====> token={name}", name);
        GACustomEvent(name);
    }

    public void FireBaseAdsEvent(string? token, bool isvideo)
    {
        Report(
            AnalyticsCall.FireBaseAdsEvent,
            $"firebase 广告统计 =====> token={token}",
            token,
            isvideo.ToString()
        );
        // The GA copy carries the name alone, so it does not tell videos from other ads.
        GACustomEvent(token);
    }

    public void FirebasePurchesEvent(string? token)
    {
        Report(AnalyticsCall.FirebasePurchesEvent, $"firebase 支付统计 =====> token={token}", token);
        GACustomEvent(token);
    }

    public void AdjustEvent(string? token, string money = "0") =>
        Report(AnalyticsCall.AdjustEvent, $"Adjust 事件统计====> token={token};money={money} ", token, money);

    /// <summary>Sent once per device.</summary>
    public void AdjustOnlyEvent(string? token)
    {
        // The empty test comes first so that PlayerInfo is never handed an empty token. Unlike
        // AdjustEvent, this sends no money value after the name.
        if (!string.IsNullOrEmpty(token) && PlayerInfo.Instance.Adjust_AddOnlyEvent(token))
            Report(AnalyticsCall.AdjustEvent, $"Adjut 唯一性事件统计 =====> token={token}", token);
    }

    /// <summary>Sent once a day.</summary>
    public void AdjustDaliyEvent(string? token)
    {
        if (!string.IsNullOrEmpty(token) && PlayerInfo.Instance.Adjust_AddDailyEvent(token))
            Report(AnalyticsCall.AdjustEvent, $"Adjut 每日事件统计 =====> token={token}", token);
    }

    /// <summary>
    /// Has no gate and no GA copy: each call with a sku is one report.
    /// </summary>
    public void FaceBookPurchaseEvent(string? Sku, string priceStr) =>
        Report(
            AnalyticsCall.FaceBookPurchaseEvent,
            $"Facebook 支付事件统计 =====> Sku={Sku};priceStr={priceStr}",
            Sku,
            priceStr
        );

    /// <summary>Sent once per device.</summary>
    public void FaceBookOnlyCustomEvent(string? token)
    {
        if (!string.IsNullOrEmpty(token) && PlayerInfo.Instance.FB_AddOnlyEvent(token))
            Report(AnalyticsCall.FaceBookCustomEvent, $"Facebook 唯一性事件统计 =====> token={token}", token);
    }

    /// <summary>Sent once a day.</summary>
    public void FaceBookDaliyEvent(string? token)
    {
        // Uses the same AnalyticsCall as the once-per-device event; the two differ only in the
        // PlayerInfo method that lets them through.
        if (!string.IsNullOrEmpty(token) && PlayerInfo.Instance.FB_AddDaliyEventList(token))
            Report(AnalyticsCall.FaceBookCustomEvent, $"Facebook 每日事件统计 =====> token={token}", token);
    }

    void ReportWithParameter(
        AnalyticsCall call,
        string? token,
        string parameter,
        bool isTriggerGA,
        string logLine
    )
    {
        Report(call, logLine, token, parameter);
        // The token shop_open with parameter 3 reaches GA as shop_open_3, and without a parameter
        // as shop_open. An empty token is tested here because Report would see only the joined
        // name, such as _3, and let it pass.
        if (isTriggerGA && !string.IsNullOrEmpty(token))
            GACustomEvent(parameter.Length == 0 ? token : $"{token}_{parameter}");
    }

    static void Report(AnalyticsCall call, string logLine, string? name, params ReadOnlySpan<string> values)
    {
        if (string.IsNullOrEmpty(name))
            return;
        log.Debug(logLine);
        // The name is put first and the values follow in the caller's order, so the argument order
        // in the methods above is the order sent.
        PlatformLayer.Current.Analytics.Report(call, [name, .. values]);
    }
}
