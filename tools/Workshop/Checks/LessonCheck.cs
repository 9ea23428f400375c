namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Holds every lesson that opens an order against its kitchen: each step that frames a place in the kitchen names
/// the station that it teaches, the frame is that station, the station first appears at the lesson's level or was
/// taught by the lesson that met it there, a step whose words name a food frames what makes or holds it, and no step
/// speaks of a food that the kitchen does not have yet. Every
/// group that a later level brings with a tub or station of its own is framed by a step of that level's lesson, if
/// the level has one, its station and its tub each where it brings both. A group that asks for a move that the player has
/// not made before, or that is a new kind of a machine that makes several on a row of its own, is framed by a step of
/// its level's lesson, a kitchen's first level's too, and a level with no lesson brings none.
/// </summary>
public sealed class LessonCheck : IContentCheck
{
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
            .ToLookup(lesson => lesson.At.Shop);
        foreach (var kitchen in KitchenScenes.MapIds.Concat(lessons.Select(lesson => lesson.Key)).Distinct())
        {
            var things = new KitchenThings(kitchen, KitchenScenes.Build(kitchen));
            foreach (var finding in Faults(kitchen, things, [.. lessons[kitchen]]))
                yield return finding;
        }
        foreach (var finding in NewMoves(lessons))
            yield return finding;
    }

    /// <summary>
    /// Follows the kitchens in the order in which a player meets them: a group that asks for a move that no earlier
    /// kitchen or level asked for arrives on a level whose lesson frames it.
    /// </summary>
    public static IEnumerable<string> NewMoves(
        ILookup<int, (IReadOnlyList<GuideData> Steps, Milestone At)> lessons
    )
    {
        var made = new HashSet<string>();
        foreach (var kitchen in KitchenScenes.MapIds.Order())
        {
            var things = new KitchenThings(kitchen, KitchenScenes.Build(kitchen));
            var tools = things.Tools.ToList();
            var last = tools.Max(tool => things.Opens(tool.Group));
            var book = new MoveBook(kitchen, last);
            var taught = lessons[kitchen]
                .Where(lesson => lesson.At.Order == 1)
                .ToLookup(lesson => lesson.At.Level, lesson => lesson.Steps);
            foreach (
                var arriving in tools.GroupBy(tool => things.Opens(tool.Group)).OrderBy(level => level.Key)
            )
            {
                var frames = FramesOf(things, taught[arriving.Key].SelectMany(steps => steps));
                var unshown = taught.Contains(arriving.Key)
                    ? "no step of the level's lesson frames it"
                    : "the level has no lesson";
                foreach (var (group, node) in arriving)
                    if (
                        FreshMoves(things, book, made, group) is { Count: > 0 } fresh
                        && !frames.Exists(frame => frame.Station == group || Overlaps(node, frame.Node))
                    )
                        yield return $"kitchen {kitchen}, level {arriving.Key}: {things.NameOf(group)} (group {group}) asks for a move that the player has not made before ({string.Join(", ", fresh)}), and {unshown}";
                made.UnionWith(arriving.SelectMany(tool => book.Of(tool.Group)));
            }
        }
    }

    /// <summary>The places in the kitchen that the steps frame, with the station that each teaches.</summary>
    private static List<(int Station, Node? Node)> FramesOf(
        KitchenThings things,
        IEnumerable<GuideData> steps
    ) =>
        [
            .. steps
                .Where(step => FramesTheKitchen(step.guide1))
                .Select(step =>
                    (
                        step.station,
                        Data.GetUIMapPath(step.guide1) is { } path ? things.Scene.Find(path) : null
                    )
                ),
        ];

    private static bool Overlaps(Node place, Node? frame) =>
        frame is not null && (place.IsWithin(frame) || frame.IsWithin(place));

    /// <summary>The moves that a group asks for that no earlier kitchen or level asked for. A new kind of a machine
    /// that makes several, arriving on a row of its own after the machine, is new however its row is tapped: nothing
    /// else tells the player that the machine now makes it, and where it waits.</summary>
    private static List<string> FreshMoves(
        KitchenThings things,
        MoveBook book,
        HashSet<string> made,
        int group
    )
    {
        var fresh = book.Of(group).Except(made).ToList();
        if (things.MachineOfLaterKind(group) is { } machine)
            fresh.Add($"a new kind of the {things.NameOf(machine)} on a row of its own");
        return fresh;
    }

    private static IEnumerable<string> Faults(
        int kitchen,
        KitchenThings things,
        List<(IReadOnlyList<GuideData> Steps, Milestone At)> lessons
    )
    {
        var framing = lessons
            .SelectMany(lesson =>
                lesson
                    .Steps.Where(step => FramesTheKitchen(step.guide1))
                    .Select(step => (Step: step, Path: Data.GetUIMapPath(step.guide1)))
                    .Select(frame =>
                        (
                            frame.Step,
                            lesson.At,
                            frame.Path,
                            Framed: things.Scene.Find(frame.Path) is { } node ? things.StationsAt(node) : []
                        )
                    )
            )
            .ToList();
        var taughtWhereTheyOpen = framing
            .Where(frame => things.Opens(frame.Step.station) == frame.At.Level)
            .Select(frame => frame.Step.station)
            .ToHashSet();

        foreach (var (step, at, path, framed) in framing)
        {
            var where = $"kitchen {kitchen}: step {step.id} of the lesson at level {at.Level}";
            var opens = things.Opens(step.station);
            var frame = framed.Length > 0 ? $"station {string.Join(" or ", framed)}" : "no station";
            if (step.station < 1)
                yield return $"{where} frames {path}, but names no station that it teaches";
            else if (!framed.Contains(step.station))
                yield return $"{where} teaches station {step.station}, but frames {path}, which is {frame}";
            else if (opens > at.Level)
                yield return $"{where} teaches station {step.station}, which only appears at level {opens}";
            else if (opens < at.Level && !taughtWhereTheyOpen.Contains(step.station))
                yield return $"{where} teaches station {step.station}, which appeared at level {opens} with no lesson";
            if (
                step.text > 0
                && things.Named(Data.GetLanguage(step.text, LanguageType.English)) is var named
                && named.Any(food => things.Opens(food) == at.Level)
                && !named.Any(food => framed.Any(station => things.IsPlaceOf(station, food)))
                && framed.SelectMany(things.FoodsOf).Distinct().ToList() is { Count: > 0 } others
            )
                yield return $"{where} speaks of {string.Join(" and ", named.Select(things.NameOf))}, but frames {path}, the place of {string.Join(" and ", others.Select(things.NameOf))}";
            if (
                step.text > 0
                && things
                    .Named(Data.GetLanguage(step.text, LanguageType.English))
                    .Where(food => things.Opens(food) > at.Level)
                    .ToList()
                    is { Count: > 0 } later
            )
                yield return $"{where} speaks of {string.Join(" and ", later.Select(things.NameOf))}, which the kitchen only has from level {later.Min(things.Opens)}";
        }

        var taught = lessons
            .Where(lesson => lesson.At.Order == 1)
            .Select(lesson => lesson.At.Level)
            .ToHashSet();
        // A group that brings both a station and a tub, each marked as new, has each framed: the tub that sets a
        // flavour going and the rack that it comes out onto.
        var framedAt = framing
            .Where(frame => frame.At.Order == 1)
            .Select(frame => (frame.At.Level, Node: things.Scene.Find(frame.Path)))
            .Where(frame => frame.Node is not null)
            .ToList();
        foreach (var (group, node) in things.StationsAndTubs.OrderBy(tool => tool.Group))
        {
            var opens = things.Opens(group);
            if (
                opens > 1
                && taught.Contains(opens)
                && !framedAt.Exists(frame =>
                    frame.Level == opens && (node.IsWithin(frame.Node!) || frame.Node!.IsWithin(node))
                )
            )
                yield return $"kitchen {kitchen}, level {opens}: {things.NameOf(group)} (group {group}, {KitchenThings.Under(node)}) arrives, and no step of the level's lesson frames it";
        }
    }

    private static bool FramesTheKitchen(int place) =>
        place is >= FirstInKitchen and < FirstOnMap or >= FirstInLaterKitchens && !LevelsOwn.Contains(place);
}
