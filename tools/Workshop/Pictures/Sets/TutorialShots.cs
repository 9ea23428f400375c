using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every step of every lesson, as it waits for its tap.</summary>
internal sealed class TutorialShots : IShotSet
{
    /// <summary>Kitchens whose last gift box opens the next restaurant, a new city, and nothing yet.</summary>
    private static readonly int[] LastBoxes = [35, 36, 57];

    public IEnumerable<Shot> Shots =>
        from lesson in LessonStage.Lessons()
        from step in lesson
        from kitchen in lesson[0].conditionEvent == GuideEvent.GiftReady
            ? LastBoxes.Cast<int?>().Prepend(null)
            : [null]
        select kitchen is null
            ? new Shot($"tutorial-{step.id}", setup => new LessonStage(lesson[0], setup).Reach(step))
            : new Shot(
                $"tutorial-{step.id}-kitchen{kitchen}",
                setup => new LessonStage(lesson[0], setup) { LastBoxOf = kitchen }.Reach(step)
            );
}
