/*
 * Runs the choice between two endless rounds. InitPanel writes the coming round's target, draws an
 * offer and only then opens the window. Each kind of refresh pays first and then goes through
 * Redraw, which replaces the offer, refills the cards, selects the first and works out the buttons
 * again. Btn_OK and the take-all video both end in Take, where SkillFlight applies the skills
 * before the panel hides and the next chapter is started. CurPropList is both what the cards show
 * and what the next draw is asked to avoid.
 */
namespace SkilletStreet.Events;

/// <summary>Between two endless rounds: the player takes one of three skills, or draws three others.</summary>
public sealed partial class InfiniteChallengeSelectPropPanel : Panel<InfiniteChallengeSelectPropPanel>
{
    const int RoundsPerTakeAll = 3;
    const string GemTiming = "endless_gem_refreshskill";
    const string FreeRefresh = "BtnContent/Btn_FreeRefresh";
    const string VideoRefresh = "BtnContent/Btn_AdRefresh";
    const string GemRefresh = "BtnContent/Btn_GemRefresh";
    const string TakeAll = "BtnContent/Btn_Video";

    // The hand taps the skill's picture, leaving the card's words clear to read.
    static readonly Vector2 HandOnCard = new(30, 60);

    static readonly RewardedVideo RefreshVideo = new("video_endless_refresh");
    static readonly RewardedVideo TakeAllVideo = new("video_endless_get_all");

    /// <summary>
    /// Index into CurPropList as well as into Cards, so both must keep the same order.
    /// </summary>
    int selected;

    /// <summary>The offer on the cards.</summary>
    public IReadOnlyList<PropData> CurPropList { get; private set; } = [];

    static ChallengeShopManager Challenge => ChallengeShopManager.instance;
    List<InfiniteChallengeSelectPropItem> Cards =>
        Window.GetAllBelow<InfiniteChallengeSelectPropItem>(includeInactive: true);

    public void InitPanel()
    {
        SoundManager.Instance.PlayShopOver(true);
        ShowNextRound();
        Redraw();
        Open();
    }

    protected override void Bind()
    {
        foreach (var (index, card) in Cards.Index())
            OnTap(card.Node, () => Select(index));
        OnTap(FreeRefresh, RefreshForFree);
        OnTap(GemRefresh, RefreshForGems);
        OnTap(VideoRefresh, () => RefreshVideo.Play(RefreshForVideo));
        // CurPropList is read when the video calls back, not when the buttons are bound, so the
        // offer then on the cards is the one taken.
        OnTap(TakeAll, () => TakeAllVideo.Play(() => Take(CurPropList)));
        OnTap("BtnContent/Btn_OK", () => Take([CurPropList[selected]]));
    }

    protected override void OnOpened()
    {
        // Counts down the hints still to be given; at 0 the hand no longer appears.
        if (Challenge.TipsCount_SelectProp < 1)
            return;
        Challenge.TipsCount_SelectProp--;
        // Redraw has already selected the first card, so the hand points at the second, where a
        // tap changes something.
        GuideHandManager.Instance.ShowGuideHand(
            Cards[1].Node,
            HandOnCard.X,
            HandOnCard.Y,
            0,
            2,
            0,
            1.1f,
            true
        );
    }

    void ShowNextRound()
    {
        int round = Challenge.ShopRound + 1;
        // The title keeps counting while the chapter data stops at MaxRound: if that were 50,
        // round 51 would be announced as 51 with the target of round 50.
        var next = GameData.Instance.GetChapter(
            Challenge.ShopId,
            Math.Min(round, ChallengeShopManager.MaxRound)
        )!;
        SetText("ShopTarget/txt_Title", GameData.Instance.Format(TextId.NextRoundTarget, round));
        SetText("ShopTarget/Target1", $"{next.Target_1_Num}");
        Part<Image>("ShopTarget/Target1/Icon").Sprite = new OrderGoal(GoalKind.Target, next.Target_1).Icon;
        SetShown("ShopTarget/Target2", OrderGoal.HasRule(next));
        if (OrderGoal.HasRule(next))
            Part<Image>("ShopTarget/Target2").Sprite = new OrderGoal(GoalKind.Rule, next.Target_2).Icon;
    }

    void Redraw()
    {
        // OfType drops slots whose PropData is null, so SkillOffer can take the list's length as
        // the number of filled slots. The old CurPropList is read before the result replaces it.
        CurPropList = SkillOffer.Draw(
            [
                .. GameUIManager
                    .Instance.GetChallengePropItems.Select(slot => slot.PropData)
                    .OfType<PropData>(),
            ],
            CurPropList
        );
        foreach (var (card, skill) in Cards.Zip(CurPropList))
            card.Init(skill);
        // A new offer starts from its first card; the choice made in the old one is not carried
        // over.
        Select(0);
        ShowButtons();
    }

    void Select(int card)
    {
        selected = card;
        foreach (var (index, other) in Cards.Index())
            other.State_Select = index == card;
    }

    void ShowButtons()
    {
        bool privileged = Challenge.Equity_RefreshSkillTime >= 1;
        bool free = privileged || Challenge.FreeRefreshSkillCount >= 1;
        // Exactly one refresh button is shown: free if any is left, else video while one is ready
        // and the limit is not reached, else gems. With a limit of 3, the video is still offered
        // after 2 uses but not after 3.
        bool video =
            !free
            && RewardedVideo.IsReady
            && Challenge.Used_AdRefreshPropCount < Challenge.AD_RefreshPropLimit;
        string tally = privileged
            ? $"{Challenge.Equity_RefreshSkillTime}/{Challenge.Temp_RefreshSkillTime}"
            : "1/1";
        SetText(FreeRefresh, $"{GameData.Instance.GetLanguage(TextId.FreeRefresh)}\n({tally})");
        SetText("GameDiamonds", $"{PlayerInfo.Instance.PlayerGem}");
        SetShown($"{FreeRefresh}/EquityTips", privileged);
        SetShown(FreeRefresh, free);
        SetShown(GemRefresh, !free && !video);
        Offer(VideoRefresh, RefreshVideo, video);
        // ShopRound is the round before the one announced, so taking all is offered after rounds
        // 1, 4, 7 and so on: for 4, (4 - 1) % 3 is 0.
        Offer(
            TakeAll,
            TakeAllVideo,
            RewardedVideo.IsReady && (Challenge.ShopRound - 1) % RoundsPerTakeAll == 0
        );
    }

    void Offer(string button, RewardedVideo video, bool shown)
    {
        SetShown(button, shown);
        if (shown)
            video.Appear();
    }

    void RefreshForFree()
    {
        // The button shows only while one of the two counters is at least 1, so the else branch
        // has a refresh to use up.
        if (Challenge.FreeRefreshSkillCount >= 1)
            Challenge.FreeRefreshSkillCount--;
        else
            Challenge.Equity_RefreshSkillTime--;
        Redraw();
    }

    void RefreshForVideo()
    {
        Challenge.Used_AdRefreshPropCount++;
        Redraw();
    }

    void RefreshForGems()
    {
        if (!Gems.Suffice(Challenge.RrefreshSkillGem))
        {
            // Nothing is spent or drawn here; ComeBack is handed on to bring the panel back.
            GiveWayTo(() => Gems.OfferMore(GemTiming, GemTiming, GemTiming, ComeBack));
            return;
        }
        // Paid before Redraw, which also rewrites the gem figure.
        Gems.Spend(Challenge.RrefreshSkillGem, GemTiming);
        Redraw();
    }

    /// <summary>
    /// Keeps the same offer, so a visit to the gem offer does not yield a free draw; only the
    /// buttons and the gem figure are brought up to date.
    /// </summary>
    void ComeBack()
    {
        ShowButtons();
        Open();
    }

    // The panel stays open, unseen, so that nothing can be tapped until the next round begins.
    void Take(IReadOnlyList<PropData> skills) =>
        StepAside(() =>
            Run(SkillFlight.Play(Node, skills, () => Hide(ShopManager.Instance.OnChallengeChapterChange)))
        );
}
