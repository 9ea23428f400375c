namespace SkilletStreet.Tests.WholeGame;

/// <summary>One share of the rules of one spelling (<see cref="Misspellings"/>): a class for each share, so that xUnit
/// runs the shares side by side.</summary>
public abstract class MisspellingsShareTests<TShare>
    where TShare : ITestShare
{
    public static TheoryData<string, string, string, string> Cases => Misspellings.Share(TShare.Index);

    [Theory]
    [MemberData(nameof(Cases))]
    public void AWordWrittenAnotherWayThanTheGameWritesItIsFound(
        string language,
        string words,
        string wrong,
        string right
    ) => Misspellings.Check(language, words, wrong, right);
}
