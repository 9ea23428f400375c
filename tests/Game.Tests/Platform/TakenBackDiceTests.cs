using SkilletStreet.LocalPlatform.Gifts;
using SkilletStreet.Workshop.Staging;

namespace SkilletStreet.Tests.Platform;

/// <summary>
/// A grant that takes back more holiday dice than the player still holds leaves none, as every other count does, and
/// one that gives more than a count can hold leaves the most; the next start finds nothing damaged.
/// </summary>
public sealed class TakenBackDiceTests
{
    const int Halloween = 301;
    const int Held = 2;

    [Theory]
    [InlineData(-1_000_000, 0)]
    [InlineData(int.MaxValue, Possible.Most)]
    public void AGrantOfDiceBeyondWhatTheCountCanHoldLeavesItAtItsEnd(int granted, int left)
    {
        var game = Play.MapDuringHoliday(
            Halloween,
            new MapSetup
            {
                Game = new GameSetup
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
                                    Items = new() { [ItemId.HolidayDice] = granted },
                                },
                            ],
                        },
                    },
                },
                From = MainScenesEnterType.GameStart,
                Prepare = () => PlayerInfo.Instance.AddHolidayGameWinRewardCount(Halloween, Held),
            }
        );
        game.Wait(1);
        game.Press("Btn_Receive").Wait(1);

        Assert.Equal(left, PlayerInfo.Instance.GetHolidayGameWinRewardCount(Halloween));
        game.Restart().EnterMap();
        Assert.False(game.ShowsText("Part of your save was damaged"));
        Assert.Equal(left, PlayerInfo.Instance.GetHolidayGameWinRewardCount(Halloween));
    }
}
