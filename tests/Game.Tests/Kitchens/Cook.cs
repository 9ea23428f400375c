using SkilletStreet.Engine.Drawing;
using SkilletStreet.Tests.Level;
using SkilletStreet.Workshop;

namespace SkilletStreet.Tests.Kitchens;

/// <summary>A cook in a late level of a kitchen with time to spare, who makes one dish at a time by taps.</summary>
sealed class Cook
{
    // Longer than a double tap.
    const float BetweenTaps = 0.4f;

    // Enough batches of a machine that picks its row by chance to make each of its kinds.
    const int BatchGoes = 12;

    /// <param name="upgrades">The level of every group; without it they are mixed.</param>
    public Cook(int kitchen, int? upgrades = null, params int[] boosters)
        : this(kitchen, group => upgrades ?? 1 + group % 3, boosters) { }

    /// <param name="upgradeOf">The level of each group.</param>
    public Cook(int kitchen, Func<int, int> upgradeOf, params int[] boosters)
        : this(kitchen, new LevelSetup { UpgradeOf = upgradeOf, Boosters = boosters }) { }

    public Cook(int kitchen, LevelSetup setup)
        : this(kitchen, level: null, setup) { }

    /// <param name="level">The level played: without it, the kitchen's last with no rule of its own.</param>
    public Cook(int kitchen, Func<Chapter, bool>? level, LevelSetup setup)
    {
        new GameDriver(setup.Game).LaunchBare();
        level ??= order => order is { Orde: 1, Target_2: < 0, ColdDown: > 0 };
        Game = Play.Level(kitchen, GameData.Instance.GetChapter(kitchen).Last(level).Level, setup: setup);
        // A kitchen beyond the last one that can be played opens another in its place.
        if (Shop.KitchenId != kitchen)
            throw new InvalidOperationException($"Kitchen {kitchen} opened kitchen {Shop.KitchenId}.");
        Shop.AddGameRestTime(3000);
    }

    /// <summary>A cook in an endless run of the kitchen, with faster cooking chosen.</summary>
    public static Cook InAnEndlessRun(int kitchen)
    {
        var cook = new Cook(kitchen, new LevelSetup { GameTypes = [GameActivityType.Challenge_Infinite] });
        EndlessSkillProps.ChooseFasterCooking();
        return cook;
    }

    public GameDriver Game { get; }

    public KitchenManager Shop => (KitchenManager)ShopManager.Instance;

    public float BurnSeconds => GameManager.Instance.gameBurnUpDur;

    /// <summary>Whether every station is at work, so that the idle hint has nothing to point at: asked as the hint asks.</summary>
    public bool IsBusy
    {
        get
        {
            Shop.GetMachineToolsPointIsFull();
            return Shop.MachineToolsPointIsFull;
        }
    }

    /// <summary>Whether a station shows a timer that keeps the idle hint away: asked as the hint asks.</summary>
    public bool ShowsBusyTimer
    {
        get
        {
            Shop.GetHasTimeBackShow();
            return Shop.TimeBackIsShow;
        }
    }

    /// <summary>The dishes that the kitchen's customers order, leaving out plates on their way to becoming another dish.</summary>
    public IEnumerable<FoodData> Menu
    {
        get
        {
            var kitchen = Shop.KitchenId;
            var ordered = GameData
                .Instance.GetChapter(kitchen)
                .SelectMany(order => GameData.Instance.GetMissionS(kitchen, order.Level, order.Orde))
                .SelectMany(customer => new[] { customer.food1, customer.food2, customer.food3 })
                .ToHashSet();
            // The events' kitchens order from tables of their own.
            return ordered.Count == 0
                ? Shop.FoodDatas
                : Shop.FoodDatas.Where(dish => ordered.Contains(dish.id));
        }
    }

    public List<KitchenTap> Taps
    {
        get
        {
            var taps = new List<KitchenTap>();
            Shop.DescribeTaps(taps);
            return taps;
        }
    }

    public Node this[string path] => Shop.Node["Content/" + path];

    public BaseFoodPlate? PlateOn(string path) => this[path].GetBelow<BaseFoodPlate>();

    public int[][] GroupsOn(string path) =>
        [
            .. this[path]
                .GetAllBelow<BaseFoodPlate>()
                .Select(plate => plate.groupList.Select(group => group.group_id).ToArray()),
        ];

    /// <summary>The sprites drawn under the node as the next frame would draw them, bottom first: what a player sees there.</summary>
    public List<string> SpritesDrawnIn(Node under)
    {
        var drawn = new DrawList();
        drawn.Collect(Game.World.Root);
        return
        [
            .. Enumerable
                .Range(0, drawn.Count)
                .Select(index => drawn[index].Graphic)
                .Where(graphic => graphic.Node.IsWithin(under))
                .OfType<Image>()
                .Select(image => image.Sprite?.Name)
                .OfType<string>(),
        ];
    }

    public Cook Tap(params string[] paths)
    {
        foreach (var path in paths)
            Tap(this[path]);
        return this;
    }

    public void Tap(Node target) => Game.Tap(target).Wait(BetweenTaps);

    /// <summary>In <see cref="TapInTurn"/>, waits until the next tap has ready food to act on.</summary>
    public const string Pause = "pause";

    /// <summary>Every sound played from now on, in the order played.</summary>
    public List<string> Listen()
    {
        List<string> heard = [];
        Game.World.Audio.Played.Add(heard.Add);
        return heard;
    }

    /// <summary>Taps the paths as <see cref="TapInTurn"/> does, and returns what the last step of them was heard to play.</summary>
    public List<string> HeardAtTheLastOf(IReadOnlyList<string> paths)
    {
        var heard = Listen();
        TapInTurn(paths, before: heard.Clear);
        return heard;
    }

    /// <summary>Taps the paths in turn, pausing where told to until food is ready at the next.</summary>
    /// <param name="before">Called before each step.</param>
    public Cook TapInTurn(IReadOnlyList<string> paths, Action? before = null)
    {
        foreach (var (index, path) in paths.Index())
        {
            before?.Invoke();
            if (path != Pause)
                Tap(path);
            else if (index + 1 < paths.Count && this[paths[index + 1]] is var next)
                Await(
                    offer => offer.Target == next && offer.Verb != TapVerb.Coming,
                    $"food ready at {paths[index + 1]}"
                );
        }
        return this;
    }

    public void DoubleTap(Node target) => Game.Tap(target).Tap(target).Wait(BetweenTaps);

    public Cook Wait(float seconds)
    {
        Game.Wait(seconds);
        return this;
    }

    /// <summary>Whether the food on the plate blinks or breathes over the next two seconds.</summary>
    public bool Stirs(BaseFoodPlate plate)
    {
        for (var step = 0; step < 40; step++)
        {
            Wait(0.05f);
            if (plate.Art.Food.Color != Color.White || plate.Art.Food.Node.Scale != Vector2.One)
                return true;
        }
        return false;
    }

    /// <summary>Starts a batch machine where a player would: on the machine, or on the tub that starts it, as a griddle
    /// from its tray of bacon.</summary>
    public Cook StartBatch(string machine)
    {
        var station = this[machine].Require<BatchMachine>();
        if (station.Starts != BatchStart.Elsewhere)
            return Tap(machine);
        var food = station.Parts[0].Food ?? Cell.Ints(station.gradeData!.produceId)[0];
        Tap(Taps.First(tap => tap is { Verb: TapVerb.Start } && tap.Group == food).Target);
        return this;
    }

    /// <summary>Waits until the kitchen offers such a tap.</summary>
    /// <summary>Waits for a tap, turning over or knocking loose whatever asks for it meanwhile, as a player would.</summary>
    public KitchenTap Await(Func<KitchenTap, bool> wanted, string what)
    {
        static bool Tends(KitchenTap tap) => tap.Verb is TapVerb.Turn or TapVerb.Knock;
        while (true)
        {
            Game.WaitUntil(() => Taps.Any(tap => tap.Ready && (wanted(tap) || Tends(tap))), what: what);
            var taps = Taps;
            if (taps.Any(tap => tap.Ready && wanted(tap)))
                return taps.First(tap => tap.Ready && wanted(tap));
            Tap(taps.First(tap => tap.Ready && Tends(tap)).Target);
        }
    }

    /// <summary>Makes the dish, and returns the tap that would serve it.</summary>
    public KitchenTap Make(FoodData dish)
    {
        if (!Taps.Any(tap => Holds(tap, dish)))
        {
            var made = Recipes.MadeOf(dish, Shop.FoodDatas);
            foreach (var group in made.Distinct())
                Supply(group, isFirst: group == made.First(IsSupplied));
            if (Taps.Any(tap => tap.Verb == TapVerb.Move))
                Tap(Await(tap => tap.Verb == TapVerb.Move, "a free oven").Target);
        }
        return Await(tap => Holds(tap, dish), $"dish {dish.id}");
    }

    /// <summary>Has a waiting customer ask for the dish.</summary>
    public void Order(FoodData dish)
    {
        static GuestCtrl? Waiting() =>
            GuestManager.Instance.mOnlineGuest.FirstOrDefault(guest =>
                guest.mState == GuestState.Wait && guest.HadFoodNeed() && guest.mWaitTime > 1
            );
        Game.WaitUntil(() => Waiting() is not null, 60);
        Waiting()!.mFoodList[Waiting()!.GetFoodNeedIndex()] = dish.id;
    }

    /// <summary>A kitchen with everything bought to level 3 whose customers want nothing, so that its stations can be
    /// watched alone.</summary>
    public static Cook AtRest(int kitchen)
    {
        var cook = new Cook(kitchen, upgrades: 3);
        cook.OrderNothing();
        return cook;
    }

    /// <summary>Has the customers who are there want nothing.</summary>
    public void OrderNothing()
    {
        foreach (var guest in GuestManager.Instance.mOnlineGuest)
            guest.mFoodList.AsSpan().Fill(Meal.NoDish);
    }

    static bool Holds(KitchenTap tap, FoodData dish) =>
        tap is { Verb: TapVerb.Serve, Plate: { } plate } && Tools.IsFoodProducts(plate.groupList) == dish;

    static bool IsTurnedOn(KitchenTap tap) =>
        tap.Verb == TapVerb.Take && tap.Target.Get<CookingSlot>() is { Out: OntoBank };

    bool IsSupplied(int group) => Taps.Any(tap => tap.Group == group);

    /// <summary>Readies a group for the dish, by whichever way its kitchen makes it.</summary>
    void Supply(int group, bool isFirst)
    {
        // What is left of a batch is used before another is made.
        if (isFirst && Taps.Any(tap => tap is { Verb: TapVerb.Serve } && tap.Group == group))
            return;
        if (isFirst && Offers(TapVerb.Lay, group))
        {
            ClearRowFor(group);
            Do(TapVerb.Lay, group);
            return;
        }
        var tray = Taps.Select(tap => tap.Row)
            .OfType<HandOnTray>()
            .FirstOrDefault(row => IsTrayFor(row, group));
        if (HandsOnWhatWaits(group, tray) || HandsOnASideBatch(group))
            return;
        if (IsSharedBatch(group))
        {
            StartBatchesUntilServed(group);
            // A batch laid out on trays is still to be handed on.
            if (Taps.Any(tap => WaitsOnTray(tap, group)))
                HandOnFromTray(group);
            return;
        }
        CookAndTakeOut(group, tray, isFirst);
    }

    bool Offers(TapVerb verb, int group) => Taps.Any(tap => tap.Verb == verb && tap.Group == group);

    void Do(TapVerb verb, int group) =>
        Tap(Await(tap => tap.Verb == verb && tap.Group == group, $"{verb} of group {group}").Target);

    /// <summary>A tray that only adds hands on a portion that is already waiting there.</summary>
    bool HandsOnWhatWaits(int group, HandOnTray? tray)
    {
        if (
            tray is not { HandOn.Starts: false }
            || !Taps.Any(tap => tap is { Ready: true, Verb: TapVerb.Add } && tap.Group == group)
        )
            return false;
        Do(TapVerb.Add, group);
        return true;
    }

    /// <summary>
    /// A tray that hands its food on under another group, as a side dish whose vegetable goes into a soup: a batch is
    /// made for the tray first.
    /// </summary>
    bool HandsOnASideBatch(int group)
    {
        var machine = Taps.Where(tap =>
                tap.Verb == TapVerb.Start
                && tap.Group != group
                && tap.Target.Get<BatchMachine>() is not null
                && tap.Row is HandOnTray side
                && HandsOn(side) == group
            )
            .Select(tap => tap.Target)
            .FirstOrDefault();
        if (machine is null)
            return false;
        if (!Taps.Any(tap => tap is { Ready: true, Verb: TapVerb.Add } && tap.Group == group))
            Tap(
                Await(
                    tap => tap.Verb == TapVerb.Start && tap.Target == machine,
                    $"a batch for {group}"
                ).Target
            );
        Do(TapVerb.Add, group);
        return true;
    }

    /// <summary>Cooks the group where it cooks, and takes it out, onto its tray or rack where it goes there.</summary>
    void CookAndTakeOut(int group, HandOnTray? tray, bool isFirst)
    {
        // Food that a tray hands into a bank of slots is cooked there once more before it is taken out.
        bool IsRacked(KitchenTap tap) => tap is { Verb: TapVerb.Take, Row: null } && tap.Group == group;
        var racks = tray is { To.Row: null };
        // Portions still waiting in a pot are ladled before it is filled again.
        var waiting = Taps.Any(tap => tap is { Verb: TapVerb.Take, Ready: true } && tap.Group == group);
        if (!(racks && Taps.Any(IsRacked)) && !waiting && Offers(TapVerb.Start, group))
            Do(TapVerb.Start, group);
        // A tray that a bank of slots fills gets its food from there first: custard from its pot onto the shelf.
        if (
            racks
            && !Taps.Any(IsRacked)
            && Shop.Node.GetAllBelow<CookingSlot>(includeInactive: true).Any(slot => slot.Out.Row == tray)
        )
            Tap(
                Await(
                    tap => tap is { Verb: TapVerb.Take } && tap.Row == tray && tap.Group == group,
                    $"group {group} onto its tray"
                ).Target
            );
        if (racks)
            Tap(Await(IsRacked, $"group {group} on its tray and a free slot").Target);
        // Food that is turned onto a second bank of slots is taken there under its first cooking's group.
        if (
            !Offers(TapVerb.Take, group)
            && Taps.Where(IsTurnedOn).Select(tap => (int?)tap.Group).FirstOrDefault() is { } first
        )
            Tap(Await(tap => IsTurnedOn(tap) && tap.Group == first, $"group {first} turned on").Target);
        // What is left on the rack waits there: the food is taken out of its slot.
        if (racks)
            Tap(
                Await(
                    tap =>
                        tap is { Verb: TapVerb.Take, Row: not null } && tap.Row != tray && tap.Group == group,
                    $"group {group} out of its slot"
                ).Target
            );
        else if (Offers(TapVerb.Take, group))
            Do(TapVerb.Take, group);
        else if (Offers(TapVerb.Add, group))
        {
            Do(TapVerb.Add, group);
            return;
        }
        // Food served where it waits on its tray, as wings in their warmer, is the dish itself when it comes first.
        if (!racks && IsMadeOntoTray(group) && !(isFirst && IsServedOnItsTray(group)))
            HandOnFromTray(group);
    }

    bool IsServedOnItsTray(int group) =>
        Taps.Any(tap => tap.Group == group && tap.Row is HandOnTray { TapMode: TrayTap.ServedOrHandedOn });

    static int? HandsOn(HandOnTray tray) =>
        tray.Food switch
        {
            TrayFood.As(var given) => given,
            TrayFood.ProductOf(var food)
                when Cell.Ints(Cooking.Current(food)?.produceId) is [var product, ..] => product,
            _ => null,
        };

    bool IsMadeOntoTray(int group) => Taps.Any(tap => tap.Group == group && tap.Row is HandOnTray);

    // Food that waits on a tray is handed on from there, onto a new plate or one that takes it.
    void HandOnFromTray(int group) =>
        Tap(
            Await(
                tap =>
                    tap.Group == group && tap.Verb is TapVerb.Lay or TapVerb.Add && tap.Row is not HandOnTray,
                $"group {group} handed on"
            ).Target
        );

    Node? MachineOf(int group) =>
        Taps.Where(tap => tap.Verb == TapVerb.Start && tap.Group == group)
            .Select(tap => tap.Target)
            .FirstOrDefault();

    // A machine that makes several kinds, one batch at a time on whichever row it picks.
    bool IsSharedBatch(int group) =>
        MachineOf(group) is { } machine
        && Taps.Where(tap => tap.Verb == TapVerb.Start && tap.Target == machine)
            .Select(tap => tap.Group)
            .Distinct()
            .Count() > 1;

    // It may take a few batches before one of the wanted kind comes out.
    void StartBatchesUntilServed(int group)
    {
        var machine = MachineOf(group)!;
        for (
            var go = 0;
            go < BatchGoes
                && !Taps.Any(tap =>
                    tap.Verb == TapVerb.Serve && tap.Group == group || WaitsOnTray(tap, group)
                );
            go++
        )
        {
            Tap(
                Await(
                    tap => tap.Verb == TapVerb.Start && tap.Target == machine,
                    $"a batch of group {group}"
                ).Target
            );
            Game.WaitUntil(() => !Taps.Any(tap => tap.Verb == TapVerb.Coming && tap.Target == machine), 60);
            // A machine that holds its batch puts it out on a tap once it is ready.
            if (machine.Get<BatchMachine>() is { Holds: not null })
                Tap(
                    Await(
                        tap => tap.Verb == TapVerb.Take && tap.Target == machine,
                        $"the held batch of {group}"
                    ).Target
                );
        }
    }

    // A portion of the group that lies on a tray, to be handed on: by a tap on it, or on the tray as a whole.
    static bool WaitsOnTray(KitchenTap tap, int group) =>
        tap.Group == group
        && tap.Verb is TapVerb.Add or TapVerb.Lay or TapVerb.Take
        && (tap.Target.Get<HandOnTray>() ?? tap.Target.Parent?.Get<HandOnTray>()) is not null;

    bool IsTrayFor(HandOnTray tray, int group) => Taps.Any(tap => tap.Group == group && tap.Row == tray);

    // What is left of another kind's batch would catch the toppings.
    void ClearRowFor(int group)
    {
        var row = Taps.First(tap => tap.Verb == TapVerb.Lay && tap.Group == group).Row;
        foreach (var leftover in Taps.Where(tap => tap.Verb == TapVerb.Discard && tap.Row == row))
            DoubleTap(leftover.Target);
    }
}
