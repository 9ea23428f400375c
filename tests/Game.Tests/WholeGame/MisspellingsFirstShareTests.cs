namespace SkilletStreet.Tests.WholeGame;

/// <summary>The first share of the rules of one spelling (<see cref="Misspellings"/>).</summary>
public sealed class MisspellingsFirstShareTests
{
    [Theory]
    [MemberData(nameof(Misspellings.Share), 0, MemberType = typeof(Misspellings))]
    public void AWordWrittenAnotherWayThanTheGameWritesItIsFound(
        string language,
        string words,
        string wrong,
        string right
    ) => Misspellings.Check(language, words, wrong, right);
}
