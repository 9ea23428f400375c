namespace SkilletStreet.Workshop.Looks;

/// <summary>
/// Findings that are known and being mended: dishes and foods whose art is being redrawn, and stations that are being
/// moved. Each is a finding's key. Take one off as its mend lands; one that is no longer found is a finding of its own,
/// so the lists only shrink.
/// </summary>
public static class KnownLooks
{
    /// <summary>Dishes and foods whose pictures are being redrawn.</summary>
    private static readonly string[] BeingRedrawn =
    [
        "kitchen 6, food 238 looks the same raw (k6_chestnuts_raw) and cooked (k6_chestnuts_cooked)",
        "kitchen 10, food 305 looks the same raw (k10_rice_raw) and cooked (k10_rice_cooked)",
        "kitchen 11, food 316 looks the same raw (k11_whiterice_raw) and cooked (k11_whiterice_cooked)",
        "kitchen 14, food 407 looks the same raw (k14_hawthorn_raw) and cooked (k14_hawthorn_cooked)",
        "kitchen 14, food 408 looks the same raw (k14_strawberry_raw) and cooked (k14_strawberry_cooked)",
        "kitchen 14, food 409 looks the same raw (k14_mandarin_raw) and cooked (k14_mandarin_cooked)",
        "kitchen 15, food 429 looks the same raw (k15_dumplings_raw) and cooked (k15_dumplings_cooked)",
        "kitchen 17, dishes 17002 and 17004 look alike in the order bubble",
        "kitchen 17, dishes 17003 and 17006 look alike in the order bubble",
        "kitchen 17, dishes 17005 and 17008 look alike in the order bubble",
        "kitchen 17, dishes 17007 and 17009 look alike in the order bubble",
        "kitchen 17, dishes 17010 and 17013 look alike in the order bubble",
        "kitchen 17, dishes 17011 and 17015 look alike in the order bubble",
        "kitchen 17, dishes 17012 and 17016 look alike in the order bubble",
        "kitchen 17, dishes 17014 and 17017 look alike in the order bubble",
        "kitchen 17, dishes 17018 and 17020 look alike in the order bubble",
        "kitchen 17, dishes 17020 and 17022 look alike in the order bubble",
        "kitchen 17, dishes 17021 and 17023 look alike in the order bubble",
        "kitchen 17, dishes 17021 and 17024 look alike in the order bubble",
        "kitchen 17, dishes 17023 and 17025 look alike in the order bubble",
        "kitchen 17, dishes 17024 and 17025 look alike in the order bubble",
        "kitchen 18, dishes 18008 and 18011 look alike in the order bubble",
        "kitchen 20, dishes 20004 and 20007 look alike in the order bubble",
        "kitchen 20, dishes 20013 and 20014 look alike in the order bubble",
        "kitchen 20, dishes 20015 and 20017 look alike in the order bubble",
        "kitchen 20, dishes 20016 and 20018 look alike in the order bubble",
        "kitchen 20, dishes 20019 and 20020 look alike in the order bubble",
        "kitchen 24, dishes 24012 and 24014 look alike in the order bubble",
        "kitchen 24, dishes 24011 and 24015 look alike in the order bubble",
    ];

    /// <summary>Stations that still have to be moved apart or in from the edge, in their kitchens' declarations.</summary>
    private static readonly string[] BeingMoved =
    [
        "kitchen 8, Pizza's plate (Pizza/Point1) lies under the top bar",
        "kitchen 10, Salad_Compose's drawing touches the screen's edge",
        "kitchen 11, Drinks/DrinkObj's drawing touches the screen's edge",
        "kitchen 12, Oven/Slot1's timer (Oven/Slot1/FoodPlate/TimerBack) lies under Oven/Slot2",
        "kitchen 12, Oven/Slot2's timer (Oven/Slot2/FoodPlate/TimerBack) lies under Oven/Slot3",
        "kitchen 12, OvenPlate_Compose2's drawing touches the screen's edge",
        "kitchen 12, Oven/Slot3's timer (Oven/Slot3/FoodPlate/TimerBack) lies under Oven/Slot4",
        "kitchen 15, Drinks/DrinksObj's drawing touches the screen's edge",
        "kitchen 19, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under Meat/Slot3",
        "kitchen 20, Dish_Compose's drawing touches the screen's edge",
        "kitchen 21, Drinks/DrinksObj's drawing touches the screen's edge",
        "kitchen 22, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under BeefObj",
        "kitchen 22, FryerMachineObj's drawing touches the screen's edge",
        "kitchen 25, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under Fish/FishObj",
        "kitchen 25, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under Fish/Slot3",
        "kitchen 25, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under Fish",
        "kitchen 27, Oven_Compose's drawing touches the screen's edge",
        "kitchen 27, Oven_Compose's plate (Oven_Compose/Point1) lies under Macaron_Compose/Point3",
        "kitchen 28, Drinks/DrinksObj's drawing touches the screen's edge",
        "kitchen 12, OvenPlate_Compose2's plate (OvenPlate_Compose2/Point1) touches the screen's edge",
        "kitchen 12, OvenPlate_Compose2's plate (OvenPlate_Compose2/Point2) touches the screen's edge",
        "kitchen 12, OvenPlate_Compose2's plate (OvenPlate_Compose2/Point3) touches the screen's edge",
        "kitchen 15, Drinks/DrinksObj's timer (Drinks/DrinksObj/TimerBack) touches the screen's edge",
        "kitchen 18, Drinks/EventClick's plate (Drinks/EventClick/Point3) lies under Fish/Slot3",
        "kitchen 21, Drinks/DrinksObj's timer (Drinks/DrinksObj/TimerBack) touches the screen's edge",
        "kitchen 22, FryerMachineObj's plate (FryerMachineObj/Point3) touches the screen's edge",
    ];

    private static IEnumerable<string> Known => BeingRedrawn.Concat(BeingMoved);

    /// <summary>The findings that are not known, and the known ones that are no longer found.</summary>
    public static (List<LookFinding> Findings, int Known) Sort(
        IReadOnlyList<LookFinding> found,
        IReadOnlyCollection<int> kitchens
    )
    {
        bool IsKnown(LookFinding finding) => Known.Contains(finding.Key);
        var gone = Known
            .Where(known =>
                kitchens.Any(kitchen => known.StartsWith($"kitchen {kitchen},", StringComparison.Ordinal))
            )
            .Where(known => !found.Any(finding => finding.Key == known))
            .Select(known => new LookFinding(
                int.Parse(known["kitchen ".Length..known.IndexOf(',')]),
                known["kitchen ".Length..].Split(", ", 2)[1],
                "no longer found",
                "in this run, so take it off the known looks"
            ));
        return ([.. found.Where(finding => !IsKnown(finding)).Concat(gone)], found.Count(IsKnown));
    }
}
