namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Holds every lesson that opens an order against its kitchen: each step that frames a place in the kitchen names
/// the station that it teaches, the frame is that station, and the station first appears at the lesson's level, or
/// was taught by the lesson that met it there.
/// </summary>
public sealed class LessonCheck : IContentCheck
{
    private const string Content = "Content";
    private const int OpensAnOrder = 1;
    private const int FirstInKitchen = 11;
    private const int FirstOnMap = 501;
    private const int FirstInLaterKitchens = 2000;

    // Ids below the map's that the level resolves itself: the HUD, the burnt food, the revive, the combo, the skills.
    private static readonly HashSet<int> LevelsOwn = [33, 34, 490, 497, 498, 499];

    private static GameData Data => GameData.Instance;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var lessons = Data.GetAllGuides()
            .Values.Where(lesson => lesson[0].conditionEvent == OpensAnOrder)
            .Select(lesson => (Steps: lesson, At: Milestone.Parse(lesson[0].event_arg1)))
            .Where(lesson => lesson.At is not null)
            .Select(lesson => (lesson.Steps, At: lesson.At!.Value))
            .ToList();
        foreach (var finding in Untaught(lessons))
            yield return finding;
        foreach (var kitchen in lessons.GroupBy(lesson => lesson.At.Shop))
        {
            var scene = KitchenScenes.Build(kitchen.Key);
            var plan = scene.Require<KitchenManager>().Plan;
            var records =
                Data.GetShopUpgradeDatas(kitchen.Key) ?? Data.GetActivityUpgradeDatas(kitchen.Key) ?? [];
            int Opens(int group) =>
                Math.Max(
                    1,
                    records.FirstOrDefault(record => record.group_id == group)?.unlock_conditions ?? 0
                );
            var taughtWhereTheyOpen = kitchen
                .SelectMany(lesson =>
                    lesson
                        .Steps.Where(step => Opens(step.station) == lesson.At.Level)
                        .Select(step => step.station)
                )
                .ToHashSet();

            foreach (var (steps, at) in kitchen)
            foreach (var step in steps.Where(step => FramesTheKitchen(step.guide1)))
            {
                var path = Data.GetUIMapPath(step.guide1);
                var where = $"kitchen {at.Shop}: step {step.id} of the lesson at level {at.Level}";
                int[] framed = scene.Find(path) is { } node ? StationsAt(plan, node) : [];
                if (step.station < 1)
                    yield return $"{where} frames {path}, but names no station that it teaches";
                else if (!framed.Contains(step.station))
                    yield return $"{where} teaches station {step.station}, but frames {path}, which is {(framed.Length > 0 ? $"station {string.Join(" or ", framed)}" : "no station")}";
                else if (Opens(step.station) > at.Level)
                    yield return $"{where} teaches station {step.station}, which only appears at level {Opens(step.station)}";
                else if (Opens(step.station) < at.Level && !taughtWhereTheyOpen.Contains(step.station))
                    yield return $"{where} teaches station {step.station}, which appeared at level {Opens(step.station)} with no lesson";
            }
        }
    }

    /// <summary>Every tool of a kitchen that a later level brings, a station or a rack of plates, is taught by a lesson
    /// of that level.</summary>
    private static IEnumerable<string> Untaught(List<(IReadOnlyList<GuideData> Steps, Milestone At)> lessons)
    {
        var taught = lessons
            .Where(lesson => lesson.At.Order == 1)
            .SelectMany(lesson =>
                lesson.Steps.Select(step => (lesson.At.Shop, lesson.At.Level, step.station))
            )
            .ToHashSet();
        foreach (var kitchen in KitchenScenes.MapIds)
        {
            var plan = KitchenScenes.Build(kitchen).Require<KitchenManager>().Plan;
            var records = Data.GetShopUpgradeDatas(kitchen) ?? [];
            var tools = plan
                .Stations.Select(station => (Group: station.groupId, station.Node))
                .Concat(plan.Sources.Select(source => (Group: source.groupId, source.Node)))
                .DistinctBy(tool => tool.Group)
                .Where(tool =>
                    records.Where(record => record.group_id == tool.Group).All(record => record.price == 0)
                );
            foreach (var (group, node) in tools.OrderBy(tool => tool.Group))
            {
                var opens = records
                    .Where(record => record.group_id == group)
                    .Max(record => record.unlock_conditions);
                if (opens > 1 && !taught.Contains((kitchen, opens, group)))
                    yield return $"kitchen {kitchen}: station {group} ({Under(node)}) arrives at level {opens}, and no lesson of that level teaches it";
            }
        }
    }

    private static string Under(Node node) =>
        node.Parent is null || node.Parent.Name == Content ? node.Name : $"{Under(node.Parent)}/{node.Name}";

    private static bool FramesTheKitchen(int place) =>
        place is >= FirstInKitchen and < FirstOnMap or >= FirstInLaterKitchens && !LevelsOwn.Contains(place);

    /// <summary>The station that holds the node, or else the stations that it holds.</summary>
    private static int[] StationsAt(KitchenPlan plan, Node node)
    {
        List<(Node Node, int Group)> stations =
        [
            .. plan.Stations.Select(station => (station.Node, station.groupId)),
            .. plan.Sources.Select(source => (source.Node, source.groupId)),
        ];
        for (var at = node; at is not null && at.Name != Content; at = at.Parent)
            if (stations.FindIndex(station => station.Node == at) is >= 0 and var found)
                return [stations[found].Group];
        return [.. stations.Where(station => station.Node.IsWithin(node)).Select(station => station.Group)];
    }
}
