namespace SkilletStreet.Workshop.Checks;

/// <summary>Finds tasks that the save would count for the wrong gift, and goals that no player could reach.</summary>
public sealed class GoalsCheck : IContentCheck
{
    static GameData Data => GameData.Instance;

    public IEnumerable<string> Findings(GameDriver game) => [.. TaskIds(), .. DayGifts(), .. Achievements()];

    static IEnumerable<string> TaskIds()
    {
        var player = PlayerInfo.Instance;
        foreach (var task in Data.GetDaytask_new)
        {
            player.RestDaliyTaskRecivedRewardList();
            player.AddDaliyTaskRecivedReward(task.id);
            bool countsFirst = player.GetDaliyTaskRewardGroupCount(TaskGoals.FirstGroup) == 1;
            if (
                countsFirst != (task.Group == TaskGoals.FirstGroup)
                || player.GetDaliyTaskRewardGroupCount(TaskGoals.SecondGroup) != 1
            )
                yield return $"task {task.id} has an id outside the range of group {task.Group}";
        }
    }

    static IEnumerable<string> DayGifts()
    {
        int dealt = 0;
        foreach (var group in Data.GetDaytask_new.GroupBy(task => task.Group))
        {
            dealt += group.First().Group_max;
            if (TaskGoals.GroupGift(group.Key).Target != dealt)
                yield return $"the gift of task group {group.Key} does not ask for the {dealt} tasks that are dealt";
        }
        if (dealt == 4)
            yield return "a day has four tasks, of which the save would drop one";
    }

    static IEnumerable<string> Achievements() =>
        from step in Data.GetAchievements
        where step.target_Arg2 > MostPossible(step) || NamesNoDish(step)
        select $"achievement {step.num} cannot be reached as it is written";

    static bool NamesNoDish(Achievement step) =>
        step.type == AchievementKind.Dishes
        && Cell.Ints(step.target_Arg1).Any(dish => Data.GetFoodDataBy(dish) is null);

    static int MostPossible(Achievement step) =>
        (step.type, Cell.Ints(step.target_Arg1)) switch
        {
            (AchievementKind.KitchenStars, [var kitchen]) => Data.GetChapter(kitchen).Count,
            (AchievementKind.WorldKeys, [var world]) => Data.GetWorldDateById(world)?.key_max ?? 0,
            (AchievementKind.FullKitchens, _) => GameManager.DevelopedShops,
            _ => int.MaxValue,
        };
}
