using SkilletStreet.Workshop.Pictures;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Workshop.Checks;

/// <summary>
/// Plays every lesson up to each step that frames something, and looks at the frame as it stands on the screen: in
/// the default window and the smallest it is whole, clear of the edges, over what it teaches, and cuts no timer, badge
/// or plate in two.
/// </summary>
public sealed class LessonFrameCheck : IContentCheck
{
    public IEnumerable<string> Findings(GameDriver game)
    {
        var lessons = GameData.Instance.GetAllGuides().Values.ToList();
        var cuts = new HashSet<string>();
        foreach (var lesson in lessons)
        {
            var where =
                lesson[0].conditionEvent == GuideEvent.LevelStart
                && Milestone.Parse(lesson[0].event_arg1) is { } at
                    ? $"kitchen {at.Shop}, level {at.Level}"
                    : $"lesson {lesson[0].group}";
            foreach (var step in lesson.Where(step => step.guide1 != GuidePlaces.None))
            {
                var staged = new LessonStage(lesson[0], game.Setup).Reach(step);
                foreach (var finding in FrameFindings.Of(staged.World, cuts))
                    yield return $"{where}: {finding}";
            }
        }
        foreach (var gone in RimCuts.Known.Except(cuts).Order(StringComparer.Ordinal))
            yield return $"{RimCuts.KnownFile} lists \"{gone}\", which the frame no longer cuts: strike the line";
    }
}
