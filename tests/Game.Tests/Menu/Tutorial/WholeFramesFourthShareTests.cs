namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The fourth share of the lesson steps whose frames stand whole in the window.</summary>
public sealed class WholeFramesFourthShareTests
    : WholeFramesShareTests<WholeFramesFourthShareTests>,
        ITestShare
{
    public static int Index => 3;
}
