namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The first share of the lesson steps whose frames stand whole in the window (<see cref="WholeFrames"/>).</summary>
public sealed class WholeFramesFirstShareTests
{
    [Theory]
    [MemberData(nameof(WholeFrames.Steps), 0, MemberType = typeof(WholeFrames))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step) => WholeFrames.Check(step);
}
