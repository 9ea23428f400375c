/*
 * Offers the gift of the milestone reached against playing on for the next. InitPanel fixes the
 * milestone and the funnel, fills the cards through ShowChoice and opens; the buttons then lead to
 * EndStreakTipsPanel and CashIn, to PlayOn, or straight to CashIn after the last milestone. The
 * streak's own rules and the payment live in CookingStreak.
 */
namespace SkilletStreet.Events.Mini.Milestones;

/// <summary>The choice at a milestone of the streak: take its gift, or play on. The back key does nothing here.</summary>
public sealed partial class CookingStreakRewardTipsPanel : Panel<CookingStreakRewardTipsPanel>
{
    /// <summary>
    /// Set with the milestone before opening, so that a tap acts on the gift that was shown, not on
    /// one worked out anew from the count.
    /// </summary>
    EventFunnel funnel = null!;
    Victory_ConsecutiveData milestone = null!;
    bool isPopViewEnter;

    /// <summary>Opens nothing below the first milestone.</summary>
    /// <param name="isPopViewEnter">Closing hands on the pop-up queue, rather than showing the streak.</param>
    public void InitPanel(string event_Timming, bool isPopViewEnter)
    {
        if (CookingStreak.Reached is not { } reached)
            return;
        (funnel, milestone) = (new EventFunnel(FeatureId.CookingStreak, event_Timming), reached);
        this.isPopViewEnter = isPopViewEnter;
        GameManager.Instance.ShopLevel = Math.Min(
            GameManager.Instance.OpenedShop,
            GameManager.DevelopedShops
        );
        // Null at the last milestone. The first row with a higher goal is the next one only while
        // the rows stand in rising order, which Reached needs too.
        ShowChoice(CookingStreak.Milestones.FirstOrDefault(row => row.victory_num > reached.victory_num));
        Open();
        funnel.Offered();
    }

    protected override void Bind()
    {
        OnCancel("btnClose", Dismiss);
        OnChoice(
            "Award/Award1/btn_EndStreak",
            () => EndStreakTipsPanel.Instance.InitPanel(milestone, () => Hide(CashIn))
        );
        OnChoice("Award/Award2/btn_RewardStreak", () => Close(CashIn));
        OnChoice(
            "Award/Award2/btn_ContinueStreak",
            () =>
            {
                CookingStreak.PlayOn();
                Close(() => ShopInfoPanel.Instance.InitInfoPanel());
            }
        );
        // A new round wipes the streak, and with it the choice: its gift would end the new round's streak.
        FollowEvent(
            GameActivityType.CookSteak,
            () =>
            {
                if (CookingStreak.AwaitsChoice)
                    return;
                // The question goes first: left open, its confirmation could still cash in the
                // milestone of the old round.
                EndStreakTipsPanel.Shown?.Close();
                Close();
            }
        );
    }

    protected override void OnBack() { }

    [PopUp(PopUpKey.StreakReward)]
    static void FromMap(PopUpCall call) =>
        Instance.InitPanel(
            call.EventTiming,
            !(call.IsFirstStep && call.Entry == PopViewEnterType.GameShopWinEnter)
        );

    void OnChoice(string button, Action choice) =>
        OnTap(
            button,
            () =>
            {
                // Ends the queue before the choice runs, so that no waiting pop-up follows this
                // panel. The close button does not pass through here.
                MiniEvents.EndPopUps(this);
                choice();
            }
        );

    /// <summary>
    /// Without a next milestone, only the second card stays: it shows the reached gift with a claim
    /// button, and the chef appears in place of the first card.
    /// </summary>
    void ShowChoice(Victory_ConsecutiveData? next)
    {
        var (data, isLast) = (GameData.Instance, next is null);
        SetText(
            "txt_TipsInfo",
            data.Format(
                isLast ? TextId.StreakComplete : TextId.StreakMilestone,
                PlayerInfo.Instance.StreakCount
            )
        );
        SetText(
            "Award/Award2/txt_Tips",
            data.GetLanguage(isLast ? TextId.StreakGrandPrize : TextId.StreakRisk)
        );
        SetShown("Award/Award1", !isLast);
        SetShown("Award/Chef", isLast);
        SetShown("Award/Award2/btn_ContinueStreak", !isLast);
        SetShown("Award/Award2/btn_RewardStreak", isLast);
        ShowGift("Award/Award1", milestone);
        ShowGift("Award/Award2", next ?? milestone);
    }

    void ShowGift(string card, Victory_ConsecutiveData row)
    {
        Part<Image>($"{card}/icon_Gift").Show(row.Icon);
        SetText($"{card}/Wins", $"{row.victory_num}");
        RewardLook.Fill(Window[$"{card}/Items"], row.reward, ItemSize, isOpenWorld: true);
    }

    void Dismiss()
    {
        // Set again at closing, because EndPopUps clears it when the player taps to take the gift
        // and then backs out of the question.
        FromQueue = isPopViewEnter;
        if (isPopViewEnter)
            Close();
        else
            GiveWayTo(() => CookingStreakPanel.Instance.InitPanel(funnel.Timing, isClickEnter: false));
    }

    void CashIn() => CookingStreak.CashIn(milestone, funnel);
}
