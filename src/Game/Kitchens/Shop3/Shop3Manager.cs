namespace SkilletStreet.Kitchens.Shop3;

/// <summary>Ribs and sausages from the grill, fried cheese that can burn, and juice from a travelling jug.</summary>
[Kitchen(3)]
public sealed class Shop3Manager() : KitchenManager(Declare())
{
    /// <summary>Ribs dressed with their dill reach up over the plate behind them on the board, so the board draws them a
    /// little smaller, each clear of the next.</summary>
    const float RibScale = 0.92f;

    static KitchenPlan Declare()
    {
        var cups = new CupRow(30, x: 770) { Under = new("k3_juicestand", 770, -318) };
        var cheese = PlateRow.Shelf("CheeseCompose", 42, new("k3_fryer_shelf", -770, -398));
        var ribPlates = PlateRow.Bench(
            "BarbecueCompose",
            34,
            x: -464,
            stagger: 28,
            new("k3_ribboard", -450, -262),
            scale: RibScale
        );
        // The sausages are dressed on a split log before the campfire.
        var sausagePlates = PlateRow.Counter("SausageCompose", 39, new(300, -326), step: 185, "k3_logbench");
        var ribGrills = new SlotBank(
            "Barbecue",
            x: -195,
            () => Grill(33, "k3_ribgrill", ribPlates),
            new("k3_ribstove", -195, -262)
        )
        {
            Closed = ClosedSlots.Padlocked,
        };
        // Three grills stand in an arc over the campfire's embers, the outer two a little wider than the plates below
        // them, so that the first grill's handle keeps clear of the second's new tag.
        var sausageGrills = new SlotBank(
            "Sausage",
            [new(111, -192), new(300, -168), new(489, -192)],
            () => Grill(38, "k3_sausagegrill", sausagePlates)
        )
        {
            Under = new("k3_campfire", 300, -186),
        };
        var ribs = new FoodSource("Barbecue/BarbecueObj", 32, ribGrills)
        {
            At = Tub.At(-195),
            HidesAlone = true,
        };

        return new(
            cups,
            new PouredCups(
                "Drinks/DrinksObj",
                cups,
                jug: new("k3_pitcher", "dao") { WorksFrom = new(78, 88) }
            )
            {
                At = new(854, -200),
                TimerAt = new(0, -84),
                WakesGuide = false,
            },
            new BatchMachine("Cheese", cheese)
            {
                LaysReady = false,
                Out = new BatchHold(new(300, 210)),
                At = new(-770, -212),
                Look =
                [
                    Machine.Cooker("k3_fryer"),
                    Basket(portion: 1, x: -91),
                    Basket(portion: 2, x: 0),
                    Basket(portion: 3, x: 91),
                    new Steam { At = new(0, 30), WhileReady = true },
                ],
                Sound = SoundName.DeepFry,
                WakesGuide = false,
                // Its bell is its timer's, as it turns to the burn window.
                RingsByItsTimer = true,
            },
            cheese,
            ribPlates,
            ribGrills,
            // The campfire stands behind the log, so that its stones keep clear of the plates.
            sausageGrills,
            sausagePlates,
            ribs,
            new FoodSource("Sausage/SausageObj", 37, sausageGrills) { At = Tub.At(400) },
            new TubRow(ribPlates, x: -500, step: 145, ("Onion", 35), ("Rosemary", 36)),
            new TubRow(sausagePlates, x: 95, step: 145, ("Pepper", 40), ("MeatPaste", 41))
        )
        {
            BinAt = new(-890, -482),
            // Food done where it cooked rests there, steaming no more, until it is taken or burns.
            Looks = new PlateLooks().EveryFoodStillOnceReady(),
            Busy = BusyWhile.Full(ribs),
            Guide = GuideSupport.Coaching,
        };

        static Station Grill(int group, string rig, PlateRow row) =>
            CookingSlot.Cooker(group, rig, row, SoundName.Grill);
        static Piece Basket(int portion, float x) => new HeldFood { Portion = portion, At = new(x, 14) };
    }
}
