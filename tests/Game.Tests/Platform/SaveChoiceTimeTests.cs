using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Platform;

/// <summary>The save choice tells when each save was last played in a way that every language reads alike.</summary>
public sealed class SaveChoiceTimeTests
{
    [Theory]
    [InlineData("en")]
    [InlineData("fr")]
    public void TheLastPlayedDayReadsTheSameInEveryLanguage(string language)
    {
        var game = PlatformStage.OnMap(
            new GameSetup { Date = new DateTime(2027, 1, 5, 9, 30, 0), Language = language }
        );

        game.ReachSaveChoice(deviceGems: 12, socialGems: 340);

        Assert.All(
            ["LocalContent/txt_LastUpdateTimer", "ServerContent/txt_LastUpdateTimer"],
            time => Assert.Matches(@"^2027-01-05 09:3\d$", game.TextOf(time))
        );
    }
}
