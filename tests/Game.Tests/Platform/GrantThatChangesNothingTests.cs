using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.Platform.Reissue;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// A window of grants whose claim changes nothing, as a jump to a level already passed or a count given and taken back
/// again, says so, where it showed its title alone over the button.
/// </summary>
public sealed class GrantThatChangesNothingTests
{
    const string Unchanged = "StateContent/txt_UnchangedTips";

    public static TheoryData<string, Grant[], bool> Cases =>
        new()
        {
            { "a jump passed", [new() { Id = 1, Jump = new(1, 2, 5) }], true },
            {
                "gems given and taken back",
                [new() { Id = 1, Gems = 5 }, new() { Id = 2, Items = { [ItemId.Gems] = -5 } }],
                true
            },
            {
                "a jump passed and gems",
                [
                    new()
                    {
                        Id = 1,
                        Gems = 5,
                        Jump = new(1, 2, 5),
                    },
                ],
                false
            },
        };

    [Theory]
    [MemberData(nameof(Cases))]
    public void TheWindowSaysWhenItsClaimChangesNothing(string grants, Grant[] given, bool changesNothing)
    {
        var game = new GameDriver(
            new GameSetup { Host = new() { Gifts = new() { Grants = [.. given] } } }
        ).Launch();
        ProgressJump.To(2, 5, 1);
        // This version's gift was taken on an earlier day.
        PlayerInfo.Instance.GameVersionCode = PlayerInfo.Instance.VersionCode;

        game.EnterMap();
        game.WaitFor("ReissueRewardPanel");

        Assert.True(changesNothing == game.Shows(Unchanged), grants);
        if (changesNothing)
            Assert.Equal(GameData.Instance.GetLanguage(TextId.ReissueChangesNothing), game.TextOf(Unchanged));
    }
}
