namespace SkilletStreet.Tests.Kitchens;

/// <summary>The kitchens from the egg waffle stand to the harbour stilt house hold each food of a dish at its own
/// group's level, made by taps as a player makes it, whichever station readies it: a pan or pot, a machine's batch
/// laid on its row, a tray or rack that hands it on, or a second station that cooks it on.</summary>
public class FirstKitchensFoodLevelTests
{
    /// <summary>The kitchen and a food that a station readies for its dishes.</summary>
    public static TheoryData<int, int> Foods =>
        new()
        {
            // Egg waffles from the roaster, and bubble tea.
            { 1, 22 },
            { 1, 21 },
            // Sausages from the griddle, popcorn from its machine.
            { 2, 5 },
            { 2, 9 },
            // Cheese fried by the batch, sausages off the grill, lemonade.
            { 3, 43 },
            { 3, 37 },
            { 3, 31 },
            // Tiramisu baked onto its shelf, ice cream out of the churn, pancakes off the griddle, milk in the tea.
            { 4, 55 },
            { 4, 48 },
            { 4, 57 },
            { 4, 108 },
            // Radicchio chopped onto its plates, waffles out of the iron, noodles out of the pot.
            { 5, 209 },
            { 5, 214 },
            { 5, 204 },
            // Chestnuts roasted by the batch, jelly out of the chiller, a puff of the kind that its tub started.
            { 6, 238 },
            { 6, 225 },
            { 6, 232 },
            // Tripe stewed onto its plates, shrimp out of the pan onto a risotto.
            { 7, 255 },
            { 7, 248 },
            // Fried rice out of the wok.
            { 8, 272 },
            // Fruit cut onto its tray, coconuts cracked onto their shelf.
            { 9, 281 },
            { 9, 283 },
            { 9, 286 },
            // Rice put out of its pot, pork out of its pot, papaya salad out of the mortar.
            { 10, 305 },
            { 10, 304 },
            { 10, 309 },
            // Sticky rice of both steamers off their tables, prawns in a soup poured from their bowl.
            { 11, 316 },
            { 11, 317 },
            { 11, 322 },
            // Roti laid by the griddle, prawns and crab grilled and laid from their trays on a platter.
            { 12, 343 },
            { 12, 351 },
            { 12, 353 },
            // Ice lollies out of the freezer, covered rice out of its pot, rice out of a cooker.
            { 13, 385 },
            { 13, 374 },
            { 13, 381 },
            // Bean sauce spooned from its tray, candied skewers off their rack, pork out of the wok.
            { 14, 396 },
            { 14, 408 },
            { 14, 401 },
            // Spring pancakes from their basket, dumplings out of the steamer, duck out of its oven.
            { 15, 419 },
            { 15, 429 },
            { 15, 418 },
            // Tofu pudding off its tray, meatballs in the hot pot, flatbread off the griddle.
            { 16, 452 },
            { 16, 439 },
            { 16, 446 },
            // Chips from their tray, barramundi turned on the grill, damper out of the camp oven.
            { 17, 461 },
            { 17, 466 },
            { 17, 471 },
            // Fish finished on the second pan, meat pies off their tray, sourdough on the bread board.
            { 18, 482 },
            { 18, 494 },
            { 18, 487 },
            // Lobster and crab from their pots' trays onto the oysters, sponge cake out of the oven.
            { 19, 504 },
            { 19, 505 },
            { 19, 513 },
        };

    [Theory]
    [MemberData(nameof(Foods))]
    public void AFoodIsHeldAtItsOwnLevel(int kitchen, int food) =>
        new FoodLevelTests().AFoodIsHeldAtTheLevelOfTheGroupThatItsKitchenGivesIt(
            kitchen,
            food,
            levelOf: food
        );
}
