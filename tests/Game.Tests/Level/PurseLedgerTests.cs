/*
 * Checks that PurseLedger reports a Difference when levels or coins change without a matching
 * purchase. Each test opens a level, creates the ledger, changes PlayerInfo behind its back and
 * steps one frame so that the ledger can notice.
 */
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Level;

/// <summary>The books that the automatic player and the campaign keep beside the purse.</summary>
public class PurseLedgerTests
{
    const int Kitchen = 2;

    [Fact]
    public void AnUpgradeThatRisesWithoutItsPriceIsADifferenceOnlyOnceItRises()
    {
        var game = Play.Level(Kitchen, 3);
        var ledger = new PurseLedger(game);
        var group = GameData.Instance.GetShopUpgradeDatas(Kitchen)![0].group_id;
        game.Wait(1);
        // A quiet second must report nothing, which ties the later difference to the raised level.
        Assert.Null(ledger.Difference);

        PlayerInfo.Instance.SetMateriaLv(group, PlayerInfo.Instance.GetMateriaLv(group) + 1);
        game.Step();

        Assert.StartsWith($"kitchen {Kitchen}: buying group {group} to level", ledger.Difference);
    }

    [Fact]
    public void CoinsThatLeaveThePurseWhenNothingIsBoughtAreADifference()
    {
        var game = Play.Level(Kitchen, 3);
        var world = PlayerInfo.Instance.OpenWorldId;
        // The coins go in before the ledger is created, so they belong to its opening balance.
        PlayerInfo.Instance.AddWorldGold(world, 100);
        var ledger = new PurseLedger(game);

        PlayerInfo.Instance.AddWorldGold(world, -10);
        game.Step();

        Assert.EndsWith("10 coins left the purse, and nothing was bought", ledger.Difference);
    }
}
