using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Level;

/// <summary>Customers who walk past each other, in a busy kitchen played by taps.</summary>
public class ArrivalTests
{
    /// <summary>The share of the narrower figure's width that may lie over another's on the screen, as when two walk
    /// shoulder to shoulder.</summary>
    const float MostOverlap = 0.15f;

    /// <summary>How much lower, in canvas pixels, than where each would stand, the figure drawn in front of another
    /// must walk for the two to read as one passing in front of the other.</summary>
    const float LeastLaneGap = 20;

    const float PlaySeconds = 90;

    /// <summary>
    /// In the Galata breakfast house's last level, played as a player would, two customers on the floor at the same
    /// time (walking in, or one in and one out) are never drawn on one spot: where their figures lie over each other,
    /// the one drawn in front walks clearly lower, nearer the viewer, than the one behind, at every fixed step. Both
    /// doors stay in use, so they do pass each other.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CustomersWalkingInAtOnceAreNeverDrawnOnOneSpot(int order)
    {
        var (passes, doors) = (0, new HashSet<float>());
        for (var seed = 1; seed <= 4; seed++)
        {
            var setup = new GameSetup { Seed = seed };
            new GameDriver(setup).LaunchBare();
            var level = GameData.Instance.GetChapter(31).Last(chapter => chapter.Target_2 < 0).Level;
            var game = Play.Level(31, level, order, new() { Game = setup });
            var watch = ShopManager.Instance.Node.Add(new WalkWatch());
            var end = Time.Now + PlaySeconds;
            new AutoPlayer(game).PlayUntil(() => Time.Now > end || watch.Worst is not null);
            Assert.True(watch.Worst is null, $"Order {order}, seed {seed}: {watch.Worst}");
            passes += watch.Passes;
            doors.UnionWith(watch.Doors);
        }
        Assert.True(passes > 0, "no two customers ever passed each other");
        Assert.True(doors.Count == 2, "customers came in by one door only");
    }

    /// <summary>Looks at every fixed step for two walking customers who are drawn over one another.</summary>
    sealed class WalkWatch : Component
    {
        public string? Worst { get; private set; }

        /// <summary>Fixed steps at which two walking figures lay over each other, one in front in its lane.</summary>
        public int Passes { get; private set; }

        /// <summary>The sides of the floor that customers walking in were seen to start from.</summary>
        public HashSet<float> Doors { get; } = [];

        protected override void FixedUpdate()
        {
            var guests = GuestManager.Instance.Node.GetAllBelow<GuestCtrl>();
            var painted = GuestManager.Instance.Node.Descendants().ToList();
            foreach (var guest in guests.Where(guest => guest.mState == GuestState.MoveIn))
                if (guest.Node.AnchoredPosition.X != 0)
                    Doors.Add(MathF.Sign(guest.Node.AnchoredPosition.X));
            var walking = guests
                .Where(IsOnTheFloor)
                .OrderBy(guest => painted.IndexOf(Figure(guest).Node))
                .ToList();
            for (var i = 0; i < walking.Count; i++)
            for (var j = i + 1; j < walking.Count; j++)
            {
                // Painted later, so drawn in front.
                var (behind, front) = (walking[i], walking[j]);
                var (a, b) = (Drawn(behind), Drawn(front));
                var shared = a.Intersect(b).Intersect(Box.Canvas);
                var overlap = shared.IsEmpty ? 0 : shared.Size.X / MathF.Min(a.Size.X, b.Size.X);
                if (overlap <= MostOverlap)
                    continue;
                var lower = Lane(behind) - Lane(front);
                if (lower >= LeastLaneGap)
                    Passes++;
                else
                    Worst ??=
                        $"at {Time.Now:F2} s the customers of seats {behind.mInPointIdx + 1} ({behind.mState}) and "
                        + $"{front.mInPointIdx + 1} ({front.mState}) overlap by {overlap:P0} at x = "
                        + $"{behind.Node.WorldPosition.X:F2} and {front.Node.WorldPosition.X:F2}, the one in front "
                        + $"{lower:F1} px lower ({Lane(behind):F1} and {Lane(front):F1} px from their places)";
            }
        }

        // Walking in or out, or off the seat while still cheering on the way out.
        static bool IsOnTheFloor(GuestCtrl guest) =>
            guest.mState is GuestState.MoveIn or GuestState.MoveOut
            || guest.mState == GuestState.Wait && guest.Node.Parent != guest.mInTransform;

        static Rig Figure(GuestCtrl guest) => guest.Node[GuestFigureRig].Require<Rig>();

        static Box Drawn(GuestCtrl guest)
        {
            var rig = Figure(guest);
            return rig.Bounds().Transformed(rig.Node.ToCanvas);
        }

        /// <summary>How far above where this customer stands at the counter the figure is drawn, in canvas
        /// pixels.</summary>
        static float Lane(GuestCtrl guest)
        {
            var look = GameData.Instance.GetCustomerBy(guest.mGuestID)!;
            var standing =
                StringConvertNum.CovertFloat(ShopManager.Instance.shopData.Customer_y)
                + StringConvertNum.CovertFloat(look.postY);
            return Figure(guest).Node.AnchoredPosition.Y - standing;
        }

        const string GuestFigureRig = "GuestAnimation";
    }
}
