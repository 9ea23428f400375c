/*
 * Serves a single tea at a stall whose only order has the grade under test, while the ice smashing
 * runs. That one serving wins the level, so the hammers gained between the two readings come from
 * this order alone.
 */
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>What a won order of each difficulty brings to the ice smashing.</summary>
public class HammerGradeTests
{
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(4, 2)]
    [InlineData(5, 4)]
    [InlineData(6, 0)]
    public void AWonOrderBringsTheHammersOfItsDifficulty(int grade, int hammers)
    {
        var stall = new Stall
        {
            Grade = grade,
            Amount = 1,
            Setup = new LevelSetup
            {
                GameTypes = [GameActivityType.SmashingIce],
                Prepare = () => ActivityManager.Instance.AddActivityType(GameActivityType.SmashingIce),
            },
        };
        var game = stall.Seated(Wants(Tea));
        // The stock need not start at zero, so it is read before the tea is served and only the
        // difference counts.
        int before = IceBoard.Hammers;

        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement).Wait(6);

        Assert.True(Shop.HasWon);
        // The player's stock and the level's own tally must agree: grade 5 needs 4 in both, and
        // grade 6 needs 0 in both although the level is won.
        Assert.Equal(
            (hammers, hammers),
            (IceBoard.Hammers - before, ActivityManager.Instance.ShopLevelSmashingIcExpNum)
        );
    }
}
