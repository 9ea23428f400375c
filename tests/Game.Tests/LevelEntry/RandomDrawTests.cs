namespace SkilletStreet.Tests.LevelEntry;

public sealed class RandomDrawTests : EntryTest
{
    private const int Draws = 3000;

    // Every booster that can come out comes out as often as the others: a third each, or a half each of the two whose
    // counterpart is not chosen, and a third each again once all three are. Five spreads either way is far from any
    // seed's luck.
    [Theory]
    [InlineData(
        new int[0],
        new[] { ItemId.TimedThermostat, ItemId.TimedQuickCooker, ItemId.TimedAutomaticService }
    )]
    [InlineData(new[] { ItemId.Thermostat }, new[] { ItemId.TimedQuickCooker, ItemId.TimedAutomaticService })]
    [InlineData(
        new[] { ItemId.UnlimitedQuickCooker },
        new[] { ItemId.TimedThermostat, ItemId.TimedAutomaticService }
    )]
    [InlineData(
        new[] { ItemId.Thermostat, ItemId.QuickCooker, ItemId.AutomaticService },
        new[] { ItemId.TimedThermostat, ItemId.TimedQuickCooker, ItemId.TimedAutomaticService }
    )]
    public void EachBoosterThatCanBeDrawnIsDrawnAsOften(int[] chosen, int[] drawn)
    {
        Panel(2, 5);
        Manager.SelectPropIds.Clear();
        Manager.SelectPropIds.AddRange(chosen);
        var counts = new Dictionary<int, int>();
        for (var draw = 0; draw < Draws; draw++)
        {
            Manager.RandomPropId = 0;
            var item = RandomBooster.Win();
            counts[item] = counts.GetValueOrDefault(item) + 1;
        }
        Manager.RandomPropId = 0;

        Assert.Equal(drawn.Order(), counts.Keys.Order());
        var share = 1.0 / drawn.Length;
        var spread = Math.Sqrt(Draws * share * (1 - share));
        Assert.All(
            counts.Values,
            count => Assert.InRange(count, Draws * share - 5 * spread, Draws * share + 5 * spread)
        );
    }
}
