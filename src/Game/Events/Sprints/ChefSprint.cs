/*
 * Keeps the rules of the chef sprint in the player's saved data and derives the race's state from
 * it. Join stores the field and the rivals, a loss leads to StartCoolDown, and Reset settles the
 * race. The base class gets a Standing from NewWindow, InWindow or BetweenWindows, depending on
 * where the event's time window stands. InWindow also changes saved data: it starts a cool-down
 * that is due and removes one that has run out.
 */
namespace SkilletStreet.Events;

/// <summary>Seven wins in a row against a simulated field that thins out at every stage.</summary>
sealed class ChefSprint() : SprintRace(GameActivityType.Sprint_Chef, FeatureId.ChefSprint)
{
    public const int Stages = 7;

    public const int FieldSize = 100;
    const int RivalsShown = 9;
    public const int AvatarCount = 6;
    const int FrameCount = 3;
    const int CoolDownSeconds = 1800;

    /// <summary>A lost stage is about to be shown; its cool-down starts after that.</summary>
    public bool ShowLose { get; set; }

    /// <summary>Levels won since the player was last invited.</summary>
    public int TipsCount { get; set; } = SprintingManager.ChefSprint_TipsMaxCount;

    /// <summary>
    /// The rival list doubles as the mark of having joined: Join fills it and LeaveRace empties it.
    /// </summary>
    public override bool HasJoined => Player.ChefSprintAvatarList.Count > 0;

    /// <summary>
    /// Tells whether an end time is stored, even one already past; InWindow removes it once it has
    /// run out.
    /// </summary>
    public bool IsCoolingDown => Player.HasActivityEndTime(ActivityKey.ChefSprintCoolDown);

    static bool HasWon => Player.GetActivityWinCount(ActivityKey.ChefStagesWon) >= Stages;

    /// <summary>
    /// A loss is saved as minus the stages won before it, so 0 or -3 counts and the fallback of 1
    /// does not. ShowLose holds this back while the pond has yet to show the fall.
    /// </summary>
    bool HasUnseenLoss => Player.GetActivitLVChange(Key, 1) < 1 && !ShowLose;

    /// <summary>
    /// Random starting points are stepped through in a circle, so neighbours differ. From avatar =
    /// 4 the pictures run 5, 6, 1, 2 and so on; from frame = 2 the frames run 3, 1, 2.
    /// </summary>
    public void Join()
    {
        int frame = Rng.Range(0, FrameCount);
        int avatar = Rng.Range(0, AvatarCount);
        Player.SetActivitySocre(Key, FieldSize);
        Player.SetChefSprintAvatarList([
            .. Enumerable
                .Range(0, RivalsShown)
                .Select(i =>
                    new[]
                    {
                        $"Avatar_img{(avatar + i) % AvatarCount + 1}",
                        $"Avatar_frame{(frame + i) % FrameCount + 1}",
                    }
                ),
        ]);
    }

    /// <summary>After a loss the player waits and may start again; with too little time left the race just closes.</summary>
    public void StartCoolDown()
    {
        // A second call must not push the end of a running cool-down further away.
        if (IsCoolingDown)
            return;
        ShowLose = false;
        var calendar = EventCalendar.Trusted;
        // With 1800 seconds or less to go, the wait would last until the window's end or beyond,
        // so the race is settled instead.
        if (calendar.SecondsUntil(Key) <= CoolDownSeconds)
        {
            Reset();
            return;
        }
        Player.ChefSprint_HasFail = true;
        LeaveRace();
        Player.SetActivityEndTime(ActivityKey.ChefSprintCoolDown, calendar.In(CoolDownSeconds));
        TipsCount = SprintingManager.ChefSprint_TipsMaxCount;
    }

    /// <summary>A race that is reset stays closed for the rest of its window.</summary>
    public override void Reset()
    {
        var calendar = EventCalendar.Trusted;
        Player.ChefSprint_HasFail = false;
        MarkSettled(calendar);
        LeaveRace();
        Player.RemoveActivityEndTime(ActivityKey.ChefSprintCoolDown);
    }

    /// <summary>
    /// A cool-down left from an earlier window must not hold up the new one.
    /// </summary>
    protected override Standing NewWindow(int secondsLeft)
    {
        Player.RemoveActivityEndTime(ActivityKey.ChefSprintCoolDown);
        return new(ChefSprintState.Open, IsRunning: true, secondsLeft);
    }

    protected override Standing InWindow(EventCalendar calendar, int secondsLeft)
    {
        // This comes first because StartCoolDown may settle the race or begin a wait, and the
        // checks below must see the result.
        if (HasUnseenLoss)
            StartCoolDown();
        if (Player.HasActivityEndTime(SettledKey))
            return new(ChefSprintState.Closed, IsRunning: false, secondsLeft);
        int coolDown = calendar.SecondsUntil(ActivityKey.ChefSprintCoolDown, CoolDownSeconds);
        if (
            calendar.IsRunning(
                Player.GetActivityEndTime(ActivityKey.ChefSprintCoolDown, calendar.Now),
                CoolDownSeconds
            )
        )
            return new(ChefSprintState.CoolingDown, IsRunning: true, coolDown);
        // Without this, IsCoolingDown would stay true and StartCoolDown would ignore the next
        // loss.
        Player.RemoveActivityEndTime(ActivityKey.ChefSprintCoolDown);
        int state =
            !HasJoined ? ChefSprintState.Open
            : HasWon ? ChefSprintState.Won
            : ChefSprintState.Racing;
        return new(state, IsRunning: true, secondsLeft);
    }

    /// <summary>
    /// A joined race outlives its window, so that a win can still be claimed and an unfinished race
    /// can be shown as out of time.
    /// </summary>
    protected override Standing BetweenWindows() =>
        HasJoined ? new(HasWon ? ChefSprintState.Won : ChefSprintState.OutOfTime, IsRunning: true) : default;

    /// <summary>
    /// Removing the saved level change also makes HasUnseenLoss false, so one loss starts one
    /// cool-down.
    /// </summary>
    void LeaveRace()
    {
        Player.RemoveActivtyScore(Key);
        Player.RemoveActivityWinCount(ActivityKey.ChefStagesWon);
        Player.RestChefSprinttAvatarList();
        Player.RemoveActivityLVChange(Key);
    }
}
