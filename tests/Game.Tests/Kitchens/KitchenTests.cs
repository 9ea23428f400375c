namespace SkilletStreet.Tests.Kitchens;

/// <summary>What the tests of one kitchen start from: a cook in the kitchen's last level, and the paths of its slots and
/// points. A kitchen's test class derives from it with the kitchen's number, and names its own stations, rows and
/// groups as constants.</summary>
/// <param name="kitchen">The kitchen that every test of the class cooks in.</param>
public abstract class KitchenTests(int kitchen)
{
    protected int Kitchen => kitchen;

    /// <summary>A cook in the kitchen's last level, each group at the level given (mixed without one).</summary>
    private protected Cook CookIn(int? upgrades = null, params int[] boosters) =>
        new(kitchen, upgrades, boosters);

    /// <summary>A cook in the kitchen's last level, each group at the level that <paramref name="upgradeOf"/> says.</summary>
    private protected Cook CookIn(Func<int, int> upgradeOf, params int[] boosters) =>
        new(kitchen, upgradeOf, boosters);

    /// <summary>A cook with every upgrade bought and the boosters that keep a test short: the quick cooker, and the
    /// thermostat that keeps ready food from burning.</summary>
    private protected Cook Equipped() => new(kitchen, 3, ItemId.QuickCooker, ItemId.Thermostat);

    /// <summary>The path of a bank's slot, counted from 1.</summary>
    protected static string Slot(string bank, int number) => $"{bank}/Slot{number}";

    /// <summary>The path of a row's point, counted from 1.</summary>
    protected static string Point(string row, int number) => $"{row}/Point{number}";

    private protected static CookingSlot SlotOf(Cook cook, string path) => cook[path].Require<CookingSlot>();

    /// <summary>Waits until the plate in a slot is in the state.</summary>
    private protected static void AwaitState(Cook cook, string slot, MatureType state) =>
        cook.Game.WaitUntil(() => SlotOf(cook, slot).Plate?.matureType == state, 30, $"{slot} to be {state}");

    /// <summary>The group that cooks in a slot now, if any.</summary>
    private protected static int? CookingIn(Cook cook, string slot) =>
        cook.PlateOn(slot)?.upgradeData?.group_id;

    /// <summary>Starts a batch machine by a tap on <paramref name="start"/>, lets a new round cut it short, and starts it
    /// again: the new batch takes the machine's whole time, not what the last one had left.</summary>
    private protected void AssertABatchCutShortByANewRoundLeavesTheNextItsWholeTime(
        string machine,
        string start
    )
    {
        var cook = CookIn(3);
        cook.OrderNothing();
        var station = cook[machine].Require<BatchMachine>();
        var seconds = Cooking.Current(station.groupId)!.seconds;
        cook.Tap(start).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, station.matureType);

        cook.Shop.OnRestShopState();
        Assert.Equal(MatureType.None, station.matureType);
        cook.Tap(start).Wait(seconds * 0.7f);
        Assert.Equal(MatureType.Production, station.matureType);
        cook.Wait(seconds * 0.4f);
        Assert.Equal(MatureType.None, station.matureType);
    }

    /// <summary>Taps a slot while its food still cooks, which leaves the food there, and again once it is done, which
    /// lays it on a new plate of the row and empties the slot.</summary>
    private protected static void TakeOnceDone(
        Cook cook,
        string slot,
        string row,
        int plate,
        int food,
        string what
    )
    {
        cook.Tap(slot);
        Assert.Empty(cook.GroupsOn(row));
        Assert.Equal(MatureType.Production, SlotOf(cook, slot).Plate?.matureType);

        cook.Await(tap => tap.Verb == TapVerb.Take && tap.Group == food, what);
        cook.Tap(slot);
        Assert.Equal(
            [
                [plate, food],
            ],
            cook.GroupsOn(row)
        );
        Assert.Null(SlotOf(cook, slot).Plate);
    }
}
