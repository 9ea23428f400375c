namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The second share of the lessons followed by a quick player (<see cref="QuickPlayerFrames"/>).</summary>
public sealed class QuickPlayerFramesSecondShareTests
{
    [Theory]
    [MemberData(nameof(QuickPlayerFrames.Share), 1, MemberType = typeof(QuickPlayerFrames))]
    public void NoFrameCutsATagWhileAQuickPlayerFollows(int lesson, bool quickCooker) =>
        QuickPlayerFrames.Follow(lesson, quickCooker);
}
