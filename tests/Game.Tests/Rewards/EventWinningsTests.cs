using SkilletStreet.Workshop;
using static SkilletStreet.Tests.Rewards.Launches;

namespace SkilletStreet.Tests.Rewards;

/// <summary>Back on the map after a win, the events' tokens fly to their buttons one kind after another.</summary>
public sealed class EventWinningsTests
{
    const float TokenPause = 0.7f;

    [Fact]
    public void TheEventsTokensFlyInTheirOrderEachKindItsOwnNumberOfIcons()
    {
        // A Monday on which the ice and the dinner peak run, with the gold card's season.
        var game = Play.Map(
            MiniStage.Kitchen,
            MiniStage.Level,
            new MapSetup
            {
                Game = new() { Date = new DateTime(2026, 3, 2, 10, 0, 0) },
                From = MainScenesEnterType.NormalShop_Win,
                WaitForArrival = false,
                Prepare = () =>
                {
                    var events = ActivityManager.Instance;
                    events.RefreshAll();
                    (events.ShopLevelSmashingIcExpNum, events.AddDinnerPeackProgessCount) = (3, 7);
                    events.ShopLevelGoldCardExpNum = 20;
                },
            }
        );

        var launches = new Launches();
        for (var (frame, hidden) = (0, false); frame < 20 * 60 && !hidden; frame++)
        {
            game.Step();
            launches.Note(frame);
            hidden = launches.Any && Launches.Panel is { Node.Active: false };
        }

        var waves = launches.Waves;
        Assert.Equal(
            [(ItemId.DinnerPeakDish, 9), (ItemId.GoldCardExp, 8), (ItemId.Hammer, 8)],
            waves.Select(wave => (wave.First(), wave.Count()))
        );
        Assert.All(
            waves.Zip(waves.Skip(1)),
            pair => Assert.Equal(Frames(TokenPause), pair.Second.Key - pair.First.Key)
        );
    }
}
