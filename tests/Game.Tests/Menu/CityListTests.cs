using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Menu;

public class CityListTests
{
    /// <summary>The list opens on the player's city, whole in view, with the city before it in view too where there is one.</summary>
    [Theory]
    [InlineData(2, 1)]
    [InlineData(6, 2)]
    [InlineData(30, 8)]
    [InlineData(57, 15)]
    public void TheListOpensOnThePlayersCity(int kitchen, int world)
    {
        var game = Play.Map(kitchen, 2);

        game.Tap("BottomRightContainer//Btn_World").Wait(1);

        var view = game.Find("WorldContent/Viewport")!.CanvasRect;
        var card = game.Find($"WorldItem{world}")!.CanvasRect;
        Assert.Equal(card, card.Intersect(view));
        if (world == 1)
            return;
        var before = game.Find($"WorldItem{world - 1}")!.CanvasRect.Intersect(view);
        Assert.True(before.Max.Y > before.Min.Y, $"{world - 1} is out of view");
    }
}
