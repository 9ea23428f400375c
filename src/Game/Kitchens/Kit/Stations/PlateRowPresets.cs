namespace SkilletStreet.Kitchens.Kit;

/// <summary>Plate rows of the shapes that several kitchens share: shelves under machines, racks and the shelves of a
/// display case, benches down the worktop, counters along it and mats, with the spots that they stand on. They are
/// called as the row's own (<c>PlateRow.Counter(...)</c>).</summary>
public static class PlateRowPresets
{
    const float CounterGap = 2;
    const float ShelfStep = 108;
    const float CounterPointHeight = 100;
    const float CounterDrop = 16;
    const float KindRackStep = 106;
    const float KindRackRise = 8;
    const float CaseShelfStep = 100;
    const float CaseShelfRise = 18;

    extension(PlateRow)
    {
        /// <summary>Three points under a machine, for what it puts out.</summary>
        /// <param name="machine">The machine's group, or the row's own when it has one (dishes that a machine fills).</param>
        /// <param name="showsEmpty">A free point shows the row's own picture at its level: the empty dish that waits there.</param>
        /// <param name="empty">A free point shows this picture at the row's level instead: a bare board that the dishes laid
        /// there bring their own of (biltong boards under the cutter).</param>
        /// <param name="emptyLevelOf">Another group at whose level the free point's picture is: see <see cref="PlateRow.EmptyLevelOf"/>
        /// (the empty cups of the Halloween freezer, as fine as the cups its ice cream comes in).</param>
        /// <param name="scale">The size of its dishes against their own, where the shelf is too narrow for them.</param>
        /// <param name="step">How far apart its dishes stand, where they reach further than a plate.</param>
        /// <param name="tapsSilently">A tap on it makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        public static PlateRow Shelf(
            string path,
            int machine,
            Still under,
            bool servesOnTap = false,
            bool showsEmpty = false,
            string? empty = null,
            int? emptyLevelOf = null,
            float scale = 1,
            float step = ShelfStep,
            bool tapsSilently = false
        ) =>
            ShelfOf(
                path,
                machine,
                under,
                servesOnTap,
                offersAtOnce: false,
                showsEmpty,
                empty,
                emptyLevelOf,
                scale,
                step,
                tapsSilently
            );

        /// <summary>Such a shelf under an oven whose batch comes out as finished dishes, each served by a tap on the shelf
        /// where it waits (onion soups under their croûtons, meat pies).</summary>
        /// <param name="offersAtOnce">A tap offers the first dish at once and a dish that no one takes then bounces a little
        /// (meat pies on their tray), where it would swell first and be offered once it has.</param>
        /// <param name="empty">The picture of a free place, as on <c>Shelf</c>: the bowl that waits for a soup.</param>
        /// <param name="scale">The size of its dishes against their own, as on <c>Shelf</c>.</param>
        /// <param name="step">How far apart its dishes stand, as on <c>Shelf</c>.</param>
        /// <param name="tapsSilently">A tap on its empty places makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        public static PlateRow ServingShelf(
            string path,
            int machine,
            Still under,
            bool offersAtOnce = false,
            string? empty = null,
            float scale = 1,
            float step = ShelfStep,
            bool tapsSilently = false
        ) =>
            ShelfOf(
                path,
                machine,
                under,
                servesOnTap: true,
                offersAtOnce,
                empty: empty,
                scale: scale,
                step: step,
                tapsSilently: tapsSilently
            );

        /// <summary>Three points side by side a little above their rack, for one of the kinds of a machine that makes several
        /// (haws, grapes and mandarins candied on their skewers), as many as the machine's record says.</summary>
        /// <param name="scale">The size of its dishes against their own, where the rack is too narrow for them.</param>
        /// <param name="tapsSilently">A tap on its empty places makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        public static PlateRow KindRack(
            string path,
            int kind,
            Still rack,
            int machine,
            float scale = 1,
            bool tapsSilently = false
        ) =>
            new(path, kind)
            {
                TapsSilently = tapsSilently,
                Dishes = new(Scale: scale),
                Spots = Across(rack.At + new Vector2(0, KindRackRise), KindRackStep),
                PointSize = new(KindRackStep - CounterGap, CounterPointHeight),
                Under = rack,
                SizedBy = machine,
            };

        /// <summary>The shelves of a display case, one above another and a point's height apart, one for each kind of an oven
        /// that makes several: each holds its kind side by side a little above the shelf, as many as the kind's own record
        /// says, and comes with its oven (cookies laid on the pastry case's glass shelves).</summary>
        /// <param name="path">The shelves become "Point1", "Point2"... of this node under "Content", from the top.</param>
        /// <param name="shelf">The sprite of every shelf.</param>
        /// <param name="top">Where the top shelf stands.</param>
        /// <param name="kinds">The kind on each shelf, from the top down.</param>
        /// <param name="scale">The size of its dishes against their own, where they are wider than their places.</param>
        /// <param name="tapsSilently">A tap on their empty places makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        public static PlateRow[] CaseShelves(
            string path,
            string shelf,
            Vector2 top,
            IReadOnlyList<int> kinds,
            float scale = 1,
            bool tapsSilently = false
        ) =>
            [
                .. kinds.Select(
                    (kind, index) =>
                    {
                        var under = new Still(shelf, top.X, top.Y - CounterPointHeight * index);
                        return new PlateRow($"{path}/Point{index + 1}", kind)
                        {
                            TapsSilently = tapsSilently,
                            Dishes = new(Scale: scale),
                            Spots = Across(under.At + new Vector2(0, CaseShelfRise), CaseShelfStep),
                            PointSize = new(CaseShelfStep, CounterPointHeight),
                            Under = under,
                        };
                    }
                ),
            ];

        /// <summary>Three plates down the worktop on their bench, each free one showing the row's own plate.</summary>
        /// <param name="stagger">How far the middle plate stands out to the right.</param>
        /// <param name="plate">What a free point shows, when it is not the row's own picture.</param>
        /// <param name="scale">The size of its dishes against their own, where the bench is too narrow for them.</param>
        /// <param name="tapsSilently">A tap on its empty places makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        public static PlateRow Bench(
            string path,
            int group,
            float x,
            float stagger,
            Still bench,
            string? plate = null,
            float scale = 1,
            bool tapsSilently = false
        ) =>
            new(path, group)
            {
                TapsSilently = tapsSilently,
                Dishes = new(Scale: scale),
                Spots = Down(x, stagger),
                Under = bench,
                Empty = [plate],
            };

        /// <summary>Three plates side by side along the worktop on their counter, each free one showing the row's own plate:
        /// for a kitchen whose stations stand in a line rather than down the worktop.</summary>
        /// <param name="middle">Where the middle plate stands.</param>
        /// <param name="step">How far apart the plates stand; each takes the taps over all but a sliver of that.</param>
        /// <param name="counter">The sprite of the counter, which lies a little below the plates.</param>
        /// <param name="plate">What a free point shows, when it is not the row's own picture.</param>
        /// <param name="mat">A mat that stays in sight under what stands on it, for what a machine puts out; the counter then
        /// comes with its machine.</param>
        /// <param name="emptyLevelOf">Another group at whose level the free point's picture is: see <see cref="PlateRow.EmptyLevelOf"/>.</param>
        /// <param name="scale">The size of its dishes against their own, where the counter is too narrow for them.</param>
        /// <param name="arriveReady">What is laid here is ready food from the moment it appears: see
        /// <see cref="RowDishes.ArriveReady"/>.</param>
        /// <param name="tapsSilently">A tap on it makes no sound: see <see cref="Station.TapsSilently"/>.</param>
        /// <param name="badgeFromFirst">Where its NEW badge stands from its first plate: see <see cref="PlateRow.BadgeFromFirst"/>.</param>
        /// <param name="counterRight">How far right of the plates' middle the counter stands, for dishes that reach further
        /// to one side than the other (a pan's handle).</param>
        /// <param name="sizedBy">The station whose record sets how many plates are in use, where that station fills them all
        /// at once (the steak house's skillet and its boards, its oven and its bobotie dishes): see
        /// <see cref="PlateRow.SizedBy"/>.</param>
        public static PlateRow Counter(
            string path,
            int group,
            Vector2 middle,
            float step,
            string counter,
            string? plate = null,
            string? mat = null,
            float scale = 1,
            bool arriveReady = false,
            int? emptyLevelOf = null,
            bool tapsSilently = false,
            float counterRight = 0,
            Vector2? badgeFromFirst = null,
            int? sizedBy = null
        ) =>
            new(path, group)
            {
                SizedBy = sizedBy,
                TapsSilently = tapsSilently,
                BadgeFromFirst = badgeFromFirst,
                Dishes = new(ArriveReady: arriveReady, Scale: scale),
                Spots = Across(middle, step),
                PointSize = new(step - CounterGap, CounterPointHeight),
                Under = new(counter, middle.X + counterRight, middle.Y - CounterDrop),
                Empty = [mat ?? plate],
                EmptyLevelOf = emptyLevelOf,
                KeepsEmpty = mat is not null,
            };

        /// <summary>Three mats down the worktop on their bench, for what a machine puts out or a stand sets aside: each mat
        /// stays in sight under what stands on it, and the bench comes with its machine or stand.</summary>
        /// <param name="scale">The size of its dishes and mats against their own, where what stands on them reaches the
        /// mat behind.</param>
        public static PlateRow Mats(
            string path,
            int group,
            float x,
            float stagger,
            Still bench,
            string mat,
            float scale = 1
        ) =>
            new(path, group)
            {
                Dishes = new(Scale: scale),
                Spots = Down(x, stagger),
                Under = bench,
                Empty = [mat],
                KeepsEmpty = true,
            };

        /// <summary>Three spots side by side.</summary>
        public static Vector2[] Across(Vector2 middle, float step) =>
            [middle - new Vector2(step, 0), middle, middle + new Vector2(step, 0)];

        /// <summary>Three spots from the back of the worktop to its front; the middle one may be set aside.</summary>
        public static Vector2[] Down(float x, float stagger = 0) =>
            [new(x, -142), new(x + stagger, -242), new(x, -342)];
    }

    static PlateRow ShelfOf(
        string path,
        int machine,
        Still under,
        bool servesOnTap,
        bool offersAtOnce,
        bool showsEmpty = false,
        string? empty = null,
        int? emptyLevelOf = null,
        float scale = 1,
        float step = ShelfStep,
        bool tapsSilently = false
    ) =>
        new(path, machine, under, servesOnTap)
        {
            TapsSilently = tapsSilently,
            OffersAtOnce = offersAtOnce,
            Dishes = new(Scale: scale),
            Spots = PlateRow.Across(under.At + new Vector2(0, 30), step),
            PointSize = new(106, 120),
            Empty =
                empty is not null ? [empty]
                : showsEmpty ? [null]
                : [],
            EmptyLevelOf = emptyLevelOf,
        };
}
