/*
 * Plays the same six-dish rush twice through ServeSix, once plain and once with double earnings,
 * and compares the two runs. Each run builds its own stall, cooks everything first, then serves
 * without pause, so only serving speed drives the combo.
 */
using static SkilletStreet.Tests.Level.Stall;

namespace SkilletStreet.Tests.Level;

public class ComboRunTests
{
    /// <summary>
    /// Serving order: three teas complete the first customer's order, then three waffles the
    /// second's, so the combo has to carry across customers.
    /// </summary>
    static readonly string[] SixDishes =
    [
        Cup(1),
        Cup(2),
        Cup(3),
        "BreadBox/Point1",
        "BreadBox/Point2",
        "BreadBox/Point3",
    ];

    /// <summary>
    /// Six dishes in quick succession count 1 to 5 and then 1 again, and only the third, fourth and fifth pay their
    /// bonus of 2, 4 and 6 coins; with double earnings every bonus and every bill is paid twice over.
    /// </summary>
    [Fact]
    public void AComboStartsAgainPastFiveAndDoubleEarningsDoublesItsBonusesAndTheBills()
    {
        var (counts, combos, coins) = ServeSix(doubled: false);
        var (doubledCounts, doubledCombos, doubledCoins) = ServeSix(doubled: true);

        Assert.Equal([1, 2, 3, 4, 5, 1], counts);
        Assert.Equal(counts, doubledCounts);
        Assert.Equal((2 + 4 + 6, 2 * (2 + 4 + 6)), (combos, doubledCombos));
        // Compared as a ratio, so the test needs no fixed prices or tips.
        Assert.Equal(2 * coins, doubledCoins);
    }

    static (List<int> Counts, int Combos, int Coins) ServeSix(bool doubled)
    {
        List<int> boosters = [ItemId.QuickCooker, ItemId.Thermostat];
        // The sole difference between the runs, which lets their results be compared directly.
        if (doubled)
            boosters.Add(ItemId.DoubleEarnings);
        var game = new Stall
        {
            Target = TargetKind.Dishes,
            Setup = new() { Boosters = boosters },
        }.Seated(Wants(Tea, Tea, third: Tea), Wants(Waffle, Waffle, third: Waffle));
        for (int waffle = 1; waffle <= 3; waffle++)
            game.Tap(Batter).Wait(0.3f);
        for (int slot = 1; slot <= 3; slot++)
            game.Tap($"Roaster/Slot{slot}").Wait(0.3f);
        game.WaitUntil(() => game["BreadBox/Point3"].GetBelow<BaseFoodPlate>()?.IsServable == true, 3)
            .Wait(2.5f);
        // The count must start from zero, or the expected 1 to 5 would shift.
        Assert.Equal(0, Shop.Combo.Count);

        List<int> counts = [];
        foreach (string dish in SixDishes)
        {
            game.Tap(dish).Wait(0.3f);
            counts.Add(Shop.Combo.Count);
        }
        // An order is paid with its last dish, so the totals are read only after both customers
        // are gone.
        game.WaitUntil(() => Guests.Count == 0, 3);
        return (counts, Shop.allComboEarn, Shop.mEarn);
    }
}
