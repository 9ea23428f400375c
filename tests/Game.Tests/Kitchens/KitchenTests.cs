using SkilletStreet.Tests.Level;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>What the tests of one kitchen start from: a cook in the kitchen's last level, and the paths of its slots and
/// points. A kitchen's test class derives from it with the kitchen's number, and names its own stations, rows and
/// groups as constants.</summary>
/// <param name="kitchen">The kitchen that every test of the class cooks in.</param>
/// <param name="content">What the game is played on: the game's own content unless a test bakes its own.</param>
public abstract class KitchenTests(int kitchen, ContentLibrary? content = null)
{
    protected int Kitchen => kitchen;

    /// <summary>A cook in the kitchen's last level, each group at the level given (mixed without one).</summary>
    private protected Cook CookIn(int? upgrades = null, params int[] boosters) =>
        CookIn(group => upgrades ?? 1 + group % 3, boosters);

    /// <summary>A cook in the kitchen's last level, each group at the level that <paramref name="upgradeOf"/> says.</summary>
    private protected Cook CookIn(Func<int, int> upgradeOf, params int[] boosters) =>
        new(
            kitchen,
            new LevelSetup
            {
                Game = content is null ? new() : new() { Content = content },
                UpgradeOf = upgradeOf,
                Boosters = boosters,
            }
        );

    /// <summary>A cook with every upgrade bought and the boosters that keep a test short: the quick cooker, and the
    /// thermostat that keeps ready food from burning.</summary>
    private protected Cook Equipped() => CookIn(3, ItemId.QuickCooker, ItemId.Thermostat);

    /// <summary>The path of a bank's slot, counted from 1.</summary>
    protected static string Slot(string bank, int number) => $"{bank}/Slot{number}";

    /// <summary>The path of a row's point, counted from 1.</summary>
    protected static string Point(string row, int number) => $"{row}/Point{number}";

    private protected static CookingSlot SlotOf(Cook cook, string path) => cook[path].Require<CookingSlot>();

    private protected static BatchMachine MachineOf(Cook cook, string path) =>
        cook[path].Require<BatchMachine>();

    /// <summary>Starts a batch with nobody to order it and lets it burn where it stands, ready to be thrown away.</summary>
    private protected static BatchMachine BurnABatch(Cook cook, string machine, string food)
    {
        cook.OrderNothing();
        cook.Shop.gameNotBurnFood = false;
        cook.Tap(machine);
        cook.Await(
            tap => tap is { Verb: TapVerb.Discard } && tap.Target == cook[machine],
            $"the {food} to burn"
        );
        var burnt = MachineOf(cook, machine);
        Assert.Equal(MatureType.Pasty, burnt.matureType);
        return burnt;
    }

    /// <summary>Waits until the plate in a slot is in the state.</summary>
    private protected static void AwaitState(Cook cook, string slot, MatureType state) =>
        cook.Game.WaitUntil(() => SlotOf(cook, slot).Plate?.matureType == state, 30, $"{slot} to be {state}");

    /// <summary>How many of the thermostat's frosty effects stand over the kitchen's food now.</summary>
    private protected static int ThermostatEffects(Cook cook) => ThermostatEffects(cook.Shop.Node);

    /// <summary>How many of them stand over what is at a path: a station and its food.</summary>
    private protected static int ThermostatEffects(Cook cook, string path) => ThermostatEffects(cook[path]);

    static int ThermostatEffects(Node under) =>
        under.Descendants().Count(node => node.Name == "PropEffect_Thermostat");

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

    /// <summary>A new round empties every slot of a bank of three, and its source, no longer full, starts food in the first
    /// again.</summary>
    private protected static void ANewRoundEmpties(Cook cook, string bank, string source)
    {
        cook.Shop.OnRestShopState();
        Assert.All(
            Enumerable.Range(1, 3),
            number => Assert.Empty(SlotOf(cook, Slot(bank, number)).foodPlates_Production)
        );
        Assert.False(cook.IsBusy);
        Assert.NotNull(cook.Tap(source).PlateOn(Slot(bank, 1)));
    }

    /// <summary>In an endless run with faster cooking, food that a source starts in a slot is hurried, and waits to be
    /// turned before its own time is up, while a machine started with it keeps its own time: it is still at work once its
    /// hurried time has passed, and puts its batch out onto its row only at its own time.</summary>
    private protected void KeepsItsOwnTimeInAnEndlessRun(
        int level,
        string machine,
        string row,
        string source,
        string slot
    )
    {
        var game = Play.Level(kitchen, level, 1, new() { GameTypes = [GameActivityType.Challenge_Infinite] });
        EndlessSkillProps.ChooseFasterCooking();
        var content = ShopManager.Instance.Node[KitchenScenes.ContentName];
        var station = content[machine].Require<BatchMachine>();
        game.Tap(content[machine]).Tap(content[source]);
        var pan = content[slot].Require<CookingSlot>();
        var food = pan.Plate!;

        var own = Cooking.Current(station.groupId)!.seconds;
        var foodOwn = Cooking.Current(pan.groupId)!.seconds;
        var foodHurried = ChallengeShopManager.instance.GetCookingTimer(foodOwn) + 0.1f;
        var hurried = Math.Max(foodHurried, ChallengeShopManager.instance.GetCookingTimer(own) + 0.1f);
        Assert.True(
            foodHurried < foodOwn && hurried < own,
            "faster cooking must save more than a tenth of a second"
        );
        game.Wait(foodHurried);
        Assert.Equal(MatureType.rework, food.matureType);
        game.Wait(hurried - foodHurried);
        Assert.Equal(MatureType.Production, station.matureType);
        game.Wait(own + 0.1f - hurried);
        Assert.Equal(MatureType.None, station.matureType);
        Assert.NotEmpty(content[row].GetAllBelow<BaseFoodPlate>());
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
