namespace SkilletStreet.Tests.Menu.Tutorial;

/// <summary>The first share of the lessons followed by a quick player.</summary>
public sealed class QuickPlayerFramesFirstShareTests
    : QuickPlayerFramesShareTests<QuickPlayerFramesFirstShareTests>,
        ITestShare
{
    public static int Index => 0;
}
