using SkilletStreet.Workshop;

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

        var launched = new Dictionary<RewardAnim_Item, int>();
        for (var (frame, hidden) = (0, false); frame < 20 * 60 && !hidden; frame++)
        {
            game.Step();
            if (World.Current.Find<ShopFinshRewardPanel>() is not { } panel)
                continue;
            foreach (
                var icon in panel
                    .Node.GetAllBelow<RewardAnim_Item>()
                    .Where(icon => icon.Node.ActiveInTree && !launched.ContainsKey(icon))
            )
                launched[icon] = frame;
            hidden = launched.Count > 0 && !panel.Node.Active;
        }

        var waves = launched
            .GroupBy(pair => pair.Value, pair => pair.Key.propData.id)
            .OrderBy(wave => wave.Key)
            .ToList();
        Assert.Equal(
            [(ItemId.DinnerPeakDish, 9), (ItemId.GoldCardExp, 8), (ItemId.Hammer, 8)],
            waves.Select(wave => (wave.First(), wave.Count()))
        );
        Assert.All(
            waves.Zip(waves.Skip(1)),
            pair => Assert.Equal(Frames(TokenPause), pair.Second.Key - pair.First.Key)
        );
    }

    static int Frames(float seconds) => (int)MathF.Round(seconds / Engine.Driving.Driver.FrameSeconds);
}
