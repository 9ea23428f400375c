namespace SkilletStreet.Level;

/// <summary>Decides a level, and sends it on to its win panel or to the offer of a revive.</summary>
sealed class LevelVerdict(ShopManager level)
{
    const float MissedTargetWait = 0.3f;
    const float LongestServing = 2;
    const float NearFlightWait = 1.5f;
    const float FarFlightWait = 2.3f;
    const float AfterStreakCard = 0.5f;
    const int FirstFarSeat = 3;

    bool hintIsWaiting;

    public bool HasWon { get; private set; }
    public int? FailedBy { get; private set; }

    static GameManager Game => GameManager.Instance;
    static PlayerInfo Player => PlayerInfo.Instance;

    public void Resume() => FailedBy = null;

    public void Reset() => HasWon = false;

    public IEnumerator<Wait> DecideAfter(float seconds)
    {
        bool metAtTheEnd = level.IsChallengeWin;
        yield return Wait.Seconds(WaitFor(seconds));
        // A dish handed over before the time ran out counts: it lands after the quick decision of a missed target, or
        // the serving hand's slower flight later still, and its bill may meet the target. A target met so is won as
        // one met at the end, once its coins have reached the HUD.
        if (level.chapter.IsTimed && !metAtTheEnd)
        {
            if (!level.IsChallengeWin && GuestManager.Instance.IsServing)
            {
                double until = Time.Now + LongestServing;
                yield return Wait.Until(() => !GuestManager.Instance.IsServing || Time.Now >= until);
            }
            if (level.IsChallengeWin)
                yield return Wait.Seconds(seconds - MissedTargetWait);
        }
        if (level.GuideIsOpen)
            level.ShopGuideNeedChekWin = true;
        // A pause that has come in between decides the level itself, when the player ends it.
        else if (level.GameSettlement && FailedBy is null && !GameUIManager.Instance.PausedByPlayer)
        {
            level.ShopGuideNeedChekWin = false;
            Decide();
        }
    }

    public void Decide()
    {
        level.Halt();
        if (!level.IsChallengeWin)
            level.Run(OfferRevive());
        // Closing the pause panel during settlement asks a second time, and a win must pay only once.
        else if (!HasWon)
            Win();
    }

    public void FailSpecialTarget(int failureId, Vector2 point1, Vector2 point2)
    {
        if (!hintIsWaiting)
            level.Run(ShowHint(failureId, point1, point2));
    }

    float WaitFor(float seconds)
    {
        if (level.chapter.IsTimed)
            return level.IsChallengeWin ? seconds : MissedTargetWait;
        return SatiateCtrl.Instance.TargetIndex switch
        {
            SatiateCtrl.NoFlight => seconds,
            < FirstFarSeat => seconds + NearFlightWait,
            _ => seconds + FarFlightWait,
        };
    }

    IEnumerator<Wait> ShowHint(int failureId, Vector2 point1, Vector2 point2)
    {
        hintIsWaiting = true;
        while (level.GuideIsOpen)
            yield return Wait.Frame;
        hintIsWaiting = false;
        level.Halt();
        FailedBy = failureId;
        GameHintPanel.Instance.ShowGameHintPanel(failureId, point1, point2);
    }

    IEnumerator<Wait> OfferRevive()
    {
        GameUIManager.Instance.ShowMaskClick();
        if (StartRunningOutLesson())
        {
            yield return Wait.Until(() => !level.GuideIsOpen);
            // A lesson resumes the level as it ends.
            level.Halt();
        }
        FailedBy = level.chapter.IsTimed ? FailureId.OutOfTime : FailureId.OutOfCustomers;
        GameRevivePanel.Instance.InitPanel(FailedBy.Value);
    }

    bool StartRunningOutLesson()
    {
        var (booster, lesson) = level.chapter.IsTimed
            ? (ItemId.MoreTime, GuideEvent.OutOfTime)
            : (ItemId.MoreCustomers, GuideEvent.OutOfCustomers);
        return Game.GameType_Normal
            && Player.GetPropNum(booster) > 0
            && GuideManager.Instance.CheckGuideData(lesson);
    }

    void Win()
    {
        (HasWon, FailedBy) = (true, null);
        if (Game.GameType_Challenge_Infinite)
        {
            level.OnChallengeWin();
            return;
        }
        TaskManager.Instance.CheckAchievement(AchievementKind.Wins, -1, 1);
        if (Game.GameType_Carchange)
            CarChallengeWinPanel.Instance.Init();
        if (Game.GameType_Holiday)
            HolidayLevel.Win();
        if (!LevelRecords.IsEventLevel)
            WinStoryOrder();
    }

    void WinStoryOrder()
    {
        Game.EarnPiggGem = level.chapter.PiggyBank_gems;
        int gems = Game.EarnPiggGem * (Game.currPiggyBank?.piggyReciveRote ?? 0);
        Player.SetNumberPiggyHas(Player.FinishedId, Player.GetNumberPiggyHas(Player.FinishedId) + gems);
        Player.GameWinContinueCount++;
        Player.WinCountShowAgainInterval--;
        // Now, because the player may close the game on the streak card.
        GameWinPanel.Instance.SaveChapter();
        if (WinStreak.Card is null)
            OpenWinPanel();
        else
            StarekSharePanel.Instance.InitPanel(() => level.After(AfterStreakCard, OpenWinPanel));

        static void OpenWinPanel() => GameWinPanel.Instance.InitGameWin();
    }
}
