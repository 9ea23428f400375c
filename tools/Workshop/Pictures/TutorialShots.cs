using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures;

/// <summary>Every step of every lesson, as it waits for its tap.</summary>
internal sealed class TutorialShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        LessonStage
            .Steps()
            .Select(step => new Shot($"tutorial-{step.id}", setup => LessonStage.Reach(step, setup)));
}
