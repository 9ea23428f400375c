using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

/// <summary>
/// A feature's icon joins the map once the order of its opening condition is won: not on the map of a player who has
/// won every level before that one, and there on the map of one who has won that level too.
/// </summary>
public sealed class MapIconOpeningTests
{
    [Theory]
    [InlineData(IconName.Store)]
    [InlineData(IconName.DailyTasks)]
    [InlineData(IconName.Guests)]
    public void AnIconShowsFromTheLevelThatOpensItOn(string icon)
    {
        var (kitchen, level, order) = OpeningOf(icon);
        Assert.Equal(1, order);

        Assert.Equal(
            [false, true],
            [Shows(Play.Map(kitchen, level), icon), Shows(Play.Map(kitchen, level + 1), icon)]
        );
    }

    static (int Kitchen, int Level, int Order) OpeningOf(string icon)
    {
        new GameDriver().LaunchBare();
        var condition = GameData.Instance.GetOpeniconDatas.Single(row => row.resourcesName == icon).condition;
        return Cell.Ints(condition) is [var kitchen, var level, var order]
            ? (kitchen, level, order)
            : throw new InvalidOperationException($"{icon} opens on {condition}");
    }

    static bool Shows(GameDriver game, string icon) =>
        game.World.Root.Descendants().Any(node => node.Name == icon && node.ActiveInTree);
}
