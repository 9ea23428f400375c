using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class EarningsFlightTests
{
    const float NearSeconds = 0.8f;
    const float FarSeconds = 1.0f;
    const float Frame = SkilletStreet.Engine.Driving.Driver.FrameSeconds;

    /// <summary>
    /// A bill counts toward the target as it is paid, and the HUD counts it when its coins land: 0.8 s later from the
    /// first three seats, 1 s from the fourth, the farthest from the target. While they fly the level remembers
    /// the seat, and forgets it as they land.
    /// </summary>
    [Fact]
    public void CoinsFromTheFarthestSeatFlyLongerToTheTarget()
    {
        var game = new Stall().Seated(
            Wants(Tea, patience: 20),
            Wants(Tea, patience: 21),
            Wants(Tea, patience: 22),
            Wants(Tea, patience: 23)
        );
        Dictionary<int, double> flights = [];

        for (int served = 0; served < CustomerArea.Seats; served++)
        {
            var taker = GuestManager.Instance.ByPatience().First(guest => guest.HadFoodNeed());
            int seat = taker.mInPointIdx;
            int paid = Shop.Target_1_Finsh;
            game.WaitUntil(() => ReadyCup(game) is not null).Tap(ReadyCup(game)!);
            game.WaitUntil(() => Shop.Target_1_Finsh > paid, 3);
            double paidAt = Time.Now;
            Assert.Equal(seat, SatiateCtrl.Instance.TargetIndex);
            game.WaitUntil(() => Shop.targetNum == Shop.Target_1_Finsh, 3);
            flights[seat] = Time.Now - paidAt;
            Assert.Equal(SatiateCtrl.NoFlight, SatiateCtrl.Instance.TargetIndex);
        }

        Assert.All(
            flights,
            flight => Assert.Equal(flight.Key < 3 ? NearSeconds : FarSeconds, flight.Value, 2 * Frame)
        );
    }

    static string? ReadyCup(GameDriver game) =>
        Enumerable
            .Range(1, 3)
            .Select(Cup)
            .FirstOrDefault(cup => game.Find(cup)?.GetBelow<BaseFoodPlate>() is { IsServable: true });
}
