namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>One share of the lesson steps whose frames stand whole in the window (<see cref="WholeFrames"/>).</summary>
public abstract class WholeFramesShareTests<TShare>
    where TShare : ITestShare
{
    public static TheoryData<string> Cases => WholeFrames.Steps(TShare.Index);

    [Theory]
    [MemberData(nameof(Cases))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step) => WholeFrames.Check(step);
}
