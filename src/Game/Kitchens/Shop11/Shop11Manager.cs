namespace SkilletStreet.Kitchens.Shop11;

/// <summary>Tom yum: a bowl of raw prawns, mushrooms or mussels that becomes its soup in a clay pot, where it is served
/// and can burn; sticky rice that steams in bamboo cones and is tipped out onto trays; and Thai iced tea.</summary>
[Kitchen(11)]
public sealed class Shop11Manager() : KitchenManager(Declare())
{
    static KitchenPlan Declare()
    {
        const int Bowls = 321;
        const float PotTimerRise = 84;
        var cups = new CupRow(311, x: -772);
        var pots = new SlotBank("TomYumGoongCompose", PlateRow.Across(new(-290, -118), step: 180), Pot)
        {
            Closed = ClosedSlots.Padlocked,
        };
        var bowls = new BoardRow("TomYumGoong", Bowls, pots)
        {
            Spots = PlateRow.Across(new(-290, -330), step: 180),
            PointSize = new(176, 130),
            Empty = ["k11_bowl_{0}"],
        };
        var plates = new PlateRow("Rice_Compose", 315)
        {
            Spots = PlateRow.Across(new(270, -440), step: 180),
            PointSize = new(176, 120),
            Empty = ["k11_riceplate_{0}"],
        };
        var (white, whiteTable) = Steamer("White", 313, x: 100, tableY: -150);
        var (purple, purpleTable) = Steamer("Purple", 314, x: 320, tableY: -300);

        return new(
            // Its tea is heard pouring into each cup even under the quick cooker.
            new SelfFillingCups("Drinks/DrinkObj", cups)
            {
                At = new(-772, -300),
                HintsIdle = false,
                SoundsUnderQuickCooker = true,
            },
            cups,
            pots,
            bowls,
            white,
            whiteTable,
            purple,
            purpleTable,
            plates,
            new TubRow(bowls, x: -110, step: -180, ("QingKouBei", 324), ("Mushroom", 323), ("Shrimp", 322))
            {
                Use = PlateUse.AddElseStart,
            },
            new TubRow(plates, x: 620, step: 140, ("Mango", 319), ("Coconut", 318))
        )
        {
            BinAt = new(885, -470),
            TimersShowUnderQuickCooker = true,
            // An idle player is shown the way only while the white rice waits to be steamed; before the steamer opens,
            // the soup pots that can always be filled leave an idle player the hint.
            Busy = BusyWhile.WorkingOnceOpen(white),
            // A soup waiting in its pot blushes a pale peach, not the warning red.
            Looks = new PlateLooks().LayersBlinkIn(Color.Hex(0xFFE2D1)),
        };

        (Station, Station) Steamer(string kind, int group, float x, float tableY)
        {
            var art = $"k11_{kind.ToLowerInvariant()}";
            // The tray's picture reaches further right than left of its middle, so the heaps lie a little right of it,
            // the first clear of its left rim.
            const float TableX = 700;
            const float HeapsX = TableX + 14;
            // The finest steamer's heaps, at their own size, touch one another on the tray.
            const float HeapScale = 0.92f;
            var table = new HandOnTray($"Rice{kind}_Table", group, food: group, plates, new(HeapsX, tableY))
            {
                Under = new(art + "table_{0}", TableX, tableY - 12),
                AllowsDiscard = true,
                Dishes = new(Scale: HeapScale),
                // The rice of a round goes with it.
                Resets = true,
            };
            var steamer = new BatchMachine($"Rice_Machine_{kind}", group, table)
            {
                LaysReady = false,
                At = new(x, -185),
                Tap = new(210, 290),
                TimerAt = new(92, 118),
                Look =
                [
                    new Machine(art + "steamer")
                    {
                        Working = "zhizuo",
                        Once = new(Closing: "zhuangmi", Finishing: "zhengshu"),
                    },
                ],
                Sound = SoundName.Popcorn,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
                Out = BatchOut.AfterFinishing,
            };
            return (steamer, table);
        }

        static Station Pot() =>
            new PlateOven(320)
            {
                CountsUp = true,
                Look =
                [
                    new Machine("k11_pot")
                    {
                        Working = "animation",
                        Ready = "animation",
                        At = new(0, -82),
                    },
                    new Still("k11_pot_{0}") { During = [MatureType.None], At = new(0, -10) },
                ],
                Tap = new(200, 230),
                // Over the pot's back, clear of the next pot in the line, so that each timer reads as its own pot's.
                TimerAt = new(0, PotTimerRise),
                // The soup is poured afresh from its bowl, and the last of its foods leads it.
                WastePrice = WastePrice.OfLastFoodOnIt,
                Sound = SoundName.Boil,
                StopsSound = true,
                SoundsUnderQuickCooker = true,
            };
    }
}
