namespace SkilletStreet.Player.Achievements;

/// <summary>Counts the player's deeds toward the achievements. Every step of an achievement keeps its own progress.</summary>
public sealed class TaskManager
{
    const int AnySubject = -1;

    static readonly SavedValue<DateTime> LastDayCounted = Saved.Account.Date(
        "LOGINDAY_ACHIEVEMENT_DATE",
        () => DateTime.UnixEpoch
    );

    public static TaskManager Instance => World.Current.Get<TaskManager>();

    static PlayerInfo Player => PlayerInfo.Instance;
    static GameData Data => GameData.Instance;

    ILookup<int, Achievement> StepsByKind => field ??= Data.GetAchievements.ToLookup(step => step.type);

    /// <summary>Catches up with the calendar, and with progress that came by other roads than a win.</summary>
    public void Init()
    {
        CountDay();
        foreach (int kind in new[] { AchievementKind.WorldKeys, AchievementKind.KitchenStars })
        foreach (int place in StepsByKind[kind].SelectMany(step => Cell.Ints(step.target_Arg1)).Distinct())
            CheckAchievement(kind, place, -1);
    }

    /// <summary>Counts today's visit, once, and ends yesterday's run of wins.</summary>
    public void CountDay()
    {
        var today = Time.Calendar.Date;
        int daysSince = (today - LastDayCounted.Value.Date).Days;
        if (daysSince == 0)
            return;
        LastDayCounted.Value = today;
        Player.LoginDay_Achievement = daysSince == 1 ? Player.LoginDay_Achievement + 1 : 1;
        CheckAchievement(AchievementKind.DaysInARow, AnySubject, Player.LoginDay_Achievement);
        if (Player.LastWonOnAnotherDay(today))
            CheckAchievement(AchievementKind.WinsToday, AnySubject, Player.DayContinuousWin = 0);
    }

    /// <param name="targetArg1">What the deed was about: an item, a dish, a kitchen, a world, a combo's length, or -1.</param>
    /// <param name="targetArg2">The amount.</param>
    public void CheckAchievement(int type, int targetArg1, int targetArg2)
    {
        // One deed can move several steps; they are written together.
        List<AchievementData>? changed = null;
        foreach (var step in StepsByKind[type])
        {
            var saved = SavedOf(step);
            if (saved.Status != AchievementData.InProgress || !Concerns(step, targetArg1))
                continue;
            int progress = Math.Min(
                AchievementKind.Advance(type, saved.Progress, targetArg1, targetArg2),
                step.target_Arg2
            );
            if (progress == saved.Progress)
                continue;
            bool isReached = progress == step.target_Arg2;
            (changed ??= []).Add(
                Progress(step, progress, isReached ? AchievementData.Reached : AchievementData.InProgress)
            );
            if (isReached)
                Player.SaveAchFinishId(step.num, isAddAchHit: true);
        }
        if (changed is not null)
            Save(changed);
    }

    /// <summary>Whether a reward waits to be collected.</summary>
    public bool CheckAchievementHint() => Known(Player.GetAchFinishId).Any();

    /// <summary>Whether an achievement has been reached that the player has not heard of.</summary>
    public bool CheckFinishAchievement() => Known(Player.GetAchievementHintIds).Any();

    /// <summary>Announces the first such achievement on the map, and says whether it did.</summary>
    public bool HintFinishAchievement(bool isPopviewEnter)
    {
        if (!GameManager.Instance.CheckMainScene() || AchievementHint.Shown is not null)
            return false;
        if (Known(Player.GetAchievementHintIds).FirstOrDefault() is not { } step)
            return false;
        Player.RemoveAchievementHintIds(step.num);
        AchievementHint.Instance.Show(step, isPopviewEnter);
        return true;
    }

    public Goal GoalOf(Achievement step)
    {
        var saved = SavedOf(step);
        return new(
            saved.Progress,
            step.target_Arg2,
            step.reward,
            saved.Status == AchievementData.Rewarded,
            () => Take(step)
        );
    }

    /// <summary>For each achievement on a tab, its first step whose reward has not been taken, or else its last.</summary>
    public IEnumerable<Achievement> CurrentSteps(int label) =>
        Data.GetAchievementsByLabel(label)
            .OrderBy(step => step.orde)
            .GroupBy(step => step.group)
            .Select(steps => steps.FirstOrDefault(step => !GoalOf(step).IsTaken) ?? steps.Last());

    static bool Concerns(Achievement step, int subject) =>
        Cell.IsNone(step.target_Arg1) || Cell.Holds(step.target_Arg1, subject);

    static IEnumerable<Achievement> Known(IEnumerable<int> ids) =>
        ids.Select(Data.GetAchievementById).OfType<Achievement>();

    static AchievementData SavedOf(Achievement step)
    {
        foreach (var saved in Player.GetAchievementData)
        {
            if (saved.Id == step.num)
                return saved;
        }
        return new();
    }

    static AchievementData Progress(Achievement step, int progress, int status) =>
        new()
        {
            Id = step.num,
            Progress = progress,
            Status = status,
        };

    /// <summary>Writes the changed steps after the others, in the order in which they changed.</summary>
    static void Save(List<AchievementData> changed) =>
        Player.SaveAchievementData([
            .. Player.GetAchievementData.Where(saved => !changed.Exists(change => change.Id == saved.Id)),
            .. changed,
        ]);

    static void Take(Achievement step)
    {
        Save([Progress(step, step.target_Arg2, AchievementData.Rewarded)]);
        Player.RemoveAchFinishId(step.num);
        Player.RemoveAchievementHintIds(step.num);
    }
}
