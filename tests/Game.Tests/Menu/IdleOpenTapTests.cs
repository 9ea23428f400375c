using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

/// <summary>
/// A player who has left the map alone for a while has the newest kitchen's panel opened for them. A tap on an icon
/// just as it opens, aimed before the player saw it coming, opens the icon over it.
/// </summary>
public sealed class IdleOpenTapTests
{
    const string Store = "MainMenuPanel/BottomLeftContainer/Content/Btn_GameStore";

    [Fact]
    public void ATapAsTheIdleMapOpensTheNewestKitchenOpensWhatItLandsOn()
    {
        // Within the window's pop-up, before it stands whole.
        for (
            var frame = 0;
            frame < AnimTween.PopSeconds / SkilletStreet.Engine.Driving.Driver.FrameSeconds - 2;
            frame += 3
        )
        {
            var game = Play.Map(10, 2);
            var at = game.Find(Store)!.CanvasRect.Center;
            game.WaitUntil(() => Panels.Instance.Top is ShopInfoPanel, 40, "the newest kitchen's panel");
            if (frame > 0)
                game.Step(frame);

            game.TapAt(at).Wait(1.5f);

            Assert.True(
                Panels.Instance.Top is GameStorePanel,
                $"A tap {frame} frames into the opening left {Panels.Instance.Top?.GetType().Name} on top."
            );
        }
    }
}
