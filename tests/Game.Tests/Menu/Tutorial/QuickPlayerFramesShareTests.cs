namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>One share of the lessons followed by a quick player (<see cref="QuickPlayerFrames"/>).</summary>
public abstract class QuickPlayerFramesShareTests<TShare>
    where TShare : ITestShare
{
    public static TheoryData<int, bool> Cases => QuickPlayerFrames.Share(TShare.Index);

    [Theory]
    [MemberData(nameof(Cases))]
    public void NoFrameCutsATagWhileAQuickPlayerFollows(int lesson, bool quickCooker) =>
        QuickPlayerFrames.Follow(lesson, quickCooker);
}
