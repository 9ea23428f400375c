namespace SkilletStreet.Tests.WholeGame;

/// <summary>The second share of the rules of one spelling (<see cref="Misspellings"/>).</summary>
public sealed class MisspellingsSecondShareTests
{
    [Theory]
    [MemberData(nameof(Misspellings.Share), 1, MemberType = typeof(Misspellings))]
    public void AWordWrittenAnotherWayThanTheGameWritesItIsFound(
        string language,
        string words,
        string wrong,
        string right
    ) => Misspellings.Check(language, words, wrong, right);
}
