namespace SkilletStreet.Core;

// Lives and the countdowns that run in every scene, also across a stay in the background.
public sealed partial class GameManager
{
    readonly DayClock day = new();
    readonly FreeCandyClock freeCandy = new();
    readonly PiggyClock piggy = new();
    Ticker livesTicker;
    double backgroundSince;

    public Lives Lives { get; } = new();

    /// <summary>Raised as the day turns during play, once the save has begun the new day.</summary>
    public Signal DayBegan { get; } = new();

    /// <summary>Lives refill only once an account is loaded.</summary>
    public bool StartRenewPlayerLift { get; set; }

    /// <summary>Time gathered toward the next lives update. Set it to 1 to refresh the display at once.</summary>
    public float lifeTimer
    {
        get => livesTicker.Gathered;
        set => livesTicker.Gathered = value;
    }

    /// <summary>Time gathered toward the next piggy-bank check. Set it to 60 to check at once.</summary>
    public float timer_PigBank
    {
        get => piggy.SinceCheck;
        set => piggy.SinceCheck = value;
    }

    public PiggyBankData? currPiggyBank
    {
        get => piggy.Tier;
        set => piggy.Tier = value;
    }

    /// <summary>Seconds until the free candy is ready; 0 when it is, or is still locked.</summary>
    public int IntervalTime_PropSkill
    {
        get => freeCandy.SecondsLeft;
        set => freeCandy.SecondsLeft = value;
    }

    /// <summary>Seconds until the next day change.</summary>
    public int GameTime_Interval => day.SecondsLeft;

    /// <returns>Whether a life was taken: none is while unlimited lives run, or when none is left.</returns>
    public bool ReduceLife(int count, bool isfreshExitDateTime) => Lives.Take(count, isfreshExitDateTime);

    public void AddLife(int count) => Lives.Add(count);

    public void SaveLifeInfo() => Lives.Save();

    public void GetGameTimeback() => day.Restart();

    public void CheckPiggyTime() => piggy.Check();

    /// <summary>
    /// Counts an entry into the game. The days away are known only until this entry is saved as the last one, so the
    /// back gift that they earn begins in the same frame: a game stopped before the map would lose it.
    /// </summary>
    public void CountVisit()
    {
        Lab_PlayerActivityManager.Instance.EnterGame();
        ActivityManager.Instance.GetActityByDay(false, GameActivityType.BackGift);
    }

    public void OnChangePiggyLevel(bool isChangeState) => piggy.NextTier(bought: isChangeState);

    public void FreshPropSkillIntervalTime() => freeCandy.Restart();

    protected override void FixedUpdate()
    {
        if (StartRenewPlayerLift && livesTicker.Tick(Time.FixedDelta, period: 1))
            Lives.PassSecond();
        piggy.Step(Time.FixedDelta);
        freeCandy.Step(Time.FixedDelta);
        CoolDownUpload(Time.FixedDelta);
        day.Step(Time.FixedDelta);
    }

    protected override void OnBackground(bool inBackground)
    {
        if (!IsLogin)
            return;
        if (inBackground)
            GoAway();
        else
            ComeBack();
    }

    protected override void OnQuit()
    {
        // Before an account is loaded, its last visit has not been judged yet and must stay on record.
        if (IsLogin)
            SaveDeparture();
    }

    void SaveDeparture()
    {
        Lives.Save();
        PlayerInfo.Instance.Lab_PlyerExitGameDateTime = Time.Calendar;
    }

    void GoAway()
    {
        SaveDeparture();
        backgroundSince = Time.Process;
        if (CheckPlayGame())
            World.Find<GameUIManager>()?.PauseForBackground();
    }

    void ComeBack()
    {
        Lives.Load();
        var away = (int)(Time.Process - backgroundSince);
        if (IsEnterMap)
            PassTimeAway(away);
        else
            day.Postpone(away);
        Lab_PlayerCashManager.Instance.CheckAddEnterGameDayCount();
        CountVisit();
        SDK_UserBehavior.Instance.SetUser_LastEnter_Datetime();
    }

    void PassTimeAway(int seconds)
    {
        NetWorkTime.Instance.OnChangeWebDateTime(seconds);
        ActivityManager.Instance.ReduceActivityIntervalTimer(seconds);
        PropInfiniteManager.Instance.OnReduceActivityIntervalTimer(seconds);
        DaliyTaskManager.Instance.FollowCalendar();
        InfiniteChallengeManager.Instance.OnReduceIntervalTimer(seconds);
        SprintingManager.Instance.ReduceIntervalTimer(seconds);
        HolidayManager.Instance.ReduceIntervalTimer(seconds);
        freeCandy.Skip(seconds);
        CoolDownUpload(seconds);
        day.Skip(seconds);
    }

    static void CoolDownUpload(float seconds)
    {
        var save = SDK_UserData.Instance;
        save.TimeBack_ManualUpData = Math.Max(0, save.TimeBack_ManualUpData - seconds);
    }
}
