namespace SkilletStreet.Events;

/// <summary>A race for the highest score in a room of other players.</summary>
sealed class RankedSprint(GameActivityType type, int feature, string activityId) : SprintRace(type, feature)
{
    public override bool HasJoined => Room != "";

    string Room => Player.GetSrpintRoomId(Key);

    // The end of a window whose race was settled before it ended, as a clock put back settles it.
    string SettledKey => $"{Key}_END";

    /// <summary>
    /// A race settled while its window runs on stays closed until that window ends, so that the clock put back and
    /// then right cannot have its joining gift, its places or its multiplier's gift twice.
    /// </summary>
    bool WasSettled(EventCalendar calendar) =>
        Player.HasActivityEndTime(SettledKey)
        && Player.GetActivityEndTime(SettledKey, calendar.Now)
            == Player.GetActivityEndTime(Key, calendar.Now);

    public void Join(Action<bool> complete) =>
        SDK_ActivityRank.Instance.JoinActivity(
            Feature,
            activityId,
            Player.GetActivityScore(Key),
            room =>
            {
                if (room != "")
                    Player.SetSrpintRoomId(Key, room);
                complete(room != "");
            }
        );

    public void FetchRoom(Action<bool>? complete) =>
        SDK_ActivityRank.Instance.FetchActivityRoom(activityId, Room, complete);

    /// <summary>
    /// Fetches the room, and joins it again with the player's score when it cannot be had, as when a damaged save has
    /// lost it: a race whose room nobody can fetch would never be settled, nor the next one begin.
    /// </summary>
    public void FetchOrRejoin(Action<bool>? complete) =>
        FetchRoom(fetched =>
        {
            if (fetched)
                complete?.Invoke(true);
            else
                Join(joined =>
                {
                    if (joined)
                        FetchRoom(complete);
                    else
                        complete?.Invoke(false);
                });
        });

    public override void Reset()
    {
        var calendar = EventCalendar.Trusted;
        if (calendar.SecondsUntil(Key) > 0)
            Player.SetActivityEndTime(SettledKey, Player.GetActivityEndTime(Key, calendar.Now));
        Player.RemoveSrpintRoomId(Key);
        Player.RemoveActivtyScore(Key);
        Player.RemoveActivityRecived(Key);
        if (Type == GameActivityType.Sprint_Trophy)
            Player.RemoveActivityWinCount(ActivityKey.TrophyWinStreak);
    }

    protected override Standing NewWindow(int secondsLeft)
    {
        var calendar = EventCalendar.Trusted;
        if (WasSettled(calendar))
            return default;
        if (calendar.SecondsUntil(SettledKey) < 1)
            Player.RemoveActivityEndTime(SettledKey);
        return new(RankedSprintState.Open, IsRunning: true, secondsLeft);
    }

    protected override Standing InWindow(EventCalendar calendar, int secondsLeft) =>
        HasJoined ? new(RankedSprintState.Joined, IsRunning: true, secondsLeft)
        : WasSettled(calendar) ? default
        : new(RankedSprintState.Open, IsRunning: false, secondsLeft);

    protected override Standing BetweenWindows() =>
        new(HasJoined ? RankedSprintState.Ended : RankedSprintState.Closed);
}
