using SkilletStreet.Tests.Platform;

namespace SkilletStreet.Tests.Store;

public sealed class ShortOfGemsTests
{
    /// <summary>
    /// Before the store opens there is no way to more gems to offer: a player a gem short who taps a price sees the
    /// panel go down and stand again, and is told why, where it came back with no word.
    /// </summary>
    [Fact]
    public void BeforeTheStoreOpensAPriceTooHighSaysSoAndThePanelStandsAgain()
    {
        var game = Play.LevelPanel(
            1,
            4,
            new MapSetup
            {
                Prepare = () => GameManager.Instance.ReduceLife(Lives.Cap, isfreshExitDateTime: true),
            }
        );
        PlayerInfo.Instance.PlayerGem = 47;
        game.Choose("Begin").Settle(1.2f);
        Assert.False(Tools.IsUnlockOpenIconData(FeatureId.Store));

        game.Tap("trans_Life/Buttons/Btn_Gem");
        game.Wait(0.6f);

        Assert.True(game.Says(TextId.NotEnoughGems));
        game.Settle(1.2f);
        Assert.IsType<PhysicalPanel>(Panels.Instance.Top);
        Assert.Equal((0, 47), (PlayerInfo.Instance.life, PlayerInfo.Instance.PlayerGem));
    }
}
