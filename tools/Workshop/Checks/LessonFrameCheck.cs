using SkilletStreet.Engine.Driving;
using SkilletStreet.Workshop.Looks;
using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Plays every lesson up to each step that frames something, and looks at the frame as it stands on the screen: in
/// the default window and the smallest it is whole, clear of the edges, over what it teaches, and cuts no timer, badge
/// or plate in two. A lesson at the start of a kitchen's level is played a second time with every upgrade of the
/// kitchen bought, whose stations stand closer and bring their tags. Each step is played in a game of its own, so the
/// steps are played side by side; a step that the lesson cannot be followed to is a finding.
/// </summary>
public sealed class LessonFrameCheck : IContentCheck
{
    /// <summary>Which lessons are played, by their first step: every one, unless a test of one lesson says.</summary>
    public Func<GuideData, bool> Lessons { get; init; } = _ => true;

    public IEnumerable<string> Findings(GameDriver game)
    {
        var setup = game.Setup;
        var looked = GameData
            .Instance.GetAllGuides()
            .Values.Where(lesson => Lessons(lesson[0]))
            .SelectMany(
                lesson => lesson.Where(step => step.guide1 != GuidePlaces.None),
                (lesson, step) => (Head: lesson[0], Step: step)
            )
            .SelectMany(
                stage => AtLevelStart(stage.Head) ? [false, true] : new[] { false },
                (stage, bought) => (stage.Head, stage.Step, Bought: bought)
            )
            .ToList()
            .AsParallel()
            .AsOrdered()
            .Select(stage => Look(stage.Head, stage.Step, stage.Bought, setup))
            .ToList();
        var cut = looked.SelectMany(step => step.Cuts).ToHashSet();
        var covered = looked.SelectMany(step => step.Covers).ToHashSet();
        // A line of the lists is "step: what", and a step of a lesson left unplayed has not let go of its own.
        var unplayed = GameData
            .Instance.GetAllGuides()
            .Values.Where(lesson => !Lessons(lesson[0]))
            .SelectMany(lesson => lesson, (_, step) => $"{step.id}:")
            .ToHashSet();
        bool Played(string line) => !unplayed.Contains(line[..(line.IndexOf(':') + 1)]);
        return
        [
            .. looked.SelectMany(step => step.Findings),
            .. RimCuts
                .Known.Where(Played)
                .Except(cut)
                .Order(StringComparer.Ordinal)
                .Select(gone =>
                    $"{RimCuts.KnownFile} lists \"{gone}\", which the frame no longer cuts: strike the line"
                ),
            .. BubbleFindings
                .Known.Where(Played)
                .Except(covered)
                .Order(StringComparer.Ordinal)
                .Select(gone =>
                    $"{BubbleFindings.KnownFile} lists \"{gone}\", which the chef's box no longer hides: strike the line"
                ),
        ];
    }

    private static bool AtLevelStart(GuideData head) =>
        head.conditionEvent == GuideEvent.LevelStart && Milestone.Parse(head.event_arg1) is not null;

    private static (List<string> Findings, HashSet<string> Cuts, HashSet<string> Covers) Look(
        GuideData head,
        GuideData step,
        bool bought,
        GameSetup setup
    )
    {
        var where =
            AtLevelStart(head) && Milestone.Parse(head.event_arg1) is { } at
                ? $"kitchen {at.Shop}, level {at.Level}{(bought ? ", every upgrade bought" : "")}"
                : $"lesson {head.group}";
        var (cuts, covers) = (new HashSet<string>(), new HashSet<string>());
        try
        {
            var staged = new LessonStage(head, setup)
            {
                UpgradeOf = bought ? _ => KitchenStage.TopUpgrade : null,
            }.Reach(step);
            return (
                [.. FrameFindings.Of(staged.World, cuts, covers).Select(finding => $"{where}: {finding}")],
                cuts,
                covers
            );
        }
        catch (DriverException fault)
        {
            return ([$"{where}: lesson step {step.id} cannot be reached: {fault.Message}"], cuts, covers);
        }
    }
}
