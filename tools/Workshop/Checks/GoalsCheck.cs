/*
 * Compares daily tasks, achievements and dinner rushes with what the save counts and the kitchens
 * serve, and gives a line for each mismatch. Findings gathers four independent tests into one
 * list; the two about achievements and dish lists share a dictionary of dishes by id. TaskIds
 * works on the live PlayerInfo: it empties the list of claimed task rewards and leaves the last
 * task in it, so run this only on a player whose progress may be lost.
 */
namespace SkilletStreet.Workshop.Checks;

/// <summary>Finds tasks that the save would count for the wrong gift, and goals that no player could reach.</summary>
public sealed class GoalsCheck : IContentCheck
{
    static GameData Data => GameData.Instance;

    public IEnumerable<string> Findings(GameDriver game)
    {
        // Every dish of every menu, the event kitchens' too.
        var dishes = Data.EveryKitchensRows<FoodData>()
            .DistinctBy(dish => dish.id)
            .ToDictionary(dish => dish.id);
        return [.. TaskIds(), .. DayGifts(), .. Achievements(dishes), .. DishCounts(dishes)];
    }

    static IEnumerable<string> TaskIds()
    {
        var player = PlayerInfo.Instance;
        foreach (var task in Data.GetDaytask_new)
        {
            // Emptied for each task, so that the counts below come from this one alone.
            player.RestDaliyTaskRecivedRewardList();
            player.AddDaliyTaskRecivedReward(task.id);
            // A task of the first group must raise both counts to 1, any other only the second,
            // which therefore includes the first group's tasks.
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
        // A running total over the groups, in the order the table first names them: with 3 tasks
        // dealt from the first and 2 from the next, their gifts must ask for 3 and 5. Group_max is
        // read from a group's first row only.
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

    static IEnumerable<string> Achievements(Dictionary<int, FoodData> dishes) =>
        from step in Data.GetAchievements
        where step.target_Arg2 > MostPossible(step) || NamesNoDish(step, dishes)
        select $"achievement {step.num} cannot be reached as it is written";

    /// <summary>
    /// Other kinds keep a kitchen or world id in target_Arg1, so only the dish kind is looked up
    /// among the dishes.
    /// </summary>
    static bool NamesNoDish(Achievement step, Dictionary<int, FoodData> dishes) =>
        step.type == AchievementKind.Dishes
        && Cell.Ints(step.target_Arg1).Any(dish => !dishes.ContainsKey(dish));

    // A list of dishes that counts drinks counts every drink that a kitchen of its kind serves: the achievement any,
    // the dinner rush, which only ordinary levels fill, those of the ordinary kitchens. Any list that counts a dish
    // counts it with more on top, as a customer orders it.
    static IEnumerable<string> DishCounts(Dictionary<int, FoodData> dishes)
    {
        var drinks = dishes.Values.Where(dish => dish.is_drink == 1).ToList();
        var ordinary = drinks.Where(dish => dish.chapter > 0).ToList();
        (string Counter, HashSet<int> Counted, List<FoodData> InReach)[] lists =
        [
            .. from step in Data.GetAchievements
            where step.type == AchievementKind.Dishes
            select ($"achievement {step.num}", Cell.Ints(step.target_Arg1).ToHashSet(), drinks),
            .. from type in Data.GetAllDinnerPeakTypes()
            select (
                $"dinner rush {type}",
                Cell.Ints(Data.GetDinnerPeaksByType(type)![0].target_Arg1).ToHashSet(),
                ordinary
            ),
        ];
        foreach (var (counter, counted, inReach) in lists)
        {
            // A list is held to the drinks only if it counts at least one within its reach; a list
            // of food alone passes.
            var missed = inReach.Where(dish => !counted.Contains(dish.id)).ToList();
            if (counted.Overlaps(inReach.Select(dish => dish.id)) && missed.Count > 0)
                yield return $"{counter} counts drinks, but not {missed.Count} that the kitchens serve, such as {missed[0].id} ({missed[0].foodname})";
            // Pairs a counted dish with an uncounted one of the same kitchen, found by dividing
            // the ids, whose groups include all of its own: if {1, 2} is counted, an uncounted {1,
            // 2, 3} is reported. Ids without a dish are passed over here; NamesNoDish reports an
            // achievement's.
            foreach (
                var (dish, topped) in from id in counted
                where dishes.ContainsKey(id)
                let dish = dishes[id]
                from other in dishes.Values
                where
                    !counted.Contains(other.id)
                    && other.id / GameData.DishIdsPerKitchen == id / GameData.DishIdsPerKitchen
                    && GroupsOf(dish).IsSubsetOf(GroupsOf(other))
                select (dish, other)
            )
                yield return $"{counter} counts {dish.id} ({dish.foodname}), but not {topped.id} ({topped.foodname})";
        }
    }

    /// <summary>
    /// Ids of 0 or less are left out, since one in the smaller dish would have to be in the larger
    /// too and could hide a match.
    /// </summary>
    static HashSet<int> GroupsOf(FoodData dish) =>
        [
            .. from cell in (string[])[dish.ingredients_group1, dish.ingredients_group2, dish.group_container]
            from id in Cell.Ints(cell)
            where id > 0
            select id,
        ];

    /// <summary>
    /// The highest target_Arg2 that can be met. A world that is not found allows 0, so any positive
    /// target is reported; kinds without a limit here, or a target_Arg1 that is not exactly one id,
    /// get int.MaxValue, which no target exceeds.
    /// </summary>
    static int MostPossible(Achievement step) =>
        (step.type, Cell.Ints(step.target_Arg1)) switch
        {
            (AchievementKind.KitchenStars, [var kitchen]) => Data.GetChapter(kitchen).Count,
            (AchievementKind.WorldKeys, [var world]) => Data.GetWorldDateById(world)?.key_max ?? 0,
            (AchievementKind.FullKitchens, _) => GameManager.DevelopedShops,
            _ => int.MaxValue,
        };
}
