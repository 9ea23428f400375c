/*
 * Lets the automatic player loose on real orders and judges it by the OrderResult of each: that it
 * can win across the kitchens, keeps to its tap rate, replays a seed exactly and files its
 * pictures properly. The kitchens are split into two halves, and the class for the later half
 * calls back into WinsASpread here.
 */
using SkilletStreet.Engine.Drawing;
using SkilletStreet.Workshop;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Tests.Level;

public class AutoPlayerTests
{
    const int OneOrderIn = 13;

    /// <summary>The first half of the kitchens; <see cref="AutoPlayerLaterKitchenTests"/> has the rest.</summary>
    public static TheoryData<int> EarlierKitchens =>
        [.. KitchenScenes.Ids.Take(KitchenScenes.Ids.Count() / 2)];

    /// <summary>
    /// With an odd number of kitchens the halved count rounds down and the middle one falls in this
    /// half, so none is skipped or played twice.
    /// </summary>
    public static TheoryData<int> LaterKitchens => [.. KitchenScenes.Ids.Skip(KitchenScenes.Ids.Count() / 2)];

    [Theory]
    [MemberData(nameof(EarlierKitchens))]
    public void ItWinsASpreadOfOrdersFromTheLastBackwards(int kitchen) => WinsASpread(kitchen);

    /// <summary>
    /// Counts from the last order in steps of 13: of 30 orders it plays the 30th, the 17th and the
    /// 4th.
    /// </summary>
    internal static void WinsASpread(int kitchen) =>
        Assert.All(
            OrdersOf(kitchen).Reverse().Where((_, index) => index % OneOrderIn == 0),
            order =>
            {
                // The attempts are played lazily, so seeds 2 and 3 cost time only when the seed
                // before them lost without a fault.
                var attempts = Enumerable
                    .Range(1, 3)
                    .Select(seed => OrderResult.Of(kitchen, order, new() { Game = new() { Seed = seed } }));
                var decisive = attempts.FirstOrDefault(attempt => attempt.Won || attempt.Fault != null);
                // A fault fails the order at once, even if another seed might win; no decisive
                // attempt means three plain losses.
                Assert.True(
                    decisive is { Won: true },
                    decisive?.ToString() ?? $"{kitchen},{order.Level},{order.Orde} was lost three times"
                );
            }
        );

    [Fact]
    public void ASlowPlayerWinsTheFirstLevelsAndOneWhoNeverTapsWinsNothing()
    {
        var first = OrdersOf(1).Where(order => order.Level <= 5).ToList();

        Assert.All(first, order => Assert.True(OrderResult.Of(1, order, new(), tapsPerSecond: 1).Won));
        Assert.All(
            first.Where(order => order.Orde == 1),
            order => Assert.NotNull(OrderResult.Of(1, order, new(), tapsPerSecond: 0).FailedBy)
        );
    }

    [Fact]
    public void ItKeepsToItsRateAndASeedReplaysExactly()
    {
        var order = OrdersOf(3)[^1];

        var (first, again) = (OrderResult.Of(3, order, new(), 1), OrderResult.Of(3, order, new(), 1));

        // At one tap a second there can be no more taps than seconds played.
        Assert.InRange(first.Taps, 1, first.GameSeconds);
        Assert.Equal(first.ToString(), again.ToString());
    }

    [Fact]
    public void PicturesTakenMoreOftenThanOnceASecondAreEachKeptUnderTheirOwnSecond()
    {
        var folder = Directory.CreateTempSubdirectory("frames-").FullName;
        try
        {
            var frames = new FrameTaking(folder, Every: 0.5f, new Viewport(640, 360));
            var played = OrderResult.Of(1, OrdersOf(1)[0], new(), frames: frames);

            var names = Directory.GetFiles(folder).Select(Path.GetFileName).Order().ToList();
            // A picture each half second makes about two a second: 60 seconds of play allow 90 to
            // 121.
            Assert.InRange(names.Count, played.GameSeconds * 1.5, played.GameSeconds * 2 + 1);
            Assert.All(names, name => Assert.Matches(@"^kitchen-1-1-1-\d{3}\.\d{2}s\.png$", name));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static IReadOnlyList<Chapter> OrdersOf(int kitchen)
    {
        new GameDriver().LaunchBare();
        return GameData.Instance.GetChapter(kitchen);
    }
}
