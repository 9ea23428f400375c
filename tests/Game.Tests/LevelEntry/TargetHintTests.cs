using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>An order's targets on the level panel: the main one, then the time limit and the house rules that it has.</summary>
public sealed class TargetHintTests : EntryTest
{
    private const int Kitchen = 2;

    /// <summary>
    /// Level 8's next order earns 75 coins in 55 seconds with nothing burnt; level 4's second collects 6 likes, untimed and
    /// with no rule. Each target tells its own hint, and opening one closes the one open before.
    /// </summary>
    [Fact]
    public void AnOrderShowsItsTimeLimitAndHouseRulesOnlyWhenItHasThem()
    {
        var game = Panel(Kitchen, 8, () => Player.SetFinishOrde(Kitchen, 4, 1));
        var data = GameData.Instance;
        var order = new KitchenProgress(Kitchen).NextOrder(8)!;
        var rule = data.GetChapter_TargetBy(order.Target_2)!;
        Assert.Equal((TargetKind.Coins, 55), (order.Target_1, order.ColdDown));

        Taps(game, "levelItem8", "Target_1");
        Assert.Equal(
            (false, $"{order.Target_1_Num}", data.Format(TextId.CoinsHint, order.Target_1_Num)),
            (game.Shows("Rule2"), game.TextOf("Target_1/Num"), game.TextOf("Target_1/HintInfo"))
        );
        Taps(game, "Time");
        Assert.Equal(
            (false, data.GetLanguage(TextId.TimedHint)),
            (game.Shows("Target_1/HintInfo"), game.TextOf("Time/HintInfo"))
        );
        Taps(game, "Rule1");
        Assert.Equal(
            (false, data.GetLanguage(int.Parse(rule.type_info))),
            (game.Shows("Time/HintInfo"), game.TextOf("Rule1/HintInfo"))
        );

        Taps(game, "levelItem4", "Target_1");
        Assert.Equal(
            (false, false, data.Format(TextId.LikesHint, 6)),
            (game.Shows("Time"), game.Shows("Rule1"), game.TextOf("Target_1/HintInfo"))
        );
    }
}
