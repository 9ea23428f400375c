namespace SkilletStreet.Tests.Kitchens;

/// <summary>Food that a slot lays on a plate at the slot's level, whatever the food's own.</summary>
public class SlotLevelTests
{
    /// <summary>The kitchen, the taps that put a plate out and the food into the slot, the slot, the row it lays onto, and
    /// the groups of the slot and its food: the bibimbap house's steamed pork on its cabbage leaves, the kebab grill's
    /// skewer on its flatbread.</summary>
    public static TheoryData<int, string[], string, string, int, int> Slots =>
        new()
        {
            {
                33,
                ["Cabbage", "SteamedPork/SteamedPorkObj"],
                "SteamedPork/Slot1",
                "SteamedPork_Compose",
                838,
                840
            },
            { 29, ["GriddleCake", "Barbecue/BarbecueObj"], "Barbecue/Slot1", "Barbecue_Compose", 735, 738 },
        };

    [Theory]
    [MemberData(nameof(Slots))]
    public void FoodIsLaidAtTheLevelOfItsSlot(
        int kitchen,
        string[] taps,
        string slot,
        string row,
        int slotGroup,
        int food
    )
    {
        foreach (var (slotLevel, foodLevel) in new[] { (3, 1), (1, 2) })
        {
            var cook = new Cook(
                kitchen,
                group =>
                    group == slotGroup ? slotLevel
                    : group == food ? foodLevel
                    : 3,
                ItemId.Thermostat
            );
            cook.OrderNothing();
            cook.Tap(taps)
                .Await(tap => tap is { Verb: TapVerb.Add, Ready: true } && tap.Group == food, "the food");
            cook.Tap(slot);
            var laid = cook.PlateOn(row)!.groupList.Single(group => group.group_id == food);
            Assert.Equal(slotLevel, laid.level);
        }
    }
}
