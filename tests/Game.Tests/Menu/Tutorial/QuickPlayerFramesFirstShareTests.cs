namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The first share of the lessons followed by a quick player (<see cref="QuickPlayerFrames"/>).</summary>
public sealed class QuickPlayerFramesFirstShareTests
{
    [Theory]
    [MemberData(nameof(QuickPlayerFrames.Share), 0, MemberType = typeof(QuickPlayerFrames))]
    public void NoFrameCutsATagWhileAQuickPlayerFollows(int lesson, bool quickCooker) =>
        QuickPlayerFrames.Follow(lesson, quickCooker);
}
