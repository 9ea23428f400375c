using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.LevelUi;

/// <summary>
/// The bubble over a locked booster stands whole inside the panel that shows the row, with its tail on its booster:
/// over the last booster of the pause panel it stood on the booster and ran 18 px past the panel's right edge.
/// </summary>
public sealed class LockHintTests
{
    public static TheoryData<string, string> Boosters =>
        Languages.InEach("Thermostat", "DoubleIntegral", "FastCooker", "AutomaticService");

    [Theory]
    [MemberData(nameof(Boosters))]
    public void OnThePausePanelTheBubbleStandsInsideThePanel(string booster, string language)
    {
        var game = Play.Level(1, 2, setup: new() { Game = new() { Language = language } });
        game.Answer("GamePause").Wait(1);
        AssertInsideItsPanel(game, $"ItemContent/{booster}");
    }

    [Theory]
    [InlineData("Thermostat")]
    [InlineData("AutomaticService")]
    public void BeforeALevelTheBubbleStandsInsideThePanel(string booster) =>
        AssertInsideItsPanel(Play.LevelPanel(1, 2).Settle(1.2f), $"LevelInfo/ItemPanel/{booster}");

    static void AssertInsideItsPanel(GameDriver game, string booster)
    {
        var slot = game[booster];
        game.Choose(booster).Settle(1.2f);
        var hint = game["HitInfo"];
        Assert.True(game.Shows("HitInfo"));
        var (shown, window) = (hint.CanvasRect, hint.GetAbove<Panel>()!.Window.CanvasRect);
        Assert.True(window.Intersect(shown) == shown, $"{shown} sticks out of the panel {window}");
        var tail = hint["Tail"].CanvasRect.Center.X;
        Assert.InRange(tail, slot.CanvasRect.Min.X, slot.CanvasRect.Max.X);
    }
}
