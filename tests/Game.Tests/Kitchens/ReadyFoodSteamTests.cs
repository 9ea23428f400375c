namespace SkilletStreet.Tests.Kitchens;

/// <summary>Whether food that is done where it cooked goes on steaming there while it waits to be taken and can still
/// burn: most does, but a kitchen may let its ready food stand still until it burns.</summary>
public class ReadyFoodSteamTests
{
    /// <summary>A kitchen, the tap that starts a food, the slot where it cooks, and whether it steams once ready.</summary>
    public static TheoryData<int, string, string, bool> Foods =>
        new()
        {
            { 1, "Roaster/BigEggBreadObj", "Roaster/Slot1", false }, // the egg waffle stand's waffles
            { 2, "Bacon/BaconObj", "Bacon/Slot1", false }, // the fairground grill's sausages
            { 2, "ChickenChop/ChickenChopObj", "ChickenChop/Slot1", false }, // its chicken chops
            { 3, "Barbecue/BarbecueObj", "Barbecue/Slot1", false }, // the lakeside barbecue's ribs
            { 3, "Sausage/SausageObj", "Sausage/Slot1", false }, // its sausages
            { 4, "Pancake/PancakeObj", "Pancake/Slot1", false }, // the seaside parlour's pancakes
            { 5, "Noodles/Noodles_Obj", "Noodles/Slot1", false }, // the noodle terrace's noodles
            { 7, "Risotto/RisottoObj", "Risotto/Slot1", false }, // the vineyard bistro's risotto
            { 7, "Shrimp/ShrimpObj", "Shrimp/Slot1", false }, // its shrimp
            { 7, "PotatoLatkes/PotatoLatkesObj", "PotatoLatkes/Slot1", false }, // its latkes
            { 8, "FriedRice/FriedRiceObj", "FriedRice/Slot1", false }, // the night market's fried rice
            { 10, "ShrimpCake/ShrimpCakeObj", "ShrimpCake/Slot1", false }, // the floating market's shrimp cakes
            { 10, "Pork/PorkObj", "Pork/Slot1", false }, // its pork
            { 12, "Shrimp", "Oven/Slot1", false }, // the roti grill's prawns
            { 13, "Rice/RiceObj", "Rice/Slot1", true }, // the rice courtyard's rice
            { 14, "Noodles/NoodlesObj", "Noodles/Slot1", false }, // the noodle teahouse's noodles
            { 14, "ShreddedMeat/MeatObj", "ShreddedMeat/Slot1", false }, // its shredded pork
            { 15, "PekingDuck/MeatObj", "PekingDuck/Slot1", true }, // the duck hall's duck
            { 16, "Paste/PasteObj", "Paste/Slot1", true }, // the copper pot's flatbreads
            { 17, "Rib/RibObj", "Rib/Slot1", false }, // the surf shack's ribs
            { 19, "Meat/MeatObj", "Meat/Slot1", false }, // the stilt house's steaks
            { 20, "MeatPie/MeatPieObj", "MeatPie/Slot1", false }, // the pie cart's pies
            { 20, "Waffle/WaffleObj", "Waffle/Slot1", false }, // its waffles
            { 21, "FarovarWok/FarovarWokObj", "FarovarWok/Slot1", true }, // the bowl kiosk's shrimp
            { 21, "Blueberry/BlueberryObj", "Blueberry/Slot1", false }, // its blueberries
            { 26, "Steak/SteakObj", "Steak/Slot1", false }, // the brasserie's entrecôte
            { 27, "Cake/CakeObj", "Cake/Slot1", false }, // the pâtisserie's fondants
            { 27, "Souffle/SouffleObj", "Souffle/Slot1", false }, // its soufflés
            { 201, "Rice/RiceObj", "Rice/Slot1", false }, // the rice truck's rice
            { 201, "Shrimp/ShrimpObj", "Shrimp/Slot1", false }, // its shrimp
            { 202, "Duck/DuckObj", "Duck/Slot1", false }, // the duck truck's duck
            { 301, "Pudding/PuddingObj", "Pudding/Slot1", false }, // the Halloween kitchen's pumpkin pudding
            { 302, "Steak/SteakObj", "Steak/Slot1", true }, // the Christmas market's steaks
        };

    [Theory]
    [MemberData(nameof(Foods))]
    public void ReadyFoodSteamsOnWhereItCookedOnlyWhereItsKitchenLetsIt(
        int kitchen,
        string start,
        string slot,
        bool steams
    )
    {
        var cook = Cook.AtRest(kitchen);
        var station = cook[slot].Require<CookingSlot>();
        bool Shows(string effect) => cook[slot].GetAllBelow<Rig>().Any(rig => rig.Node.Name == effect);
        cook.Tap(start);
        // Batter is poured into an iron before it bakes there.
        cook.Game.WaitUntil(() => station.Plate is not null, 5, "the food on its way");
        Assert.True(Shows("cookingEffect"), "no steam while it cooks");

        cook.Game.WaitUntil(() => station.Plate?.matureType == MatureType.Mature, 60, "the food");
        cook.Wait(1);
        Assert.Equal(steams, Shows("cookingEffect"));

        cook.Game.WaitUntil(
            () => station.Plate?.matureType == MatureType.Pasty,
            cook.BurnSeconds + 5,
            "the burn"
        );
        Assert.False(Shows("cookingEffect"));
        Assert.True(Shows("pastyEffect"), "burnt, with no smoke");
    }
}
