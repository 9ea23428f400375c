namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The third share of the lesson steps whose frames stand whole in the window.</summary>
public sealed class WholeFramesThirdShareTests : WholeFramesShareTests<WholeFramesThirdShareTests>, ITestShare
{
    public static int Index => 2;
}
