namespace SkilletStreet.Tests.WholeGame;

/// <summary>The second share of the rules of one spelling.</summary>
public sealed class MisspellingsSecondShareTests
    : MisspellingsShareTests<MisspellingsSecondShareTests>,
        ITestShare
{
    public static int Index => 1;
}
