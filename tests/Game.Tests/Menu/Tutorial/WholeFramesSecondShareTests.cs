namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The second share of the lesson steps whose frames stand whole in the window (<see cref="WholeFrames"/>).</summary>
public sealed class WholeFramesSecondShareTests
{
    [Theory]
    [MemberData(nameof(WholeFrames.Steps), 1, MemberType = typeof(WholeFrames))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step) => WholeFrames.Check(step);
}
