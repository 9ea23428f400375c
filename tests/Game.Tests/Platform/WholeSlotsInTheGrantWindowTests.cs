using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// The row of what a grant gives shows whole slots at rest, at its start and scrolled to its end: its arrows say that
/// there is more, where a sliver of the next slot stood cut at the row's edge.
/// </summary>
public sealed class WholeSlotsInTheGrantWindowTests
{
    const float Tolerance = 0.5f;
    const string Row = "ReissueRewardPanel//Scroll_Awards";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void EverySlotInSightIsWhole(bool toTheEnd)
    {
        var grant = new Grant
        {
            Id = 1,
            Gems = 50,
            Items = new()
            {
                [ItemId.QuickCooker] = 2,
                [ItemId.Thermostat] = 1,
                [ItemId.UnlimitedLivesMinutes] = 30,
            },
            Coins = new() { [1] = 500 },
        };
        var game = PlatformStage.OnMap(new GameSetup { Host = new() { Gifts = new() { Grants = [grant] } } });
        game.WaitFor("ReissueRewardPanel").Wait(1);
        var view = game[$"{Row}/Viewport"].CanvasRect;
        if (toTheEnd)
            for (var drags = 0; drags < 5; drags++)
            {
                game.Drag(view.Center + new Vector2(200, 0), view.Center - new Vector2(200, 0));
                game.Settle();
            }

        var slots = game[Row]
            .GetAllBelow<RewardSlot>()
            .Select(slot => slot.Node.CanvasRect)
            .Where(slot => !slot.Intersect(view).IsEmpty)
            .ToList();

        Assert.Equal(3, slots.Count);
        Assert.All(
            slots,
            slot => Assert.True(slot.Min.X >= view.Min.X - Tolerance && slot.Max.X <= view.Max.X + Tolerance)
        );
    }
}
