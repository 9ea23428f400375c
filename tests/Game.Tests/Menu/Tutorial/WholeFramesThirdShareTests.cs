namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The third share of the lesson steps whose frames stand whole in the window (<see cref="WholeFrames"/>).</summary>
public sealed class WholeFramesThirdShareTests
{
    [Theory]
    [MemberData(nameof(WholeFrames.Steps), 2, MemberType = typeof(WholeFrames))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step) => WholeFrames.Check(step);
}
