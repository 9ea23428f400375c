namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The second share of the lessons followed by a quick player.</summary>
public sealed class QuickPlayerFramesSecondShareTests
    : QuickPlayerFramesShareTests<QuickPlayerFramesSecondShareTests>,
        ITestShare
{
    public static int Index => 1;
}
