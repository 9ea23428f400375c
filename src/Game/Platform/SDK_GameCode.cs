/*
 * Redeems a gift code through the platform layer and turns the text answer into a success flag, a
 * type and a reward string. UseGameCode stores the callback and opens the busy window;
 * OnUseGameCodeComplete closes it, parses the JSON and calls back. One callback is held at a time,
 * so a second request replaces the first one's.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

/// <summary>Redeems gift codes.</summary>
public sealed class SDK_GameCode
{
    static readonly BridgeLog log = new("【SDK_GameCode】==>");

    Action<bool, string, string>? redeemed;

    public static SDK_GameCode Instance => World.Current.Get<SDK_GameCode>();

    /// <summary>The callback receives success, the gift's type and its reward string.</summary>
    public void UseGameCode(string gamecode, Action<bool, string, string>? callback)
    {
        redeemed = callback;
        PlatformTips.ShowBusy(PlatformTips.ShortWait);
        PlatformLayer.Current.Gifts.UseGameCode(gamecode, OnUseGameCodeComplete);
    }

    public void OnUseGameCodeComplete(string result)
    {
        PlatformTips.CloseBusy();
        log.Debug("使用兑换码回调,result", result);
        // Wire.False is a plain refusal, so it skips Read and logs no error. A null gift from Read
        // reaches the caller the same way: false and two empty texts.
        var gift = result == Wire.False ? null : Read(result);
        redeemed?.Invoke(gift is not null, gift?.giftType ?? "", gift?.giftString ?? "");
    }

    static GameCode? Read(string json)
    {
        var gift = Wire.FromJson<GameCode>(json, out var error);
        if (error is not null)
            log.Error($"使用兑换码回调结果解析【GameCode】对象异常,result={json},error", error);
        else if (gift is null)
            log.Error("使用兑换码回调返回数据解析【GameCode】对象为空 result", json);
        return gift;
    }
}
