namespace SkilletStreet.Tests.Kitchens;

/// <summary>What a tap on the shelf or tray itself, beside the dishes on it, is heard to do where the shelf hands the tap
/// to its first dish: it clicks for the shelf, and the dish clicks as it is offered, whether a customer takes it or not;
/// empty, it clicks for the tap alone.</summary>
public class ShelfClickTests
{
    /// <summary>How far inside the shelf's left end the tap lands, clear of its first dish.</summary>
    const float WithinTheEnd = 12;

    /// <summary>The kitchen, its shelf and a dish served from it: the Seaside Parlour's tiramisu shelf and the
    /// Harbour Terrace Café's pie tray.</summary>
    public static TheoryData<int, string, int> Shelves =>
        new() { { 4, "OvenCompose", 4003 }, { 18, "Oven_Compose", 18002 } };

    [Theory]
    [MemberData(nameof(Shelves))]
    public void ATapOnTheShelfClicksForItselfAndAgainForTheDishItOffers(int kitchen, string shelf, int dish)
    {
        foreach (var wanted in new[] { true, false })
        {
            var cook = new Cook(kitchen, upgrades: 3);
            var under = cook[shelf].Get<PlateRow>()!.UnderNode!;
            var end = new Vector2(
                under.CanvasRect.Center.X - under.CanvasRect.Size.X / 2 + WithinTheEnd,
                under.CanvasRect.Center.Y
            );
            Assert.Equal(under, cook.Game.World.Input.HitTest(end));
            cook.OrderNothing();
            Assert.Equal(1, ClicksAt(cook, end));

            var food = cook.Menu.First(food => food.id == dish);
            if (wanted)
                cook.Order(food);
            var plate = cook.Make(food).Plate!;
            if (!wanted)
                cook.OrderNothing();

            Assert.Equal(2, ClicksAt(cook, end));
            Assert.Equal(wanted, plate.matureType == MatureType.Used);
        }
    }

    static int ClicksAt(Cook cook, Vector2 point) =>
        InterfaceClicks.Of(
            cook,
            () =>
            {
                cook.Game.TapAt(point);
                cook.Wait(1);
            }
        );
}
