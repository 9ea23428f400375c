using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Level;

/// <summary>Customers who walk in at once, in a busy kitchen played by taps.</summary>
public class ArrivalTests
{
    /// <summary>The share of the narrower figure's width that may lie over another's, as when two walk shoulder to
    /// shoulder.</summary>
    const float MostOverlap = 0.15f;

    const float PlaySeconds = 90;

    /// <summary>
    /// In the Galata breakfast house's last level, played as a player would, two customers on their way in at the same
    /// time are never drawn on one spot: neither one behind the other nor where their ways cross, at any fixed step.
    /// </summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void CustomersWalkingInAtOnceAreNeverDrawnOnOneSpot(int order)
    {
        var walksTogether = 0;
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
            walksTogether += watch.Together;
        }
        Assert.True(walksTogether > 0, "no two customers ever walked in at once");
    }

    /// <summary>Looks at every fixed step for two customers walking in who are drawn over one another.</summary>
    sealed class WalkWatch : Component
    {
        public string? Worst { get; private set; }

        /// <summary>Fixed steps at which two or more customers were on their way in.</summary>
        public int Together { get; private set; }

        protected override void FixedUpdate()
        {
            var walking = GuestManager
                .Instance.mOnlineGuest.Where(guest => guest.mState == GuestState.MoveIn)
                .ToList();
            if (walking.Count > 1)
                Together++;
            foreach (var one in walking)
            foreach (var other in walking.Where(other => other.mInPointIdx > one.mInPointIdx))
            {
                var (a, b) = (Drawn(one), Drawn(other));
                var shared = a.Intersect(b);
                var overlap = shared.IsEmpty ? 0 : shared.Size.X / MathF.Min(a.Size.X, b.Size.X);
                if (overlap > MostOverlap && Worst is null)
                    Worst =
                        $"at {Time.Now:F2} s the customers walking to seats {one.mInPointIdx + 1} and "
                        + $"{other.mInPointIdx + 1} overlap by {overlap:P0}, at x = {one.Node.WorldPosition.X:F2} "
                        + $"and {other.Node.WorldPosition.X:F2}";
            }
        }

        static Box Drawn(GuestCtrl guest)
        {
            var rig = guest.Node[GuestFigureRig].Require<Rig>();
            return rig.Bounds().Transformed(rig.Node.ToCanvas);
        }

        const string GuestFigureRig = "GuestAnimation";
    }
}
