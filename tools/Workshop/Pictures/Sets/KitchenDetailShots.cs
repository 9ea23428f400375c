using SkilletStreet.Engine.Driving;
using SkilletStreet.Level.Customers;
using SkilletStreet.Workshop.Playing;

namespace SkilletStreet.Workshop.Pictures.Sets;

/// <summary>Moments of one kitchen that its busy screens seldom catch, staged by taps so that each shows every
/// time.</summary>
public sealed class KitchenDetailShots : IShotSet
{
    private const int LongestWaitSeconds = 120;

    public IEnumerable<Shot> Shots =>
        [
            new("kitchen-46-roast", RoastVegetables),
            new("kitchen-50-one-order", OneDishAtTheThirdSeat),
            new("kitchen-31-arrivals", TwoWalkingIn),
        ];

    /// <summary>
    /// The pie shop's range with pies baked under roast carrots and broccoli beside a pie that still waits on its
    /// plate with raw ones, so that raw, roast and the golden crust stand side by side.
    /// </summary>
    private static Driver RoastVegetables(GameSetup setup)
    {
        const string Beef = "Chips/ChipsObj";
        const string Lid = "MeatPieCrust";
        const string Carrots = "Carrot";
        const string Broccoli = "Broccoli";
        const int Pies = 3;
        var game = Play.Level(46, KitchenShots.LastLevel(setup, 46), setup: new() { Game = setup });
        for (var pie = 0; pie < Pies; pie++)
            game.Tap(Beef);
        game.WaitUntil(
            () => Plate(game, $"Chips/Slot{Pies}") is { matureType: MatureType.Mature },
            LongestWaitSeconds
        );
        for (var tin = 1; tin <= Pies; tin++)
            game.Tap($"Chips/Slot{tin}");
        // Each tub dresses the first pie that can take it: a lid on each, carrots on all three, broccoli on the first.
        game.Tap(Lid).Tap(Lid).Tap(Lid).Tap(Carrots).Tap(Carrots).Tap(Carrots).Tap(Broccoli);
        game.Tap("MeatPiePlate/Point1").Tap("MeatPiePlate/Point2");
        game.WaitUntil(
            () => Plate(game, "MeatPieOven/Slot2") is { matureType: MatureType.Mature },
            LongestWaitSeconds
        );
        return game.Wait(0.5f);
    }

    /// <summary>A customer at the third seat who wants one dish, whose short bubble shows the wall above it.</summary>
    private static Driver OneDishAtTheThirdSeat(GameSetup setup)
    {
        const int ThirdSeat = 2;
        // Its tenth level orders one dish a customer, at the full kitchen's pace.
        var game = Play.Level(50, 10, setup: new() { Game = setup });
        new AutoPlayer(game).PlayUntil(() =>
            GuestManager.Instance.mOnlineGuest.Any(guest =>
                guest.mInPointIdx == ThirdSeat
                && guest.IsShowNeed
                && guest.Bubble is { } bubble
                && bubble.Slots.Count(slot => slot.Active) == 1
            )
        );
        return game.Wait(0.5f);
    }

    /// <summary>
    /// The Galata breakfast house's last level played until two customers are on their way in at once, and a moment
    /// on: one walks behind the other from one door, each to a seat of their own.
    /// </summary>
    private static Driver TwoWalkingIn(GameSetup setup)
    {
        var game = Play.Level(31, KitchenShots.LastLevel(setup, 31), setup: new() { Game = setup });
        new AutoPlayer(game).PlayUntil(() =>
            GuestManager.Instance.mOnlineGuest.Count(guest => guest.mState == GuestState.MoveIn) > 1
        );
        return game.Wait(0.5f);
    }

    private static BaseFoodPlate? Plate(Driver game, string slot) =>
        game.Find(slot)?.GetAllBelow<BaseFoodPlate>().FirstOrDefault();
}
