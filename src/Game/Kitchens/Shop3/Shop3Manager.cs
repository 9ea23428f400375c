namespace SkilletStreet.Kitchens.Shop3;

/// <summary>Ribs and sausages from the grill, fried cheese that can burn, and juice from a travelling jug.</summary>
[Kitchen(3)]
public sealed class Shop3Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        var cups = new CupRow("Drinks/EventClick", 30, x: 770) { Under = new("k3_juicestand", 770, -318) };
        var cheese = PlateRow.Shelf("CheeseCompose", 42, new("k3_fryer_shelf", -770, -398));
        var ribPlates = PlateRow.Bench("BarbecueCompose", 34, -464, 28, new("k3_ribboard", -450, -262));
        var sausagePlates = PlateRow.Bench("SausageCompose", 39, 131, 28, new("k3_sausageboard", 145, -262));
        var ribGrills = new SlotBank(
            "Barbecue",
            -195,
            () => Grill(33, "k3_ribgrill", ribPlates),
            new("k3_ribstove", -195, -262)
        )
        {
            Closed = ClosedSlots.Padlocked,
        };
        var sausageGrills = new SlotBank(
            "Sausage",
            400,
            () => Grill(38, "k3_sausagegrill", sausagePlates),
            new("k3_sausagestove", 400, -262)
        );
        var ribs = new FoodSource("Barbecue/BarbecueObj", 32, ribGrills)
        {
            At = Tub.At(-195),
            HidesAlone = true,
        };

        return new(
            cups,
            new PouredCups(
                "Drinks/DrinksObj",
                30,
                cups,
                jug: new("k3_pitcher", "dao") { WorksFrom = new(78, 88) }
            )
            {
                At = new(854, -200),
                TimerAt = new(0, -84),
                WakesGuide = false,
            },
            new BatchMachine("Cheese", 42, cheese)
            {
                Holds = new(),
                At = new(-770, -212),
                Look =
                [
                    Machine.Cooker("k3_fryer"),
                    Basket(1, -91),
                    Basket(2, 0),
                    Basket(3, 91),
                    new Steam { At = new(0, 30) },
                ],
                Sound = SoundName.DeepFry,
                WakesGuide = false,
            },
            cheese,
            ribPlates,
            ribGrills,
            sausagePlates,
            sausageGrills,
            ribs,
            new FoodSource("Sausage/SausageObj", 37, sausageGrills) { At = Tub.At(400) },
            new TubRow(ribPlates, -500, 145, ("Onion", 35), ("Rosemary", 36)),
            new TubRow(sausagePlates, 95, 145, ("Pepper", 40), ("MeatPaste", 41))
        )
        {
            BinAt = new(-890, -482),
            Busy = BusyWhile.Full(ribs),
            Guide = GuideSupport.Coaching,
        };

        static Station Grill(int group, string rig, PlateRow row) =>
            CookingSlot.Cooker(group, rig, row, SoundName.Grill);
        static Piece Basket(int portion, float x) => new HeldFood { Portion = portion, At = new(x, 14) };
    }
}
