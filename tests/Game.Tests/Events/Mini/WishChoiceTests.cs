/*
 * Fills every wishing bottle directly in the player's data, then opens each one's wish in turn and
 * compares the three texts on the panel with the bottle's own Choices.
 */
using SkilletStreet.Workshop;
using static SkilletStreet.Events.GameActivityType;

namespace SkilletStreet.Tests.Events.Mini;

public sealed class WishChoiceTests
{
    /// <summary>
    /// Items whose count is a length of time, shown with the minutes suffix of the player's
    /// language; the rest are shown as "x" and the count, so 2 reads "x2".
    /// </summary>
    static readonly int[] InMinutes =
    [
        ItemId.UnlimitedLivesMinutes,
        ItemId.UnlimitedThermostat,
        ItemId.UnlimitedQuickCooker,
        ItemId.UnlimitedAutomaticService,
    ];

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>Each full bottle offers its three rewards: the timed ones in minutes, the others as so many.</summary>
    [Fact]
    public void AFullBottleOffersItsThreeRewardsCountedAsTheyLast()
    {
        var game = MiniStage.Panel(
            StarsSpeakWish,
            () =>
            {
                foreach (var bottle in WishBottle.All)
                    Player.AddNumberOfBottleStarsDic(bottle.Id, bottle.Row.target);
            }
        );
        string minutes = GameData.Instance.GetLanguage(TextId.MinutesSuffix);
        foreach (var bottle in WishBottle.All)
        {
            game.Tap($"Bottle{bottle.Id}/MakeAVow").Wait(1);
            // Each choice is a reward string, and the first reward parsed from it is the one the
            // panel must show.
            var offered = bottle.Choices.Select(choice => RewardString.Parse(choice)[0]);
            Assert.Equal(
                [
                    .. offered.Select(item =>
                        InMinutes.Contains(item.Id) ? $"{item.Count}{minutes}" : $"x{item.Count}"
                    ),
                ],
                Enumerable
                    .Range(1, 3)
                    .Select(choice => game.TextOf($"Award/Item{choice}/{Ui.TextName}"))
                    .ToList()
            );
            game.Tap("Btn_Buy").Wait(1);
        }
    }
}
