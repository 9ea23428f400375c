namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The second share of the lesson steps whose frames stand whole in the window.</summary>
public sealed class WholeFramesSecondShareTests
    : WholeFramesShareTests<WholeFramesSecondShareTests>,
        ITestShare
{
    public static int Index => 1;
}
