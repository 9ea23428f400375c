/*
 * Drives the star wishes' window from the saved state that WishRound and WishBottle read. Init
 * draws everything at once and starts the countdown. A tap on a ready gift goes through OpenGift,
 * where the claim saves the spent stars and the new bottle star; Refill then replays that change
 * as animation. Because saving comes first, the animation can be cut short without losing
 * progress, and the next Init draws the true state.
 */
namespace SkilletStreet.Events.Mini.Wishes;

/// <summary>The star wishes: stars won in levels open a chain of gifts, and each gift drops a star into a wishing bottle.</summary>
public sealed partial class StarsSpeakWishPanel_New : Panel<StarsSpeakWishPanel_New>
{
    const string Gift = "ProgressBar/Gift";

    /// <summary>
    /// The latest slide of the bar, kept so that Init can stop it; otherwise a slide still running
    /// would overwrite the share that Init sets.
    /// </summary>
    Tween? barTween;

    /// <summary>
    /// Looked up on first use and then kept, so it relies on the bottle nodes staying the same for
    /// the life of the window.
    /// </summary>
    List<StarsSpeakWishRightItem_New> Bottles =>
        field ??= Window.GetAllBelow<StarsSpeakWishRightItem_New>(includeInactive: true);

    Bar Bar => Part<Bar>("ProgressBar");

    AwardTipsTools RewardsTips => Part<AwardTipsTools>("RewardsTips");

    public void Init()
    {
        bool isOn = WishRound.IsOn;
        SetText("Tips", GameData.Instance.GetLanguage(isOn ? TextId.WishInfo : TextId.WishOver));
        SetText("Closing", GameData.Instance.GetLanguage(isOn ? TextId.WishBottlesFull : TextId.WishOver));
        SetShown("TimeBack", isOn);
        // HasAllStars also counts the stars spent on claimed stages, so opening a gift does not
        // change which of these two stands at the foot.
        SetShown("Btn_Play", isOn && !WishRound.HasAllStars);
        SetShown("Btn_Accomplish", isOn && WishRound.HasAllStars);
        SetShown("RewardsTips", false);
        SetShown("StarFly", false);
        barTween?.Kill();
        ShowStage();
        Bar.Share = WishRound.BarShare;
        ShowGift(WishRound.IsGiftReady);
        Bottles.ForEach(bottle => bottle.Refresh());
        Open();
        Run(CountDown());
    }

    protected override void Bind()
    {
        // The end rewards are handed to Close as its follow-up; PayEndRewards itself returns early
        // when nothing is owed or a vow is still waiting.
        OnCancel("Btn_Close", () => Close(WishRound.PayEndRewards));
        OnTap("Btn_Tips", () => StarsSpeakWishTipsPanel.Instance.Init());
        OnTap(
            "Btn_Play",
            () => Close(() => Map.Shown?.OnGameShopClick(Tools.GetWorldOPenMaxShopLevel(), iswindow: false))
        );
        OnTap($"{Gift}/Btn_Gift", OpenGift);
        OnTap(
            $"{Gift}/Btn_GiftTips",
            () => RewardsTips.ShowOrClose(WishRound.Stage!.reward1, Window[Gift], 0.6f)
        );
        RewardsTips.Wording = new RewardWording("x", [ItemId.UnlimitedLivesMinutes]);
    }

    [PopUp(PopUpKey.StarWishes)]
    static void FromMap(PopUpCall call) => Instance.Init();

    // The calendar keeps no timers for this event.
    IEnumerator<Wait> CountDown()
    {
        // Besides the round's clock this refreshes the bottles' own waits, so a claim button
        // replaces its countdown while the player watches.
        while (true)
        {
            SetText("TimeBack", Countdown.Format(WishRound.SecondsLeft));
            Bottles.ForEach(bottle => bottle.RefreshCountdown());
            yield return Wait.Seconds(1);
        }
    }

    void ShowStage()
    {
        // Past the last stage, or while end rewards are owed, the bar goes with its gift and the
        // closing plate takes its place.
        Bar.Node.Active = WishRound.Stage is not null && !WishRound.OwesEndRewards;
        Bar.Text = $"{PlayerInfo.Instance.NumberOfStars}/{WishRound.Stage?.target}";
        SetShown("Tips", Bar.Node.Active);
        SetShown("Closing", !Bar.Node.Active);
    }

    void ShowGift(bool isReady)
    {
        SetShown($"{Gift}/Btn_GiftTips", !isReady && WishRound.Stage is not null);
        SetShown("ProgressBar/TipsHand", isReady);
        Part<Button>($"{Gift}/Btn_Gift").Interactable = isReady;
        Part<NodeAnimator>(Gift)
            .Play(isReady ? "GameUIManager_GameIconPlay" : "GameUIManager_GameIconidle", loop: true);
    }

    void OpenGift()
    {
        // Taken before the claim, because AcceptPrize moves Stage on and its star may fill the
        // bottle, after which Current is another one.
        var (stage, bottle) = (WishRound.Stage!, WishBottle.Current);
        ShowGift(isReady: false);
        // ShowGift has just shown this button, as the stage is still set; it stays hidden until
        // Refill calls ShowGift again.
        SetShown($"{Gift}/Btn_GiftTips", false);
        RewardPanle.Claim(stage.reward1, () => WishRound.AcceptPrize(stage), Celebrate, showTop: true);

        void Celebrate()
        {
            if (IsOpen)
                Run(Refill(bottle));
        }
    }

    /// <summary>Only shows what the claim has already saved.</summary>
    IEnumerator<Wait> Refill(WishBottle? filled)
    {
        yield return Wait.For(SlideBar(0, 1));
        if (filled is not null)
            Run(FlyStar(filled));
        ShowStage();
        ShowGift(isReady: false);
        // Slides to what the left-over stars are worth in the new stage. With 3 stars and a target
        // of 10, a star is 444 / 10 = 44 whole steps, so the bar stops at 132 / 444, about 0.3.
        yield return Wait.For(SlideBar(WishRound.BarShare, 1.5f));
        ShowGift(WishRound.IsGiftReady);
    }

    Tween SlideBar(float to, float seconds)
    {
        var bar = Bar;
        return barTween = bar.TweenValue(() => bar.Share, share => bar.Share = share, to, seconds);
    }

    IEnumerator<Wait> FlyStar(WishBottle filled)
    {
        var (star, item) = (Window["StarFly"], ItemOf(filled));
        // The curve's middle point is the midpoint of both ends raised by 4, which makes the star
        // fly in an arc.
        var (from, to) = (Window["ProgressBar/Stars"].WorldPosition, item.Node.WorldPosition);
        (star.Active, star.WorldPosition) = (true, from);
        yield return Wait.For(
            star.TweenWorldPath(
                BezierUtils.GetBeizerList(from, (from + to) / 2 + new Vector2(0, 4), to, 12),
                0.5f
            )
        );
        star.Active = false;
        SoundManager.Instance.PlayInterfaceSound(SoundName.WishStarLands);
        item.PlayBottleAnim();
        // Current still equals the filled bottle unless this star was its last. Bottles are
        // records built anew by All, so they are compared by their Row and not by reference.
        if (WishBottle.Current is { } next && next != filled)
            ItemOf(next).OpenLock();
    }

    StarsSpeakWishRightItem_New ItemOf(WishBottle bottle) => Bottles.First(item => item.Bottle == bottle);
}
