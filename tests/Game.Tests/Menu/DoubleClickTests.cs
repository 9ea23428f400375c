namespace SkilletStreet.Tests.Menu;

/// <summary>
/// A double click, as a desktop player makes out of habit, is two taps: the second, landing on the panel that the first
/// opens as it pops in, neither closes it nor opens another.
/// </summary>
public sealed class DoubleClickTests
{
    /// <summary>Frames between the two clicks of a quick double click, a tenth of a second at sixty a second.</summary>
    const int FramesApart = 6;

    [Theory]
    [InlineData("Btn_SettingMeun", "SettingMenuPanel")]
    [InlineData("Btn_GameStore", "GameStorePanel")]
    [InlineData("Btn_DaliyTask", "DailyMissionPanel")]
    [InlineData("MapBg/Shop2", "ShopInfoPanel")]
    [InlineData("GamePause", "PauseGamePanel")]
    public void ADoubleClickOnAButtonOpensItsPanelAndLeavesItOpen(string button, string panel)
    {
        var game =
            button == "GamePause" ? Play.Level(kitchen: 2, level: 5).Wait(4) : Play.Map(kitchen: 2, level: 5);
        var point = game.PointOn(game[button])!.Value;
        game.TapAt(point);
        for (var frame = 0; frame < FramesApart; frame++)
            game.Step();
        game.TapAt(point).Wait(2);
        Assert.True(
            game.Shows(panel),
            $"Open: {string.Join(", ", Panels.Instance.Open.Select(p => p.GetType().Name))}"
        );
    }
}
