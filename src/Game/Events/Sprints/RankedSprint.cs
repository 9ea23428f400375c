namespace SkilletStreet.Events;

/// <summary>A race for the highest score in a room of other players.</summary>
sealed class RankedSprint(GameActivityType type, int feature, string activityId) : SprintRace(type, feature)
{
    public override bool HasJoined => Room != "";

    string Room => Player.GetSrpintRoomId(Key);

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
        MarkSettled(EventCalendar.Trusted);
        Player.RemoveSrpintRoomId(Key);
        Player.RemoveActivtyScore(Key);
        Player.RemoveActivityRecived(Key);
        if (Type == GameActivityType.Sprint_Trophy)
            Player.RemoveActivityWinCount(ActivityKey.TrophyWinStreak);
    }

    protected override Standing NewWindow(int secondsLeft) =>
        new(RankedSprintState.Open, IsRunning: true, secondsLeft);

    protected override Standing InWindow(EventCalendar calendar, int secondsLeft) =>
        HasJoined ? new(RankedSprintState.Joined, IsRunning: true, secondsLeft)
        : IsSettled(calendar) ? default
        : new(RankedSprintState.Open, IsRunning: false, secondsLeft);

    protected override Standing BetweenWindows() =>
        new(HasJoined ? RankedSprintState.Ended : RankedSprintState.Closed);
}
