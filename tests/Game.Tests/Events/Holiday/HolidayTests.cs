/*
 * Checks on which dates a holiday is open and how long its progress lasts. Each test sets the date
 * through Visits before it reads the player and the holiday manager, which are fetched anew at
 * each use.
 */
using SkilletStreet.Tests.Data.Save;

namespace SkilletStreet.Tests.Events.Holiday;

public class HolidayTests
{
    static PlayerInfo Player => PlayerInfo.Instance;
    static HolidayManager Holiday => HolidayManager.Instance;

    [Theory]
    [InlineData("2019-10-05 00:00:00", 301)]
    [InlineData("2041-01-11 23:59:59", 302)]
    [InlineData("2041-01-12 00:00:00", 0)]
    [InlineData("2028-02-29 12:00:00", 303)]
    public void HolidaysComeRoundInAnyYear(string now, int kitchen)
    {
        _ = new Visits(DateTime.Parse(now));

        // A 0 stands for no icon: the Christmas kitchen shows in the last second of 11 January and
        // is gone at midnight.
        Assert.Equal(kitchen, Holiday.ShowHolidayIcon ? Holiday.ShopId : 0);
        Assert.Equal(kitchen == 301, Holiday.HolidayIsOpen(HolidayType.Holiday_Halloween));
    }

    /// <summary>
    /// From 20 December 2027, 5 January is still the same Christmas across the new year, while 20
    /// December 2028 is the next one and starts empty.
    /// </summary>
    [Theory]
    [InlineData("2028-01-05", true)]
    [InlineData("2028-01-20", false)]
    [InlineData("2028-02-20", false)]
    [InlineData("2028-12-20", false)]
    public void ProgressBelongsToOneOccurrence(string back, bool kept)
    {
        var visits = new Visits(new(2027, 12, 20));
        Player.SetHolidayShopPropgess(302, 50);
        Player.AddEnterShopList(302, 1, 1);
        Player.AddEnterShopList(3, 1, 1);
        Player.ChangePropCount(ItemId.RoseCoupon, 9);

        visits.Return(DateTime.Parse(back));

        Assert.Equal(
            kept ? (50, 9, true) : (0, 0, false),
            (
                Player.GetHolidayShopProgess(302),
                Player.HolidayNumberOfRoseCoupon,
                Player.HadEnterShop(302, 1, 1)
            )
        );
        // The visit to kitchen 3, which is no holiday's, must outlast each return.
        Assert.Equal((true, 0), (Player.HadEnterShop(3, 1, 1), Player.HolidayVipOfValentines));
    }
}
