using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class BigBoxPrizeTests
{
    /// <summary>
    /// The big box gives what its bubble shows: to a player who has its guest already, the goods in her place, not
    /// the guest a second time.
    /// </summary>
    [Theory]
    [InlineData(false, 30)]
    [InlineData(true, 60)]
    public void TheBigBoxGivesWhatItsBubbleShowed(bool hasGuest, int gems)
    {
        const int Guest = 15301;
        var game = OnMap(
            Halloween,
            9,
            () =>
            {
                Save.HolidayBoxKeyCount = GameData
                    .Instance.GetHolidays.First(row => row.shopid == Halloween)
                    .package_keymax;
                if (hasGuest)
                    Save.ChangePropCount(Guest, 1);
            }
        );
        int before = Save.PlayerGem;

        game.Choose("LastPackage").TakeReward().Wait(1);

        Assert.Equal(
            (gems, true, HolidayBigBox.Opened),
            (Save.PlayerGem - before, Save.HadGuest(Guest), Save.HolidayBoxState)
        );
    }
}
