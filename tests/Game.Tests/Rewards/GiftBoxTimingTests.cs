using SkilletStreet.Workshop;
using static SkilletStreet.Engine.Driving.Driver;

namespace SkilletStreet.Tests.Rewards;

/// <summary>
/// A gift box flies from its icon at twelve units a second, for at least 0.4 s, lands, shakes, bursts open, and hands
/// its reward to the pop-up 0.9 s after it bursts; the caller hears of it only once the reward has been collected.
/// </summary>
public sealed class GiftBoxTimingTests
{
    const float OpeningSeconds = 0.3f + 0.6f;

    [Theory]
    [InlineData(0, 0.4f)]
    [InlineData(24, 2)]
    public void TheBoxFliesByItsDistanceAndOpensIntoThePopUpThatTheCallerWaitsFor(
        float unitsAway,
        float flightSeconds
    )
    {
        var game = PlatformStage.OnEmptyMap();
        var gems = PlayerInfo.Instance.PlayerGem;
        var (finished, frame, landed, burst, shown) = (0, 0, -1, -1, -1);
        var panel = RecivePackageAwardPanel.Instance;
        var stage = panel.Node.GetBelow<GiftBoxStage>(includeInactive: true)!;
        var box = stage.Node.Require<Rig>("Animation");
        var from = Scenes.Root.AddChild(new Node("BoxStart"));
        from.WorldPosition = stage.Node.WorldPosition + new Vector2(unitsAway, 0);
        panel.OpenBox("hz5", from, 0.6f, new RewardClaim("2,5") { OnFinished = () => finished++ });

        for (; shown < 0 && frame < 12 * 60; frame++)
        {
            game.Step();
            if (landed < 0 && box.CurrentClip == "luodi")
                landed = frame;
            if (burst < 0 && box.CurrentClip == "lingqu")
                burst = frame;
            if (game.Shows("Btn_Reward"))
                shown = frame;
        }

        Assert.InRange(
            landed * FrameSeconds,
            flightSeconds - 2 * FrameSeconds,
            flightSeconds + 2 * FrameSeconds
        );
        Assert.InRange((shown - burst) * FrameSeconds, OpeningSeconds, OpeningSeconds + 2 * FrameSeconds);
        game.Wait(3);
        Assert.Equal((0, gems), (finished, PlayerInfo.Instance.PlayerGem));

        game.Tap("Btn_Reward").WaitUntil(() => finished > 0, 5);
        Assert.Equal((1, gems + 5), (finished, PlayerInfo.Instance.PlayerGem));
    }
}
