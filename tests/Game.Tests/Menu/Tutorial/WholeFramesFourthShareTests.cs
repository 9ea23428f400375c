namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The fourth share of the lesson steps whose frames stand whole in the window (<see cref="WholeFrames"/>).</summary>
public sealed class WholeFramesFourthShareTests
{
    [Theory]
    [MemberData(nameof(WholeFrames.Steps), 3, MemberType = typeof(WholeFrames))]
    public void EveryFrameStandsWholeInTheWindowOverWhatItTeaches(string step) => WholeFrames.Check(step);
}
