using static SkilletStreet.Tests.Events.Holiday.HolidayPlay;

namespace SkilletStreet.Tests.Events.Holiday;

public sealed class HolidayHelpTests
{
    /// <summary>
    /// The help of a first visit to the path stays until its last line has appeared, so that a player who taps at
    /// once still sees every tip; then a tap anywhere closes it.
    /// </summary>
    [Fact]
    public void TheFirstHelpTakesNoTapUntilItsLastLineIsShown()
    {
        var game = Play.MapDuringHoliday(
            Christmas,
            new MapSetup
            {
                From = MainScenesEnterType.NormalShop_Win,
                Prepare = () => GameManager.Instance.Que_GameShowPopView.Enqueue(PopUpKey.HolidayStart),
            }
        );
        game.Choose("HolidayStartPanel//Btn_Start").WaitForHolidayMap();
        game.WaitUntil(() => HolidayHelpPanel.Shown is not null);
        var middle = game["HolidayHelpPanel//Tip2"].CanvasRect.Center;
        var lastLine = game["HolidayHelpPanel//txt_Continue"];

        game.Wait(0.5f).TapAt(middle).Wait(0.5f);
        Assert.True(HolidayHelpPanel.Shown is { IsClosing: false });

        // Its pop-in overshoots, and has settled a moment after it first reaches its size.
        game.WaitUntil(() => lastLine.Scale.X >= 1).Wait(0.3f);
        game.TapAt(middle).Wait(1);
        Assert.Null(HolidayHelpPanel.Shown);
    }
}
