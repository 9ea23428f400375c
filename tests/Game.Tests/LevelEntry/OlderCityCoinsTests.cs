using SkilletStreet.Tests.LevelUi.Results;
using SkilletStreet.Tests.Store;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelEntry;

/// <summary>Back in a city left behind, upgrades are paid with that city's coins and coins won there go to it,
/// whatever the newest city holds.</summary>
public sealed class OlderCityCoinsTests : EntryTest
{
    private const int Tea = 21;
    private const int FirstCity = 1;
    private const int SecondCity = 2;
    private const int NewestCoins = 5_000;

    static int TeaPrice => GameData.Instance.GetShopUpgradeData(1, Tea, 1)!.upgrade_gold;

    static void Hold(int city, int coins) =>
        Player.AddWorldGold(city, coins - Player.GetPlayGold_WolrdId(city));

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(1, 19, 1)]
    public void TheOlderCitysCoinsPayAndTheNewestCitysStayWhole(int coinsShort, int coinsLeft, int gemsSpent)
    {
        var game = BackInTheFirstCity(() => TeaPrice - coinsShort);
        game.Tap("Shop1").Wait(1.2f);
        Taps(game, "btnShopFood", $"FoodItem{Tea}");
        Assert.Equal($"{TeaPrice - coinsShort}", game.TextOf("ShopInfoPanel//GameCoin"));
        Taps(game, "Btn_Upgrade");
        // One coin short of the city's 105, the newest city's thousands do not cover it: 85 coins and a gem do.
        Assert.Equal(coinsShort > 0, ShopInfoUpgradePanel.Shown is not null);
        if (coinsShort > 0)
            Taps(game, "ShopInfoUpgradePanel//Btn_Upgrade");

        Assert.Equal(
            (2, coinsLeft, NewestCoins, 10 - gemsSpent),
            (
                Player.GetMateriaLv(Tea),
                Player.GetPlayGold_WolrdId(FirstCity),
                Player.GetPlayGold_WolrdId(SecondCity),
                Player.PlayerGem
            )
        );
    }

    [Fact]
    public void AVideoInTheCoinShopFillsTheOlderCitysPurse()
    {
        var game = BackInTheFirstCity(() => 0);
        game.Tap("GameCoin/BtnPlus").Wait(2);
        game.TapThrough("Btn_Ad", Shopping.Receive);
        Assert.InRange(Player.GetPlayGold_WolrdId(FirstCity), 80, 160);
        Assert.Equal(NewestCoins, Player.GetPlayGold_WolrdId(SecondCity));
    }

    [Fact]
    public void AnOrderWonInAnOlderCitysKitchenPaysIntoThatCitysPurse()
    {
        // An order of the second level is still to be won there.
        var game = BackInTheFirstCity(() => 0, () => Player.SetFinishOrde(1, 2, 1));
        game.Tap("Shop1").Wait(1.2f);
        game.ScrollTo(game.Find("levelItem2")!);
        Taps(game, "levelItem2");
        Taps(game, "Begin");
        WaitForKitchen(game);
        game.Win().WaitFor(Endings.Continue);
        Assert.True(Manager.EarnGold > 0);
        Assert.Equal(
            (Manager.EarnGold, NewestCoins),
            (Player.GetPlayGold_WolrdId(FirstCity), Player.GetPlayGold_WolrdId(SecondCity))
        );
    }

    static GameDriver BackInTheFirstCity(Func<int> coins, Action? progress = null)
    {
        var game = Play.Map(
            5,
            2,
            new MapSetup
            {
                Prepare = () =>
                {
                    Hold(FirstCity, coins());
                    Hold(SecondCity, NewestCoins);
                    Player.PlayerGem = 10;
                    progress?.Invoke();
                },
            }
        );
        game.Tap("BottomRightContainer//Btn_World")
            .Wait(1)
            .Tap("WorldItem1")
            .WaitUntil(() => game.Shows("Map_1"))
            .Wait(1);
        // Coming back with few coins, the city offers some for a video and its newest kitchen: the player passes them.
        for (int popUps = 0; popUps < 5 && Panels.Instance.Top is not null; popUps++)
            game.Back().Wait(1);
        return game;
    }
}
