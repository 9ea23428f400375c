namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The guide that gives the lessons, as the tests of them read it.</summary>
internal static class LessonGuide
{
    internal static GuideManager Guide => GuideManager.Instance;
}
