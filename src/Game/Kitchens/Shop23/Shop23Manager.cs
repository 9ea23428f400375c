namespace SkilletStreet.Kitchens.Shop23;

/// <summary>A black-bean stew house in Rio: black beans from clay pots with rice, shredded greens and orange slices,
/// shrimp puree with coriander and prawns, cheese bread from the oven, and passion fruit juice poured from a jug.</summary>
[Kitchen(23)]
public sealed class Shop23Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int GreensCutter = 596;
        const int OrangeCutter = 598;
        var cups = new CupRow("Drinks/EventClick", 590, x: -840)
        {
            Under = new("k23_juicecounter", -840, -318),
            Empty = ["k23_glass_{0}"],
        };
        var beans = new PlateRow("BlackSoyaBean_Compose", 594)
        {
            Spots = PlateRow.Down(-455, 10),
            Under = new("k23_beanboard", -451, -242),
            Empty = ["k23_beanbowl_{0}"],
        };
        var purees = new PlateRow("Puree_Compose", 602)
        {
            Spots = PlateRow.Down(475, -10),
            Under = new("k23_pureeboard", 471, -242),
            Empty = ["k23_pureebowl_{0}"],
        };
        var breads = PlateRow.Shelf("Oven_Compose", 605, new("k23_breadrack", 795, -380));
        var greens = Board("CabbageObj", GreensCutter, -232, "k23_greens");
        var oranges = Board("OrangeObj", OrangeCutter, 78, "k23_orange");
        var beanPots = new SlotBank("BlackSoyaBean", PlateRow.Down(-620), () => Pot(592, "k23_beanpot", beans))
        {
            Under = new("k23_stove", -620, -242),
        };
        var pureePots = new SlotBank("Puree", PlateRow.Down(300), () => Pot(601, "k23_pureepot", purees))
        {
            Under = new("k23_pureestove", 300, -242),
        };
        var bean = new FoodSource("BlackSoyaBean/BlackSoyaBeanObj", 593, beanPots) { At = Tub.At(-620) };

        return new(
            cups,
            new PouredCups(
                "Drinks/DrinksObj",
                590,
                cups,
                jug: new("k23_jug", "dao") { WorksFrom = new(70, 96) }
            )
            {
                At = new(-840, -170),
                TimerAt = new(0, -84),
            },
            beanPots,
            beans,
            Cutter("Cabbage", GreensCutter, greens, -232, "k23_cabbagecutter"),
            greens,
            Cutter("Orange", OrangeCutter, oranges, 78, "k23_orangecutter"),
            oranges,
            pureePots,
            purees,
            new BatchMachine("Oven", 605, breads)
            {
                At = new(795, -150),
                Tap = new(260, 200),
                TimerAt = new(110, 80),
                Look = [new Machine("k23_oven")],
                Sound = SoundName.Popcorn,
                StopsSound = true,
            },
            breads,
            bean,
            new FoodSource("Puree/PureeObj", 600, pureePots) { At = Tub.At(300) },
            new Ingredient("Rice", 595, beans) { At = Tub.At(-455) },
            new Ingredient("Coriander", 603, purees) { At = Tub.At(450) },
            new Ingredient("Prawn", 604, purees) { At = Tub.At(600) }
        )
        {
            BinAt = new(-78, -478),
            IsBusy = bean.GetMachineToolsPointIsFull,
            Guide = GuideSupport.Pointing,
        };

        static Station Pot(int group, string rig, PlateRow row) =>
            new CookingSlot(group, row) { Look = [Machine.Cooker(rig)], Sound = SoundName.Boil };
        // A cutter cuts for its time, then lays its pieces on every free place of its board; a tapped piece goes onto
        // the first bowl of beans that takes it.
        static BatchMachine Cutter(string path, int group, PlateRow board, float x, string rig) =>
            new(path, group, board)
            {
                At = new(x, -160),
                Tap = new(280, 170),
                TimerAt = new(110, 50),
                Look = [new Machine(rig)],
                Sound = SoundName.Chop,
                StopsSound = true,
            };
        HandOnTray Board(string path, int cutter, float x, string look) =>
            new(path, cutter, food: cutter, beans, look + "portion", new(x, -322))
            {
                Under = new(look + "board", x, -336),
                HandOn = PlateUse.Add,
            };
    }
}
