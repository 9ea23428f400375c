using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Checks;
using SkilletStreet.Workshop.Checks.Tables;
using SkilletStreet.Workshop.Looks;

namespace SkilletStreet.Tests.Kitchens.Template;

/// <summary>The template for a kitchen's tests, on the template kitchen: a test class derives from the kitchen tests with
/// its number, names its own stations, rows and groups, and taps through its real scene as a player would.</summary>
public class TemplateKitchenTests(TemplateContent content)
    : KitchenTests(TemplateContent.Kitchen, content.Library),
        IClassFixture<TemplateContent>
{
    const string ChopTub = "ChickenChop/ChickenChopObj";
    const string Plates = "Combination";
    const string Tomato = "Tomato";
    const int Plate = 19902;
    const int Chop = 19903;
    const int TomatoTopping = 19907;

    static string Pan(int number) => Slot("ChickenChop", number);

    [Fact]
    public void AChopOffThePanTakesATomatoOnItsPlateAndIsServed()
    {
        // The quick cooker has the chop done in a moment.
        var cook = Equipped().Tap(ChopTub).Wait(1);
        cook.Tap(Pan(1), Tomato);
        Assert.Equal([Plate, Chop, TomatoTopping], cook.GroupsOn(Plates).Single());

        var plate = cook.PlateOn(Point(Plates, 1))!;
        cook.Order(Tools.IsFoodProducts(plate.groupList)!);
        cook.Tap(Point(Plates, 1));
        Assert.Equal(MatureType.Used, plate.matureType);
    }

    [Fact]
    public void EveryDishIsMadeAndServedByTaps()
    {
        var cook = CookIn(boosters: ItemId.Thermostat);
        foreach (var dish in cook.Menu)
        {
            var serve = cook.Make(dish);
            var plate = serve.Plate!;
            cook.Order(dish);
            cook.Tap(serve.Target);
            Assert.True(plate.matureType == MatureType.Used, $"dish {dish.id} was not served");
        }
    }

    /// <summary>The checks that hold the game's kitchens hold the template: its menu, its plan against its menu and its
    /// art, and what covers its timers and plates at each level where something arrives.</summary>
    [Fact]
    public void TheChecksOfTheGamesKitchensFindNothingWrong()
    {
        _ = CookIn();
        Assert.Empty(new KitchenRules(GameData.Instance, Kitchen).Findings());
        Assert.Empty(KitchenPlanCheck.Findings(Kitchen));
        var game = new GameSetup { Content = content.Library };
        foreach (var stage in KitchenStage.Of(Kitchen).ToList())
        {
            var staged = stage.Stage(game);
            Assert.Empty(CoverCheck.Findings(stage, staged));
        }
        // It is nowhere among the game's own kitchens.
        Assert.DoesNotContain(Kitchen, KitchenScenes.Ids);
    }
}
