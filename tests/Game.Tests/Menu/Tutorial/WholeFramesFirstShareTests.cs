namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The first share of the lesson steps whose frames stand whole in the window.</summary>
public sealed class WholeFramesFirstShareTests : WholeFramesShareTests<WholeFramesFirstShareTests>, ITestShare
{
    public static int Index => 0;
}
