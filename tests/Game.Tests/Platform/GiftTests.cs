using SkilletStreet.LocalPlatform;
using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.Tests.Rewards;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Pictures;

namespace SkilletStreet.Tests.Platform;

public sealed class GiftTests
{
    static readonly Grant[] Grants =
    [
        new()
        {
            Id = 1,
            Gems = 100,
            Jump = new(1, 4, 9),
            Products = new() { [18] = 1 },
        },
        new()
        {
            Id = 2,
            Title = "Sorry!",
            Gems = 100,
            Items = new() { [ItemId.Gems] = 5 },
            Coins = new() { [2] = 70 },
            Jump = new(2, 1, 3),
        },
    ];

    [Fact]
    public void AGiftCodePaysOnceEvenAcrossARestart()
    {
        var game = PlatformStage.OnMap();
        var gems = Stage.Gems;
        Assert.True(Redeem(game, "nonsense").Says(TextId.GiftCodeRefused));

        game.Wait(3).Back().Wait(1);
        Redeem(game, " welcome ");
        Assert.Equal(gems + 2, Stage.Gems);

        Assert.True(Redeem(game.Restart().EnterMap(), "WELCOME").Says(TextId.GiftCodeRefused));
        Assert.Equal(gems + 2, Stage.Gems);
    }

    [Fact]
    public void AGiftCodeEnteredTwiceBeforeItsAnswerPaysOnceAndIsNotCalledRefused()
    {
        var game = Typed(PlatformStage.OnMap(), "WELCOME");
        var gems = Stage.Gems;
        game.Press(Key.Enter).Press(Key.Enter).Wait(1);
        Assert.False(game.Says(TextId.GiftCodeRefused));
        Assert.Equal(gems + 2, Stage.Gems);
    }

    [Fact]
    public void AGiftCodeIsPaidOnceOrStillValidWheneverTheGameStops() =>
        ClaimSafety.Verify(
            new()
            {
                Start = () => Typed(PlatformStage.OnMap(), "WELCOME"),
                Taps = ["Btn_Redeem", "Btn_Reward"],
                Pays = 2,
                // Entering it again pays only if it was not used up.
                Resume = game => Redeem(game.EnterMap(), "WELCOME"),
                IsOpen = () => false,
            }
        );

    [Fact]
    public void AGrantIsPaidOnceOrStillOfferedWheneverTheGameStops() =>
        ClaimSafety.Verify(
            new()
            {
                Start = () => Granted(new Grant { Id = 1, Gems = 7 }),
                Taps = ["Btn_Receive"],
                Pays = 7,
                Resume = game => game.EnterMap(),
                IsOpen = () => SDK_GameReissue.Instance.HasRewards,
            }
        );

    [Fact]
    public void GrantsAreMergedAndCreditedOnceWhenClaimed()
    {
        var game = Granted(Grants);
        var (player, gems) = (PlayerInfo.Instance, Stage.Gems);
        game.Wait(1).Back();
        Assert.True(game.ShowsText("Sorry!") && game.ShowsText("x1205"));

        // Tapped twice, as an impatient player does.
        var receive = game.Wait(1).PointOn(game["Btn_Receive"])!.Value;
        game.TapAt(receive).TapAt(receive).Wait(1);
        Assert.True(game.Says(TextId.ReissueDone));

        Assert.Equal(gems + 1205, Stage.Gems);
        Assert.Equal((5, 2, 3), (GameManager.Instance.OpenedShop, player.OpenWorldId, player.GetOpenedLv(5)));
        Assert.Equal((3, 0), (player.GetFinishOrde(5, 3), player.GetFinishOrde(5, 4)));
        Assert.All(
            Enumerable.Range(1, 4),
            kitchen =>
                Assert.True(player.GetAllKey(kitchen) >= GameData.Instance.GetShopData(kitchen)!.key_max)
        );
        Assert.Equal(1, Purchases());

        game.Restart().EnterMap();
        Assert.False(SDK_GameReissue.Instance.HasRewards);
    }

    [Fact]
    public void ARefusedClaimRecordsNothingAndComesBackAtTheNextStart()
    {
        var game = Granted(Grants);
        var gems = Stage.Gems;
        game.Host.Faults.FailNext(Request.ClaimGrants);

        Assert.True(game.Press("Btn_Receive").Says(TextId.ReissueFailed));
        Assert.False(SDK_GameReissue.Instance.HasRewards);

        game.Restart().EnterMap();
        Assert.True(SDK_GameReissue.Instance.HasRewards);
        Assert.Equal((gems, 0), (Stage.Gems, Purchases()));
    }

    [Theory]
    [InlineData(40, 1, 1)]
    [InlineData(1, 2, 9999)]
    public void AJumpToAPlaceThatDoesNotExistStillPaysTheRestAndChangesNoProgress(
        int world,
        int place,
        int level
    )
    {
        var game = Granted(
            new Grant
            {
                Id = 1,
                Gems = 10,
                Jump = new(world, place, level),
            }
        );
        var (gems, player) = (Stage.Gems, PlayerInfo.Instance);
        var progress = (player.CurrentFinshShopLevel, player.GetOpenedLv(2), player.GetFinishOrde(2, 1));

        Assert.Single(game.CollectErrors(() => game.Press("Btn_Receive")));

        Assert.Equal((gems + 10, 1), (Stage.Gems, GameManager.Instance.OpenedShop));
        Assert.Equal(
            progress,
            (player.CurrentFinshShopLevel, player.GetOpenedLv(2), player.GetFinishOrde(2, 1))
        );
    }

    [Fact]
    public void AJumpNeverTakesProgressAway()
    {
        var game = Granted(new Grant { Id = 1, Jump = new(1, 1, 2) });
        Assert.True(SkilletStreet.Platform.Reissue.ProgressJump.To(2, 5, 3));
        var keys = PlayerInfo.Instance.GetAllKey(1);

        game.Press("Btn_Receive");

        Assert.Equal(
            (5, 2, keys),
            (
                GameManager.Instance.OpenedShop,
                PlayerInfo.Instance.OpenWorldId,
                PlayerInfo.Instance.GetAllKey(1)
            )
        );
    }

    [Fact]
    public void WhatAGrantCountsThatThisVersionsTablesLackIsKeptAcrossARestartAndIsNoDamage()
    {
        // Counted like the event tools, though the item table has no row for them, nor an icon.
        int[] unlisted = [42, 44, 54, 59];
        // A customer that this version has no record of joins the collection all the same.
        const int unknownGuest = 10199;
        var items = unlisted.ToDictionary(item => item, item => 2);
        items[unknownGuest] = 1;
        var grant = new Grant { Id = 1, Items = items };
        var game = new GameDriver(new GameSetup { Host = new() { Gifts = new() { Grants = [grant] } } });
        game.CollectErrors(() => game.Launch().EnterMap().Press("Btn_Receive"));
        var player = PlayerInfo.Instance;
        Assert.Null(GameData.Instance.GetCustomerBy(unknownGuest));
        Assert.All(unlisted, item => Assert.Null(GameData.Instance.GetProp(item)));
        Assert.All(unlisted, item => Assert.Equal(2, player.GetPropNum(item)));
        Assert.True(player.HadGuest(unknownGuest));
        int thermostats = player.GetPropNum(ItemId.Thermostat);

        game.Restart().EnterMap();

        Assert.False(game.Wait(0.5f).ShowsText("Part of your save was damaged"));
        player = PlayerInfo.Instance;
        Assert.All(unlisted, item => Assert.Equal(2, player.GetPropNum(item)));
        Assert.True(player.HadGuest(unknownGuest));
        Assert.Equal(thermostats, player.GetPropNum(ItemId.Thermostat));
    }

    /// <summary>The map, where the grants' window opens by itself.</summary>
    static GameDriver Granted(params Grant[] grants) =>
        PlatformStage.OnMap(new GameSetup { Host = new() { Gifts = new() { Grants = grants } } });

    static int Purchases() =>
        PlayerInfo.Instance.GetPurChaseHistoryCount(
            GameData.Instance.GetAppPurchaseBy(18)!.Anroid_Product_Id
        );

    static GameDriver Redeem(GameDriver game, string code) => Typed(game, code).Press("Btn_Redeem");

    static GameDriver Typed(GameDriver game, string code)
    {
        game.OpenMenu("Btn_Setting").Press("Btn_GiftCode").Tap("Input_Code").Type(code);
        return game;
    }
}
