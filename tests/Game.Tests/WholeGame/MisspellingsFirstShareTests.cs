namespace SkilletStreet.Tests.WholeGame;

/// <summary>The first share of the rules of one spelling.</summary>
public sealed class MisspellingsFirstShareTests
    : MisspellingsShareTests<MisspellingsFirstShareTests>,
        ITestShare
{
    public static int Index => 0;
}
