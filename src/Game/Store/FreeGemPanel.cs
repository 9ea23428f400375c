/*
 * Runs a ladder of five gifts on which each video started moves the player up a step. InitPanel
 * keeps the caller's callbacks, draws the ladder from PlayerInfo.FreeGemTimes and opens the
 * window. A tap runs Watch; UseStepUp raises the count when the video starts, and Give hands over
 * the gift once it has been watched. OnGiftLanded then tells the caller and redraws. Index_Reward
 * is the panel's copy of the count, renewed by ShowLadder.
 */
namespace SkilletStreet.Store;

/// <summary>The ladder of free gifts: each video earns the next, until the ladder is reset.</summary>
public sealed partial class FreeGemPanel : Panel<FreeGemPanel>
{
    private const int Steps = 5;
    private const string VideoSpot = "video_freegem";

    private string Event_Timming = "";
    private Action? close_complete,
        videoComplete;
    private Tween? pulse;
    private int Index_Reward;

    private static string[] Gifts => ActivityManager.Instance.FreeGem_Awards;

    /// <summary>
    /// Built anew at each use because the spot depends on the step: steps 0 to 3 use video_freegem,
    /// step 4 video_freegem_max.
    /// </summary>
    private RewardedVideo Video =>
        new(Index_Reward == Steps - 1 ? $"{VideoSpot}_max" : VideoSpot, "Ad_Reward_FreeGems")
        {
            AsAdEvents = true,
            AppearsQuietly = true,
        };

    /// <param name="videoComplete">Told of the first gift taken in this visit.</param>
    public void InitPanel(string event_Timming, Action? closeComplete = null, Action? videoComplete = null)
    {
        (Event_Timming, close_complete, this.videoComplete) = (event_Timming, closeComplete, videoComplete);
        // Must come after the fields are set, since the report sent from here carries
        // Event_Timming.
        OnRefreshPanel();
        SetText("TimeBack", Countdown.Format(ActivityManager.Instance.SecondsLeft(GameActivityType.FreeGem)));
        var button = Window[WatchButton].Scaled(1);
        // If the panel is shown again while the old loop runs, two tweens would otherwise drive
        // the same scale.
        pulse?.Kill();
        pulse = button.TweenScale(1.08f, 1).Loop(loopMode: LoopMode.Yoyo);
        Open();
    }

    protected override void Bind()
    {
        OnCancel("Btn_Close");
        OnTap(WatchButton, Watch);
        EventBoard.Instance.Countdown(GameActivityType.FreeGem).Add(this, OnChangeBackTime);
    }

    protected override void OnClosed()
    {
        pulse?.Kill();
        close_complete?.Invoke();
    }

    [PopUp(PopUpKey.FreeGems)]
    private static void FromMap(PopUpCall call) => Instance.InitPanel(call.EventTiming);

    private void OnChangeBackTime(TimeLeft left)
    {
        // Ticks can come while the window is closed; InitPanel writes the time afresh when it
        // opens.
        if (!IsOpen)
            return;
        SetText("TimeBack", Countdown.Format(left.TotalSeconds));

        // The ladder has been reset under the player's eyes.
        if (Index_Reward > PlayerInfo.Instance.FreeGemTimes)
            OnRefreshPanel();
    }

    private void OnRefreshPanel()
    {
        ShowLadder();
        Video.Appear();
        Report("show");
    }

    private void ShowLadder()
    {
        // The copy lets OnChangeBackTime notice a reset: 3 here against 0 in PlayerInfo calls for
        // a redraw.
        Index_Reward = PlayerInfo.Instance.FreeGemTimes;
        var gifts = Gifts;
        foreach (var (step, item) in Window["GemContent"].Children.Index())
        {
            item.Active = step < gifts.Length;
            if (item.Active)
                item.Require<RewardSlot>().Show(RewardString.Parse(gifts[step])[0]);
            item.Require<Image>()
                .Show(
                    step == Index_Reward ? Surface.GoldCard
                    : step < Index_Reward ? Surface.GreenCard
                    : Surface.Card
                );
            item["State_Current"].Active = step == Index_Reward;
            item["State_Finsh"].Active = step < Index_Reward;
            Part<Image>($"ProgessBg/Point{step + 1}")
                .Show(step <= Index_Reward ? "icon_star" : "icon_star_empty");
        }
        // Step 0 gives 0, step 2 gives 2 / 4 = 0.5 and step 4 gives 1; the float divisor prevents
        // integer division.
        Part<Bar>("ProgessBg").Share = Index_Reward / (Steps - 1f);
        // Watch indexes Gifts without a check of its own, so it relies on the button being hidden
        // once the gifts run out.
        SetShown(WatchButton, Index_Reward < gifts.Length);
        SetShown("Done", Index_Reward >= gifts.Length);
        Window[WatchButton].At(XOf(Index_Reward), Window[WatchButton].AnchoredPosition.Y);
    }

    private void Watch()
    {
        // Fetched before the video, because UseStepUp moves Index_Reward on: a video begun at step
        // 2 must give gift 2, though the index is 3 by the time it ends.
        var gift = Gifts[Index_Reward];
        Report("video_click");
        // The queued pop-ups are dropped only if a video is ready to play.
        if (RewardedVideo.IsReady)
            GameManager.Instance.Que_GameShowPopView.Clear();
        Video.Play(watched: () => Give(gift), started: UseStepUp);
    }

    // Even a video that is broken off uses its step up, so the ladder moves on at once.
    private void UseStepUp()
    {
        PlayerInfo.Instance.FreeGemTimes++;
        ShowLadder();
        MainMenuPanel.Shown?.RefreshIcons();
    }

    private void Give(string gift)
    {
        Report("success");
        RewardPanle.Show(VideoGift.Earn(gift, VideoSpot) with { ShowTop = true, OnFinished = OnGiftLanded });
    }

    private void OnGiftLanded()
    {
        // Cleared before the call, so that later gifts are not told and a callback set by
        // reopening the panel from within the call is not wiped out.
        var told = videoComplete;
        videoComplete = null;
        told?.Invoke();
        OnRefreshPanel();
    }

    private void Report(string state) => Conversion.OfFeature(FeatureId.GemPlus, Event_Timming, state);
}
