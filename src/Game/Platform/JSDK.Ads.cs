/*
 * Runs interstitials and rewarded videos and turns the platform's answers into callbacks, counters
 * and reports. ShowVideoAD keeps the caller's callbacks in fields and takes one of three ways: an
 * ad-free player finishes at once, a purchase in the offer shown first ends the request, and
 * otherwise PlayVideo goes on. The platform's answers read those same fields, so a new request
 * replaces the callbacks of the one before.
 */
using SkilletStreet.Platform.Layer;

namespace SkilletStreet.Platform;

public sealed partial class JSDK
{
    /// <summary>The page name that every ad request of the game gives.</summary>
    public const string MainPage = "main";

    Action? videoFinish;
    Action? videoStartShow;
    Action? videoShowFile;
    Action? interstitialShow;

    /// <summary>Whether the video last asked for was watched to its end. Reward callbacks check it.</summary>
    public bool isVideoPlayFinish { get; private set; }

    static IAds Ads => PlatformLayer.Current.Ads;

    static bool IsAdFree => !PrivilegeCardManager.Instance.IsDueOrNot(FeatureId.AdFreeCard);

    public bool HasInsterstitialAd(string page = MainPage) =>
        Logged("是否有插屏广告;result", Ads.HasInsterstitialAd(page));

    public void ShowInsterstitialAd(string page, Action? interstitialShow)
    {
        this.interstitialShow = interstitialShow;
        Ads.ShowInsterstitialAd(page, OnInterstitialStartShow);
    }

    /// <summary>
    /// The platform is asked, and its answer logged, only when test ads are off and the player is
    /// not ad-free.
    /// </summary>
    public bool HasVideoAD(string page = MainPage) =>
        GameManager.Instance.OpenTestAds || IsAdFree || Logged("是否有视频广告;", Ads.HasVideoAD(page));

    public void ShowVideoAD(
        string page,
        Action? videoFinish,
        Action? videoStartShow = null,
        Action? videoShowFile = null
    )
    {
        this.videoFinish = videoFinish;
        this.videoStartShow = videoStartShow;
        this.videoShowFile = videoShowFile;
        // Reset before any of the ways below, so a reward callback cannot take the previous
        // video's result for this one.
        isVideoPlayFinish = false;
        if (IsAdFree)
        {
            // Gives both answers in the order of a real video, so the counters, reports and the
            // reward run for ad-free players too.
            OnVideoStartShow(Wire.True);
            OnVideoPlayerFinish(Wire.True);
            return;
        }
        // Now and then an offer comes first. Whoever takes it is spared the video.
        var offers = GamePurchaseManager.Instance;
        var bought = false;
        offers.ShowPurchaseByInAppPurchaseUIId(
            "",
            "userclick",
            offers.ClickVideoBtnPopViwe(),
            "click_icon",
            _ => bought = true,
            () =>
            {
                // Both callbacks share the local flag, so the purchase callback has to run before
                // this one for the video to be left out.
                if (!bought)
                    PlayVideo(page);
            }
        );
    }

    public void ShowMaxDebugger() => Ads.ShowMaxDebugger();

    public void OnInterstitialStartShow(string info)
    {
        RunOnce(ref interstitialShow);
        PlayerInfo.Instance.Ad_InsterstitialCount++;
        SDK_UserBehavior.Instance.SetUser_InsterstitialAd_Count();
    }

    public void OnVideoStartShow(string info)
    {
        RunOnce(ref videoStartShow);
        log.Debug("视频广告开始展示===> " + info);
        AdMilestones.VideoStarted(++PlayerInfo.Instance.SameDayPlayVideoCount);
    }

    public void OnVideoPlayerFinish(string info)
    {
        // Any other answer leaves isVideoPlayFinish false, counts nothing and does not call
        // videoFinish.
        if (info != Wire.True)
            return;
        // Has to be set before videoFinish runs below, because reward callbacks check it.
        isVideoPlayFinish = true;
        AdMilestones.VideoFinished(++PlayerInfo.Instance.DaliyWacthVideoCount);
        Lab_PlayerCashManager.Instance.OnChangeVideoCount(1);
        PlayerInfo.Instance.Ad_VideoCount++;
        SDK_UserBehavior.Instance.SetUser_Video_Count();
        videoFinish?.Invoke();
        DaliyTaskManager.Instance.TriggerDaliyTask(TaskKind.Videos, 1);
    }

    public void OnVideoShowFile(string info)
    {
        log.Debug("视频广告展示失败===> " + info);
        PlatformTips.Toast(TextId.NoVideo);
        videoShowFile?.Invoke();
    }

    void PlayVideo(string page)
    {
        if (PlatformLayer.IsPresent && GameManager.Instance.OpenTestAds)
            OnVideoPlayerFinish(Wire.True);
        else
            Ads.ShowVideoAD(page, OnVideoStartShow, OnVideoPlayerFinish, OnVideoShowFile);
    }

    /// <summary>
    /// Empties the slot before the call. A callback that asks for another ad can then fill the slot
    /// again without losing it, and a repeated answer finds nothing to run.
    /// </summary>
    static void RunOnce(ref Action? slot)
    {
        var callback = slot;
        slot = null;
        callback?.Invoke();
    }
}
