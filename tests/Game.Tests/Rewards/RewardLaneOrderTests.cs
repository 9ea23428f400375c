/*
 * Claims five kinds of item in a mixed order, then notes, frame by frame, when each flying icon is
 * first seen. Icons first seen in one frame form a wave, and the waves are checked for order,
 * contents and spacing.
 */
using SkilletStreet.Tests.Platform;
using static SkilletStreet.Tests.Rewards.Launches;

namespace SkilletStreet.Tests.Rewards;

/// <summary>A reward of many kinds, received from its pop-up, flies kind after kind with the same pauses whatever its amounts.</summary>
public sealed class RewardLaneOrderTests
{
    const float LanePause = 0.8f;

    [Fact]
    public void LivesThenCoinsWithGemsThenBoostersEachKindItsOwnNumberOfIcons()
    {
        var game = PlatformStage.OnEmptyMap();
        RewardPanle.Claim("13,1;2,5;30,2;1,1;11,3", null, showTop: true);
        game.Wait(1).Back();

        Dictionary<RewardAnim_Item, (int Frame, int Item)> seen = [];
        // Runs until an icon has been seen and the reward is no longer busy; the frame limit ends
        // it if that never comes.
        for (var frame = 0; frame < 10 * 60 && (seen.Count == 0 || RewardPanle.IsBusy); frame++)
        {
            game.Step();
            var icons = World.Current.Find<RewardAnimPanel>()?.Node.GetAllBelow<RewardAnim_Item>() ?? [];
            foreach (var icon in icons.Where(icon => icon.Node.ActiveInTree))
                seen.TryAdd(icon, (frame, icon.propData.id));
        }

        var waves = seen
            .Values.GroupBy(icon => icon.Frame, icon => icon.Item)
            .OrderBy(wave => wave.Key)
            .ToList();
        // Icons don't follow amounts: two lives fly as 1 icon, one coin and five gems as 7 each,
        // three thermostats as 1.
        Assert.Equal(
            [
                [(ItemId.Life, 1)],
                [(ItemId.Coins, 7), (ItemId.Gems, 7)],
                [(ItemId.Thermostat, 1), (ItemId.QuickCooker, 1)],
            ],
            waves.Select(wave =>
                wave.GroupBy(item => item)
                    .Select(kind => (kind.Key, kind.Count()))
                    .OrderBy(kind => kind.Key)
                    .ToList()
            )
        );
        Assert.All(
            waves.Zip(waves.Skip(1)),
            pair => Assert.Equal(Frames(LanePause), pair.Second.Key - pair.First.Key)
        );
    }
}
