/*
 * Books a lost or quit level, then offers the map, a free replay or one for gems. InitPanel does
 * the booking and so must run once per loss; it ends in ShowPopView, which only refreshes and
 * opens, and which also brings the player back from the offer of more gems. RefreshBtnState
 * chooses between the two replays and runs again when the gift bag is delivered. Both replays lead
 * to the map instead if the holiday has ended, and otherwise meet in Replay.
 */
namespace SkilletStreet.Events.Holiday.FiveStep;

/// <summary>Ends a lost or quit level of the five-step path: back to the map and the group's start, or into the level again.</summary>
public sealed partial class Holiday_FiveStep_GameLosePanel : Panel<Holiday_FiveStep_GameLosePanel>
{
    const int ReplayGems = 50;
    const string GemTiming = "holiday_gemreplay";

    bool isGameLose;
    bool isShowGemReplay;
    List<int> selectPropIds = [];

    static ShopManager Level => ShopManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    Holiday_FiveStep_GameLoseGiftBag GiftBag => Part<Holiday_FiveStep_GameLoseGiftBag>("GiftBag");

    /// <param name="showGemReplay">Won levels are at stake, so a replay costs gems.</param>
    public void InitPanel(bool isGameLose, bool showGemReplay)
    {
        (this.isGameLose, isShowGemReplay) = (isGameLose, showGemReplay);
        // The spread copies the ids into a list of this panel's own, which Replay can still read
        // if the manager's list has changed by then.
        selectPropIds = [.. GameManager.Instance.SelectPropIds];
        HolidayResults.BookLoss();
        LevelLoss.Report(isGameLose ? "failed" : "quit");
        LevelLoss.EndDailyStreak();
        Part<GroupStrip>("Background/Progess_BG").Show(HolidayResults.Group, Level.chapter.Level);
        Part<TargetsReached>("Background/ShopTarget").Show(Level, Level.IsTriggerSpecialTarget);
        ShowPopView();
    }

    /// <summary>Shows the panel again, without booking the loss a second time.</summary>
    public void ShowPopView()
    {
        RefreshBtnState();
        Open();
    }

    protected override void Bind()
    {
        OnTap("Background/Btn_Map", ReturnToMap);
        OnTap("Background/Btn_Replay", ReplayForFree);
        OnTap("Background/Btn_GemReplay", ReplayForGems);
        // A delivered pass makes the replay free, so the buttons, the text and the bag are all
        // worked out again.
        OnTap("GiftBag/Btn_Buy", () => GiftBag.Buy(delivered: RefreshBtnState));
    }

    void RefreshBtnState()
    {
        // Gems are asked only when won levels are at stake and the player holds no pass; a pass
        // count of 1 is enough to make the replay free.
        bool costsGems = isShowGemReplay && Player.HolidayVipOfValentines < 1;
        SetShown("Background/Btn_GemReplay", costsGems);
        SetShown("Background/Btn_Replay", !costsGems);
        SetText(
            "Background/txt_Info",
            GameData.Instance.Format(
                costsGems ? TextId.HolidayReplayKeeps : TextId.HolidayNothingLost,
                HolidayResults.ProgressAfterLoss + 1
            )
        );
        SetText("GameDiamonds", $"{Player.PlayerGem}");
        // The bag settles its own visibility here, and the next two lines depend on it: the chef
        // and the usual window spot return only when the bag is hidden.
        GiftBag.Refresh();
        SetShown("Chef", !GiftBag.Node.Active);
        Window["Background"].At(GiftBag.Node.Active ? BesideGiftBag : ResultParts.WindowSpot);
    }

    void ReturnToMap() => StepAside(() => HolidayResults.FallBackToMap(isGameLose));

    /// <summary>
    /// The holiday is checked at the tap, since it can end while the panel stands open. Only then
    /// are lives checked, and a player short of them is offered more.
    /// </summary>
    void ReplayForFree()
    {
        if (!HolidayResults.HolidayIsOn)
            ReturnToMap();
        else if (Player.LifeNotEnough)
            GiveWayTo(() => HolidayLevel.OfferLives("holiday_inshop_life"));
        else
            Replay();
    }

    void ReplayForGems()
    {
        if (!HolidayResults.HolidayIsOn)
            ReturnToMap();
        else if (!Gems.Suffice(ReplayGems))
            GiveWayTo(() =>
                Gems.OfferMore(
                    GameSimpleStoreShowTimming.Holiday_GemReplay,
                    GemTiming,
                    GemTiming,
                    ShowPopView
                )
            );
        else
        {
            // Gems are spent only after both checks have passed, directly before the replay
            // starts. Unlike the free replay, this way does not check lives.
            Gems.Spend(ReplayGems, GemTiming);
            Replay();
        }
    }

    /// <summary>Of the boosters chosen for the lost attempt, only those that are still free come along.</summary>
    void Replay()
    {
        Latch(true);
        // Only the ids of unlimited boosters are compared, so one chosen from a counted stock is
        // not carried over. They are added before the level is started again below.
        GameManager.Instance.SelectPropIds.AddRange(
            BoosterKind
                .All.Where(kind =>
                    selectPropIds.Contains(kind.Unlimited)
                    && PropInfiniteManager.Instance.PropInfiniteTypeIsOpen(kind.Period)
                )
                .Select(kind => kind.Unlimited)
        );
        HolidayResults.Replay(Level.KitchenId, Level.chapter.Level);
    }
}
