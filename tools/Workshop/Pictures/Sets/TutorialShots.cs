using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Every step of every lesson, as it waits for its tap.</summary>
internal sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        from lesson in LessonStage.Lessons()
        from step in lesson
        select new Shot($"tutorial-{step.id}", setup => new LessonStage(lesson[0], setup).Reach(step));
}
