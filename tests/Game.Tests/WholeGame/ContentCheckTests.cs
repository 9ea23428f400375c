using SkilletStreet.Workshop.Checks;
using static SkilletStreet.Tests.WholeGame.PlantedContent;

namespace SkilletStreet.Tests.WholeGame;

/// <summary>The workshop's check over the content as it ships, and the game's start on a table that cannot be
/// read.</summary>
public sealed class ContentCheckTests
{
    // Every check over the content as it ships, each finding whole. The tests below plant a fault each and hold only
    // what is found of it, so that a fault in the content fails here, in its own words, and nowhere by accident.
    [Fact]
    public void TheShippedContentHasNoFindings()
    {
        var findings = CheckCommand.AllFindings(new GameSetup());

        if (findings.Count > 0)
            Assert.Fail($"The content check has {findings.Count} findings:\n{string.Join("\n", findings)}");
    }

    [Theory]
    [InlineData("tables/Combo.json")]
    [InlineData("tables/Mission_7.json")]
    public void AMalformedTableIsFoundBeforeAnythingAsksForIt(string file)
    {
        var content = With(new() { [file] = "[\n{},\n{" });

        Assert.StartsWith(
            $"{file}(3): the table is malformed at $[",
            Assert.Throws<ContentException>(() => TableSet.ReadAll(content)).Message
        );
    }
}
