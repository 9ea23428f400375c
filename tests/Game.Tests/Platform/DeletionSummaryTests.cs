namespace SkilletStreet.Tests.Platform;

/// <summary>
/// The first step of the account's deletion sums up what would be lost: the newest city, its coins under its own coin,
/// the newest kitchen and its level, and the gems, whichever city's map the player opened the settings from.
/// </summary>
public sealed class DeletionSummaryTests
{
    const int HarbourCoins = 111;
    const int RomeCoins = 2222;

    [Fact]
    public void TheCoinsShownAreTheNewestCitysBesideItsName()
    {
        var game = Play.Map(
            5,
            setup: new()
            {
                WaitForArrival = true,
                Prepare = () =>
                {
                    PlayerInfo.Instance.AddWorldGold(1, HarbourCoins);
                    PlayerInfo.Instance.AddWorldGold(2, RomeCoins);
                    PlayerInfo.Instance.PlayerGem = 45;
                    // Back on the first city's map.
                    GameManager.Instance.WorldId = 1;
                },
            }
        );

        game.ReachDeletionStep(1);

        var data = GameData.Instance;
        var rome = data.GetWorldDateById(2)!;
        Assert.Equal(
            (
                data.GetLanguage(rome.name_id),
                $"{PlayerInfo.Instance.GetPlayGold_WolrdId(2)}",
                ResourcesManager.Instance.GetPropSprite(rome.gold_id),
                "45"
            ),
            (
                game.TextOf("LoginState_BG/ScheduleTxt"),
                game.TextOf("LoginState_BG/Gold/Text"),
                game["LoginState_BG/Gold/Icon"].Require<Image>().Sprite,
                game.TextOf("LoginState_BG/Diamond/Text")
            )
        );
    }
}
