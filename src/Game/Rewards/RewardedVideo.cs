namespace SkilletStreet.Rewards;

/// <summary>A place where a video earns something. It asks for the video and reports each step.</summary>
/// <param name="Spot">The place's name in the behaviour reports; without one, none is sent.</param>
/// <param name="EventName">The stem of the "_Click", "_Show" and "_Finish" analytics events, if the place has them.</param>
public sealed record RewardedVideo(string? Spot = null, string? EventName = null)
{
    public static bool IsReady => JSDK.Instance.HasVideoAD();

    /// <summary>The events go to the advert statistics, which also hear of "_Appear".</summary>
    public bool AsAdEvents { get; init; }

    /// <summary>The place has no "_Appear" among its advert events.</summary>
    public bool AppearsQuietly { get; init; }

    /// <summary>Reports that the video's button is on screen.</summary>
    public void Appear() => Report("appear", AsAdEvents && !AppearsQuietly ? "Appear" : null);

    /// <summary>Plays a video or, with none ready, says so and returns false. Nothing is called for a video that is broken off.</summary>
    /// <param name="watched">Runs at most once. With the ad-free card it runs inside this call.</param>
    public bool Play(Action watched, Action? started = null)
    {
        Report("click", "Click");
        if (!IsReady)
        {
            TipsSystem.Toast(TextId.NoVideo);
            return false;
        }
        var paid = false;
        JSDK.Instance.ShowVideoAD(JSDK.MainPage, Finish, Start);
        return true;

        void Start()
        {
            Report("show", "Show");
            started?.Invoke();
        }

        void Finish()
        {
            if (paid || !JSDK.Instance.isVideoPlayFinish)
                return;
            paid = true;
            Report("finish", "Finish");
            watched();
        }
    }

    void Report(string status, string? eventSuffix = null)
    {
        if (AsAdEvents && eventSuffix is not null)
            JSDK.Instance.FireBaseAdsEvent($"{EventName}_{eventSuffix}", true);
        else if (EventName is not null && eventSuffix is not null)
            JSDK.Instance.FireBaseEvent($"{EventName}_{eventSuffix}");
        if (Spot is not null)
            SDK_UserBehavior.Instance.Ads_Video(Spot, status);
    }
}
