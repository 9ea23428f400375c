using static SkilletStreet.Tests.LevelUi.Hands;
using static SkilletStreet.Tests.LevelUi.Results.Endings;

namespace SkilletStreet.Tests.LevelUi.Results;

/// <summary>What the boosters of a replay and of a quick start let the player choose, and what they keep.</summary>
public class ReplayChoiceTests
{
    // A level of the first kitchen that recommends the thermostat.
    const int Tricky = 17;
    const string Thermostat = "PropContent/Thermostat";

    static PlayerInfo Player => PlayerInfo.Instance;

    /// <summary>
    /// While a free period of the thermostat runs, the replay takes the free one, chosen from the start and toggled by
    /// the slot in place of a counted one; when the period ends on the open panel, the slot counts thermostats again.
    /// </summary>
    [Fact]
    public void AFreeThermostatStandsInForACountedOneUntilItsPeriodEnds()
    {
        var game = Enter(Tricky).Lose();
        Own(ItemId.Thermostat, 2);
        Player.ChangePropCount(ItemId.UnlimitedThermostat, 1);

        game.Choose("Btn_UsePropRePlay").Settle();
        Assert.True(game.Shows($"{Thermostat}/State_Infinite"));
        Assert.Equal([ItemId.UnlimitedThermostat], Manager.SelectPropIds);
        game.Answer(Thermostat);
        Assert.Empty(Manager.SelectPropIds);
        game.Answer(Thermostat);
        Assert.Equal([ItemId.UnlimitedThermostat], Manager.SelectPropIds);

        game.Wait(65);
        Assert.False(game.Shows($"{Thermostat}/State_Infinite"));
        Assert.Empty(Manager.SelectPropIds);
        Assert.Equal("2", game.TextOf($"{Thermostat}/icon/State/NotUsed/Num"));
        game.Answer(Thermostat);
        Assert.Equal([ItemId.Thermostat], Manager.SelectPropIds);
    }

    /// <summary>
    /// A booster of which the player has none swaps the quick start for the purchase, whose close brings the quick start
    /// back with the boosters marked before and the new count; what is marked is spent only by the level it starts.
    /// </summary>
    [Fact]
    public void AQuickStartKeepsItsMarksThroughAPurchase()
    {
        var game = Play.Level(3, 1);
        Own(ItemId.Thermostat, 1);
        Own(ItemId.QuickCooker, 0);
        Player.PlayerGem = 25;
        QuickStartPanel.Instance.InitQuickStart();

        game.Answer("Thermostat").Answer("FastCooker");
        AssertOnly<BuyPropPanel>();
        game.Answer("Btn_Buy").Wait(3).Escape();

        AssertOnly<QuickStartPanel>();
        Assert.True(game.Shows("Thermostat//Use"));
        Assert.Equal((0, 3), (Player.PlayerGem, Owned(ItemId.QuickCooker)));
        Assert.Equal("3", game.TextOf("FastCooker/icon/State/NotUsed/Num"));
        Assert.Equal(1, Owned(ItemId.Thermostat));
    }
}
