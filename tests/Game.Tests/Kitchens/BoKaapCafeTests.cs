namespace SkilletStreet.Tests.Kitchens;

/// <summary>The Bo-Kaap corner café of rolls sliced open and filled with peri-peri chicken, tomato bredie that fills
/// every free bowl from its potjie, malva puddings from the oven, and iced rooibos.</summary>
public class BoKaapCafeTests() : KitchenTests(37)
{
    const string Bread = "Bread/BreadObj";
    const string Chicken = "Chicken/ChickenObj";
    const string Stew = "Stew/StewObj";
    const string Rolls = "ChickenBreadPlate";
    const string Bowls = "Stew_Compose";
    const string Oven = "Pudding";
    const string Puddings = "Pudding_Compose";
    const int RollBoard = 918;
    const int Roll = 919;
    const int PeriPeri = 920;
    const int Chips = 921;
    const int Bowl = 924;
    const int Bredie = 925;
    const int Carrot = 926;
    const int YellowRice = 927;
    const int Malva = 930;

    static string Board(int number) => Slot("Bread", number);

    static string Grill(int number) => Slot("Chicken", number);

    static string Pot(int number) => Slot("Stew", number);

    [Fact]
    public void ARollIsCutBeforeItGoesToItsBoardWhereTheChickenAndItsToppingsJoinIt()
    {
        var cook = CookIn(3, ItemId.Thermostat).Tap(Bread);

        // While the knife is still at work a tap leaves the roll on its board.
        TakeOnceDone(cook, Board(1), Rolls, RollBoard, Roll, "the roll to be cut");

        cook.Tap(Chicken);
        cook.Await(tap => tap is { Verb: TapVerb.Add, Group: PeriPeri }, "the chicken to be grilled");
        // A roll holds two fillings at most: the tomato finds no room beside the chicken and the chips.
        cook.Tap(Grill(1), "Potato", "Tomato");
        Assert.Equal([RollBoard, Roll, PeriPeri, Chips], cook.GroupsOn(Rolls)[0]);
    }

    [Fact]
    public void GrilledChickenWithNoRollToTakeItStaysOnTheGrill()
    {
        var cook = Equipped().Tap(Chicken).Wait(1);

        cook.Tap(Grill(1));
        Assert.NotNull(SlotOf(cook, Grill(1)).Plate);
        Assert.Empty(cook.GroupsOn(Rolls));
    }

    [Fact]
    public void APotOfBredieFillsEveryFreeBowlAndKeepsItsStewWhileNoneIsFree()
    {
        var cook = Equipped().Tap(Stew, Stew).Wait(1);

        cook.Tap(Pot(1));
        Assert.Equal(3, cook.GroupsOn(Bowls).Length);
        Assert.Null(SlotOf(cook, Pot(1)).Plate);

        // Every bowl is taken, so the second pot waits with its stew.
        cook.Tap(Pot(2));
        Assert.NotNull(SlotOf(cook, Pot(2)).Plate);

        cook.Tap("Carrot", "Rice");
        Assert.Equal([Bowl, Bredie, Carrot, YellowRice], cook.GroupsOn(Bowls)[0]);
    }

    [Fact]
    public void TheOvenIgnoresTapsWhileItBakesAndPutsAPuddingOnEveryFreeSlotWhereNoDoubleTapThrowsItAway()
    {
        var cook = CookIn(3).Tap(Oven);
        var oven = MachineOf(cook, Oven);
        cook.Wait(1).Tap(Oven);
        Assert.Equal(MatureType.Production, oven.matureType);
        Assert.Empty(cook.GroupsOn(Puddings));

        cook.Game.WaitUntil(() => cook.GroupsOn(Puddings).Length == 3, 30);
        Assert.All(cook.GroupsOn(Puddings), pudding => Assert.Equal([Malva], pudding));

        // A pudding is whole as it comes out, and waits on its shelf for whoever orders it.
        cook.OrderNothing();
        var earned = cook.Shop.mEarn;
        cook.DoubleTap(cook[Point(Puddings, 1)]);
        Assert.Equal(3, cook.GroupsOn(Puddings).Length);
        Assert.Equal(earned, cook.Shop.mEarn);
    }
}
