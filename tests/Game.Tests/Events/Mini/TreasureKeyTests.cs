/*
 * Plays one order to its win and compares the treasure's key count before and after, while the
 * rows vary the keys the level carries and whether the treasure runs; a key is gained only when
 * both are there.
 */
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Events.Mini;

/// <summary>Which won orders bring the chef's treasure a key.</summary>
public class TreasureKeyTests
{
    /// <summary>The treasure counts every level while it runs, whatever the level was entered under.</summary>
    [Theory]
    [InlineData(1, true, 1)]
    [InlineData(0, true, 0)]
    [InlineData(1, false, 0)]
    public void AWonOrderThatGrantsAKeyBringsOneWhileTheTreasureRuns(int keys, bool running, int gained)
    {
        var stall = new Stall
        {
            Keys = keys,
            Amount = 1,
            Setup = new LevelSetup
            {
                Prepare = () =>
                {
                    if (running)
                        ActivityManager.Instance.AddActivityType(GameActivityType.TreasurePack);
                },
            },
        };
        var game = stall.Seated(Wants(Tea));
        int before = PlayerInfo.Instance.TreasurePackageKeyCount;

        game.Tap(Cup(1)).WaitUntil(() => Shop.GameSettlement).Wait(6);

        // Checked first, since a lost level would bring no key either and let the two rows that
        // expect 0 pass for the wrong reason.
        Assert.True(Shop.HasWon);
        Assert.Equal(
            (gained, gained == 1),
            (
                PlayerInfo.Instance.TreasurePackageKeyCount - before,
                ActivityManager.Instance.IsAddTreasurePackCount
            )
        );
    }
}
