using SkilletStreet.LocalPlatform.Gifts;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// A grant may take back more than the player still holds, as one that mends an earlier grant given in error does, or
/// give more than any count can hold. Each purse, count and the unlimited lives then stand at none or at the most, and
/// the next start finds nothing damaged.
/// </summary>
public sealed class TakenBackGrantTests
{
    [Theory]
    [InlineData(-1_000_000, 0)]
    [InlineData(int.MaxValue, Possible.Most)]
    public void AGrantBeyondWhatACountCanHoldLeavesItAtItsEndAndNoDamage(int granted, int held)
    {
        var game = PlatformStage.OnMap(
            new GameSetup
            {
                Host = new()
                {
                    Gifts = new()
                    {
                        Grants =
                        [
                            new Grant
                            {
                                Id = 1,
                                Coins = new() { [1] = granted, [2] = granted },
                                Items = new()
                                {
                                    [ItemId.Gems] = granted,
                                    [ItemId.Thermostat] = granted,
                                    [ItemId.GoldCardExp] = granted,
                                    [ItemId.HolidayBoxKey] = granted,
                                    [ItemId.HolidayVip] = granted,
                                    [ItemId.UnlimitedLivesMinutes] = granted,
                                },
                            },
                        ],
                    },
                },
            }
        );
        game.Wait(1);
        game.Press("Btn_Receive").Wait(1);

        game.Restart().EnterMap();
        Assert.False(game.ShowsText("Part of your save was damaged"));
        var player = PlayerInfo.Instance;
        Assert.Equal(
            (held, held, held, held, held, held, held),
            (
                player.GetPlayGold_WolrdId(1),
                player.GetPlayGold_WolrdId(2),
                Stage.Gems,
                player.GetPropNum(ItemId.Thermostat),
                player.GoldCard_Exp,
                player.HolidayBoxKeyCount,
                player.HolidayVipOfValentines
            )
        );
        // The unlimited lives have run down by the seconds since the grant.
        Assert.InRange(player.infinitestrength, held - 100, held);
    }
}
